using System.Text.Json;
using Driftwake.Items.Capacity;
using Driftwake.Quests.Tips;
using Driftwake.Raft.Structure;

namespace Driftwake.Shell.Save;

/// <summary>
/// Looks a save over before the game reads any of it. A record that the game could not have written (a count out of
/// range, a record of the wrong shape, an item or a piece that this version does not know, as a newer version's save
/// holds) refuses the whole save: the one before it loads in its place, and nothing in it is dropped on the way to a
/// game that would be wrong from then on. What older versions wrote, and what the loads migrate, passes.
/// </summary>
public static class SaveInspection
{
    /// <summary>Far beyond any storage of the game; it bounds what a damaged save could make the game build and draw.</summary>
    private const int MostCells = 100;

    /// <summary>
    /// In metres from the raft's middle, or in grid steps, which are no longer: each piece stands beside another, and a
    /// line of floors that long would take years of play. Past it what the game measures by the raft's size, such as the
    /// shark's ring, laid by the metre, grows without bound.
    /// </summary>
    private const float FarthestPiece = 10_000;

    public static string? Inspect(Dictionary<string, string> entries)
    {
        SettingsPrefs.PrefKey[] keys;
        Known known;
        try
        {
            keys = Tables.Load<SettingsPrefs>().Keys;
            known = new Known(
                Tables.Load<ItemDatabase>().List.DistinctBy(item => item.Uid.Uid).ToDictionary(item => item.Uid.Uid),
                Tables.Load<Constructions>(),
                Tables.Load<ExtendableBackpackSettings>().MaxSize(ExtendableBackpackSettings.Backpack)
            );
        }
        catch (Exception damaged) when (damaged is TableException or InvalidOperationException)
        {
            // Damaged tables stop the game where it loads them, with their file and line; the save is not to blame.
            return null;
        }

        return Player(entries, Key("Player"), known)
            ?? Raft(entries, Key(nameof(Builder)), known)
            ?? Raft(entries, Builder.SaveKeySandbox, known)
            ?? Count(entries, HintView.IndexKey);

        string Key(string pref) => Array.Find(keys, row => row.Pref == pref)?.Key ?? "";
    }

    private static string? Player(Dictionary<string, string> entries, string key, Known known)
    {
        if (Read<PlayerJson>(entries, key, out var player) is { } unreadable)
            return unreadable;
        if (player is null)
            return null;
        // Every record the game has written holds the level; one without it holds nothing of the player's.
        if (!Lists(entries[key], nameof(PlayerJson.Level)))
            return $"{key}: no level";
        // A record from before the storages were kept in it has no list of them; one with an empty list has lost them.
        return Problem(player, known, Lists(entries[key], nameof(PlayerJson.Containers))) is { } problem
            ? $"{key}: {problem}"
            : null;
    }

    private static bool Lists(string record, string member)
    {
        using var json = JsonDocument.Parse(record);
        return json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty(member, out _);
    }

    private static string? Problem(PlayerJson player, Known known, bool listsStorages)
    {
        // A null where the record holds none never gets this far: the reader keeps the member's default, or leaves it out.
        if (player.Level < 0)
            return $"level {player.Level}";
        if (player.Dublon < 0)
            return $"{player.Dublon} doubloons";
        if (!Enum.IsDefined(player.RespawnType))
            return $"a way back numbered {(int)player.RespawnType}";
        if (
            !Finite(player.Position)
            || !float.IsFinite(player.CurrentExpirience)
            || !float.IsFinite(player.TotalPlayerTime)
            || !float.IsFinite(player.CurrentWorldTime)
        )
            return "a position, experience or clock that is no number";
        foreach (var status in (Status[])[player.Health, player.Hunger, player.Thirst])
            if (
                status.Value < 0
                || status.Step < 0
                || !float.IsFinite(status.Timer)
                || !float.IsFinite(status.AdvTimer)
            )
                return $"a status of {status.Value} at step {status.Step} with timers {status.Timer} and {status.AdvTimer}";

        // Without learned recipes the game starts them afresh; with them, each needs its time.
        if (player.RecipeUids is { Count: > 0 } recipes && recipes.Count != player.RecipeTimers?.Count)
            return $"{recipes.Count} recipes with {player.RecipeTimers?.Count ?? 0} times";
        if (player.UidEntries.Length != player.Entries.Length)
            return $"{player.Entries.Length} station values for {player.UidEntries.Length} stations";
        // A station finds each of its values by the name before the station's own.
        foreach (var (uid, entry) in player.UidEntries.Zip(player.Entries))
            if (uid.Split('.')[0] != entry.Key)
                return $"a station value {entry.Key} under the name {uid}";

        foreach (var item in player.SavedItems)
            if (!StartKit.UnnecessaryThing(item.Thing.Uid) && known.Stack(item.Thing.Uid, item.Amount) is { } wrong)
                return $"inherited {wrong}";

        return Storages(player.Containers, known, listsStorages);
    }

