using Driftwake.Shell.Save;

namespace Driftwake.Items.Containers;

public sealed partial class ContainersFactory
{
    private const string RetiredSaveKey = "ListOfAllContainers";

    /// <summary>Items of past seasons, which old saves may still hold.</summary>
    internal static readonly HashSet<string> RetiredItems =
    [
        "PumpkinSeed",
        "Candle",
        "Pumpkin",
        "ChristmasToyStar",
        "ChristmasToyRed",
        "ChristmasToyYellow",
        "ChristmasToyBlue",
        "TreeCone",
        "Garland",
        "SantaHat",
        "SantaPants",
        "SantaJacket",
        "SantaBoots",
    ];

    /// <summary>What the last load took off the belt, by belt cell. The game scene mails it and empties the places.</summary>
    public Ingredient?[] TakenOffBelt { get; } = new Ingredient?[PlayerStorages.Belt.Size];

    /// <summary>Only fills the record: storing it is up to the caller.</summary>
    public void Save(PlayerJson record)
    {
        if (service.Has(RetiredSaveKey))
            service.Delete(RetiredSaveKey);

        record.Containers =
        [
            .. _storages.Select(each => new StorageJson { U = each.Key, C = [.. each.Value.Cells.Select(Saved)] }),
        ];
        record.UidEntries = [.. _entries.Keys];
        record.Entries = [.. _entries.Values];
    }

    /// <summary>Runs before anything asks for a storage, so that the saved sizes win.</summary>
    public void Load(PlayerJson record)
    {
        foreach (var saved in record.Containers)
        {
            if (saved.U.Split('.', StringSplitOptions.RemoveEmptyEntries) is ["ChestNormal", var station, ..])
                saved.U = "Input." + station;

            var storage = Container(saved.U, saved.C.Length);
            foreach (var (cell, data) in storage.Cells.Zip(saved.C))
                Restore(cell, data);
            storage.Fire();
        }

        // A record written before entries were saved leaves the registry as it is.
        if (record.Entries is not null)
        {
            _entries.Clear();
            foreach (var (uid, entry) in record.UidEntries.Zip(record.Entries))
                _entries[uid] = entry;
        }

        ClearBeltButForHands();
    }

    private static CellData Saved(Cell cell) =>
        cell is { IsEmpty: false, Quantity: > 0 }
            ? new()
            {
                U = cell.Thing.Uid.Uid,
                Q = cell.Quantity,
                D = cell.Durability,
            }
            : new();

    private void Restore(Cell cell, CellData data)
    {
        if (!string.IsNullOrEmpty(data.U) && !RetiredItems.Contains(data.U))
            cell.Set(database.Get(Renamed(data.U)), data.Q, data.D);
    }

    /// <summary>Old saves know the hammer by a longer name.</summary>
    internal static string Renamed(string uid) => uid == "WoodenHammer" ? "Hammer" : uid;

    private void ClearBeltButForHands()
    {
        if (!_storages.TryGetValue(PlayerStorages.Belt.Uid, out var belt))
            return;

        belt.Resize(PlayerStorages.Belt.Size);
        foreach (var (index, cell) in belt.Cells.Index())
        {
            if (cell.IsEmpty || index < PlayerStorages.Hands && cell.Thing.IsWielded)
                continue;
            TakenOffBelt[index] = new Ingredient(cell.Thing.Uid, cell.Quantity);
            cell.Reset();
        }
        belt.Cells[0].Selected = true;
    }
}
