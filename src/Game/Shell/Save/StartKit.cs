using Driftwake.Player;
using Driftwake.Player.Figure;

namespace Driftwake.Shell.Save;

/// <summary>Hands a new game its first items, and what it inherits from the game before it.</summary>
public sealed class StartKit(StartIngridients kit, ContainersFactory containers, PlayerManager playerManager)
{
    private const int ShirtCell = 1;
    private const int PantsCell = 2;

    [Inject]
    private readonly Player3dView _figure = null!;

    /// <summary>The items of a season, which end with the game that they were found in.</summary>
    public static bool UnnecessaryThing(string uid) =>
        uid
            is "PumpkinSeed"
                or "Candle"
                or "Pumpkin"
                or "ChristmasToyStar"
                or "ChristmasToyRed"
                or "ChristmasToyYellow"
                or "ChristmasToyBlue"
                or "TreeCone"
                or "Garland";

    public void LoadSavedItems(PlayerJson player)
    {
        var stored = playerManager.LoadData();
        var inherited = stored?.SavedItems.Where(item => !UnnecessaryThing(item.Thing.Uid)) ?? [];
        var backpack = containers.Cell(PlayerStorages.Backpack);

        Put(backpack, Math.Max(backpack.Empty(), 0), [.. kit.Backpack, .. inherited]);
        Put(containers.Cell(PlayerStorages.Belt), 0, kit.Belt);
        Dress("ThatchPants", PantsCell);
        Dress("ThatchShirt", ShirtCell);
        _figure.UpdateCloth();

        // A first game is told by the missing record, not by the launch count: the count lives in other keys, and
        // a new game closed before its first save leaves the record with its balance but no count, which would
        // set the balance back to the kit's; a count already made in a sandbox would start a first game with none.
        if (stored is null)
            player.Dublon = Flow.NewGameManager.TakeMoney() ?? kit.StartDublons;
        else
            (player.Level, player.Name, player.Dublon) = (stored.Level, stored.Name, stored.Dublon);
    }

    private void Dress(string uid, int cell)
    {
        var equipment = containers.Cell(PlayerStorages.Equipment);
        if (!equipment.Contains(uid))
            equipment.Put(cell, new(uid), 1);
    }

    private static void Put(CellContainer container, int first, Ingredient[] items)
    {
        foreach (var (index, item) in items.Index())
            container.Put(first + index, item.Thing, item.Amount);
    }
}
