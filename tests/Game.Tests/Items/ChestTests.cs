/*
 * Moves items between the backpack and an opened chest with the window's own buttons, and buys
 * more cells for either. The tests compare storages before and after a click, so values that a
 * click changes, such as wear or the next step's price, are read beforehand. The last test also
 * restarts the game to see that a bought extension and its contents were saved.
 */
using Brimora.Localization;
using Driftwake.Items.Capacity;
using Driver;
using Driver.Items;
using Driver.Shell;
using Engine.UI;

namespace Game.Tests.Items;

public sealed class ChestTests
{
    private const string TakeAll = "Secondary/CollectAll";
    private const string Popup = nameof(UINotEnoughSpacePopup);
    private const string Extend = $"{Popup}/Extend";

    [Fact]
    public void Taking_all_tops_up_stacks_before_it_takes_cells()
    {
        // A Plank stack holds 20: of the chest's 7, 2 bring 18 up to 20 and the other 5 take the
        // empty cell.
        using var game = Play.OnRaft().WithFullBackpack(("Plank", 18), ("", 0)).AtChest(("Plank", 7));

        game.Click(TakeAll);

        Assert.Equal([20, 5], game.Backpack.Quantities[..2]);
        Assert.Equal("", game.Chest.Written());
        // With the chest empty there is nothing to take, so the button must be disabled.
        Assert.False(((Button)game.Find(TakeAll)).Interactable);
    }

    [Fact]
    public void Putting_all_keeps_wear_and_leaves_what_has_no_room()
    {
        using var game = Play.OnRaft().WithFullBackpack(("Axe", 1)).AtChest();
        game.Backpack.Cells[0].UseItem(10);
        var wear = game.Backpack.Cells[0].Durability;

        game.Click("PutAll");

        Assert.Equal(wear, game.Chest.Cells[0].Durability);
        // The chest fills up first, so the backpack keeps as many filled cells as it is longer
        // than the chest.
        Assert.Equal(game.Backpack.Length - game.Chest.Length, game.Backpack.Cells.Count(cell => !cell.IsEmpty));
    }

    [Fact]
    public void A_larger_backpack_takes_the_rest()
    {
        using var game = Play.OnRaft().WithCoins(100).WithFullBackpack().AtChest(("Rope", 3));

        string Text(string key) => game.Get<LocalizationManager>().Get(key);

        // The chest's offer and the backpack's share one popup, which must say which of them would grow.
        game.Click("Secondary/Buy").See($"{Popup}/{Text("Chest.Header")}").Click($"{Popup}/Cancel");
        // Extending from the overflow popup also finishes the interrupted taking: the ropes arrive
        // without a second click.
        game.Click(TakeAll).See($"{Popup}/{Text("Popups.NotEnoughSpace.Header")}").Click(Extend);

        Assert.Equal((3, ""), (game.Count("Rope"), game.Chest.Written()));
    }

    [Fact]
    public void An_extension_is_paid_once_and_kept()
    {
        using var game = Play.OnRaft().WithCoins(100).WithBackpack(("Rope", 3)).AtChest();
        // Read before buying, because the next step is found from the chest's present length.
        var (step, uid) = (game.Get<ExtendableBackpackSettings>().Next("Chest", game.Chest.Length), game.Chest.Uid);

        // The rope goes into the last cell of the extended chest, which did not exist before the
        // purchase.
        game.Click("Secondary/Buy").Click(Extend).Drag(game.Cell(0), game.Cell(game.Chest, step.Size - 1));
        Assert.Equal(100 - step.Cost, game.Record.Dublon);

        game.CloseBackpack().RestartAndResume();
        // After the restart the storage is looked up again by its uid, so the check reads what was
        // loaded.
        Assert.Equal(
            "Rope",
            game.Get<Driftwake.Items.Containers.ContainersFactory>().Storages[uid].Uids[step.Size - 1]
        );
    }
}