    private static string? Storages(List<StorageJson> storages, Known known, bool listsStorages)
    {
        foreach (var storage in storages)
        {
            if (storage.U.Length == 0)
                return "a storage without a name";
            var most = storage.U == PlayerStorages.Backpack.Uid ? known.LargestBackpack : MostCells;
            if (storage.C.Length > most)
                return $"{storage.U} with {storage.C.Length} cells";
            foreach (var cell in storage.C)
                if (
                    cell.U.Length > 0
                    && !ContainersFactory.RetiredItems.Contains(cell.U)
                    && known.Stack(ContainersFactory.Renamed(cell.U), cell.Q, cell.D) is { } wrong
                )
                    return $"{storage.U} holds {wrong}";
        }

        if (listsStorages)
            foreach (
                var carried in (Storage.Settings[])
                    [PlayerStorages.Belt, PlayerStorages.Backpack, PlayerStorages.Equipment]
            )
                if (storages.Find(storage => storage.U == carried.Uid) is not { } storage)
                    return $"no {carried.Uid}";
                // The belt and the clothes have their cells for good, and the backpack only ever gains more.
                else if (storage.C.Length < carried.Size)
                    return $"{carried.Uid} with {storage.C.Length} cells";
        return null;
    }

    private static string? Raft(Dictionary<string, string> entries, string key, Known known)
    {
        if (Read<BuilderJson>(entries, key, out var raft) is { } unreadable)
            return unreadable;
        if (raft is null)
            return null;
        // The last floor can never be taken away, so a raft of nothing was never written.
        if (raft.Sections is not { Count: > 0 } sections)
            return $"{key}: no pieces";

        foreach (var section in sections)
        {
            var element = Builder.Renamed(section.Element);
            if (!known.Constructions.FindSafe(element, out _) && !Builder.Unnecessary.Contains(element))
                return $"{key}: a piece {element}, which this version does not know";
            if (
                !Near(section.Position)
                || !Near(new(section.X, section.Y, section.Z))
                || section.Level < 0
                || !IsPlacement(section.Orientation)
            )
                return $"{key}: a piece {element} at {section.Position}, level {section.Level}, {section.Orientation}";
        }
        return null;
    }

    private static string? Count(Dictionary<string, string> entries, string key) =>
        entries.TryGetValue(key, out var text) && int.TryParse(text, out var count) && count < 0
            ? $"{key}: {count}"
            : null;

    /// <summary>Null for an empty text, which the game reads as no record, as it does "null".</summary>
    private static string? Read<T>(Dictionary<string, string> entries, string key, out T? record)
        where T : class
    {
        record = null;
        if (!entries.TryGetValue(key, out var text) || text.Length == 0)
            return null;
        try
        {
            record = Json.Read<T>(text);
            return null;
        }
        catch (Exception wrong) when (wrong is JsonException or NotSupportedException or InvalidOperationException)
        {
            return $"{key} does not read as a record: {wrong.Message}";
        }
    }

    /// <summary>Also false for a point that is no number.</summary>
    private static bool Near(Vector3 point) =>
        MathF.Abs(point.X) <= FarthestPiece
        && MathF.Abs(point.Y) <= FarthestPiece
        && MathF.Abs(point.Z) <= FarthestPiece;

    private static bool Finite(Vector3 point) =>
        float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    /// <summary>One place or several of them, as a wall holds its four sides.</summary>
    private static bool IsPlacement(Air placement) =>
        placement > 0 && (placement & ~(Air)((int)Air.BottomRight * 2 - 1)) == 0;

    private sealed record Known(Dictionary<string, Item> Items, Constructions Constructions, int LargestBackpack)
    {
        public string? Stack(string uid, int count, int durability = 0) =>
            !Items.TryGetValue(uid, out var item) ? $"an item {uid}, which this version does not know"
            : count < 1 || count > Math.Max(item.StackSize, 1) ? $"{count} {uid} in a stack of {item.StackSize}"
            : durability < 0 ? $"{uid} worn to {durability}"
            : null;
    }
}
