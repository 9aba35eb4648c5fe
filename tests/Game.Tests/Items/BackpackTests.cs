/*
 * Tests the backpack window together with the belt and equipment beside it, mostly by dragging
 * between cells and reading back the stored uids and quantities. Each test starts its own Play
 * with known contents, and two of them go on into a later game to see what is kept or reset.
 */
using Driftwake.Items.Cells;
using Driftwake.Shell.Save;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Shell;
using Engine.Controls;
using Engine.UI;

namespace Game.Tests.Items;

public sealed class BackpackTests
{
    [Fact]
    public void Stacks_are_merged_and_moved_by_dragging_and_survive_a_restart()
    {
        using var game = Play.OnRaft().WithBackpack(("Plank", 17), ("Plank", 6)).OpenBackpack();
        // The picture is inactive while nothing is dragged, so the search has to include inactive
        // children.
        var carried = game.Get<UIDragItem>().Root.GetInChildren<Image>(includeInactive: true)!;

        // The button stays down after the slide, so the carried picture can be checked in the
        // middle of the drag.
        game.MoveTo(game.Reach(game.Cell(0))).Down(Key.MouseLeft).SlideTo(game.Reach(game.Cell(1)));
        Assert.Equal(("Plank", true), (carried.Sprite, carried.IsActiveInHierarchy));
        Assert.True(carried.ScreenRect.Contains(Input.Pointer));

        game.Up(Key.MouseLeft);
        Assert.False(carried.IsActive);
        // 17 and 6 make 23, but a stack of planks holds 20, so the target is filled and 3 stay
        // behind in the source cell.
        Assert.Equal(["3", "20"], new[] { game.Cell(0), game.Cell(1) }.Select(AmountOn));

        game.Drag(game.Cell(0), game.Cell(7)).CloseBackpack().RestartAndResume();
        Assert.Equal([0, 20, 0, 0, 0, 0, 0, 3], game.Backpack.Quantities[..8]);
    }

    [Fact]
    public void What_the_bonfire_greys_out_is_itself_again_in_the_next_game_even_after_a_death_at_it()
    {
        using var game = Play.OnRaft().WithBackpack(("Fish", 3), ("Plank", 2)).AtStation("Bonfire");
        // Cell 1 holds the planks, which the bonfire does not take. The flag sits on the backpack
        // cell itself, so it could outlast the station.
        Assert.False(game.Backpack.Cells[1].IsAvailable);

        game.Do(_ => game.Record.Dublon = 100).DieOf("Hunger").ChooseRespawn(RespawnType.Dublon).WaitForScene("Game");

        Assert.Equal(("Plank", true), (game.Backpack.Uids[1], game.Backpack.Cells[1].IsAvailable));
    }

    [Fact]
    public void A_player_without_a_name_of_their_own_is_shown_by_the_default_one_in_their_language()
    {
        using var game = Play.OnRaft().OpenBackpack();
        Assert.Equal("Castaway", game.Find("Name").GetInChildren<Label>()!.Text);

        game.CloseBackpack().Do(_ => game.Record.Name = "Bob").OpenBackpack();
        Assert.Equal("Bob", game.Find("Name").GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void The_figure_puts_things_where_they_belong()
    {
        using var game = Play.OnRaft().WithBackpack(("ThatchHat", 1), ("Spear", 1), ("Plank", 2)).OpenBackpack();

        // Both drops are refused: the hat does not fit equipment cell 2, nor the planks the belt,
        // so the backpack keeps its order.
        game.Drag(game.Cell(0), game.Cell(game.Equipment, 2)).Drag(game.Cell(2), game.Cell(game.Belt, 1));
        Assert.Equal(["ThatchHat", "Spear", "Plank"], game.Backpack.Uids[..3]);

        // Dropped on the figure, each thing finds its own place: the hat goes to the first
        // equipment cell, the spear to belt cell 1, as the Hook already fills cell 0.
        game.Drag(game.Cell(0), game.Find("Figure")).Drag(game.Cell(1), game.Find("Figure"));
        Assert.Equal("ThatchHat", game.Equipment.Uids[0]);
        Assert.Equal(["Hook", "Spear"], game.Belt.Uids[..2]);
        var damage = game.Get<Driftwake.Items.Things.WeaponModels>().Get("Spear")!.MaxDamage;
        // For a weapon the amount label shows its damage value, cut to a whole number, instead of
        // a count.
        Assert.Equal($"{(int)damage}", AmountOn(game.Cell(game.Belt, 1)));

        // The planks cannot go onto the head in exchange.
        game.Drag(game.Cell(game.Equipment, 0), game.Cell(2));
        Assert.Equal("ThatchHat", game.Equipment.Uids[0]);
    }

    [Fact]
    public void Whatever_crafting_leaves_on_the_belt_can_be_taken_off_it()
    {
        using var game = Play.OnRaft().WithBackpack().WithBelt("Hook", "Rope", "Nail", "Cloth", "Wire").OpenBackpack();

        // Starts at 1 to leave the Hook in belt cell 0, which is why backpack cell 0 stays empty
        // in the check.
        for (var i = 1; i < game.Belt.Length; i++)
            game.Drag(game.Cell(game.Belt, i), game.Cell(i));

        Assert.Equal(["", "Rope", "Nail", "Cloth", "Wire"], game.Backpack.Uids[..5]);
    }

    [Fact]
    public void Its_key_opens_and_closes_it()
    {
        using var game = Play.OnRaft();

        Assert.True(game.Press(Key.Tab).Wait(0.3f).Shows("UIBackpackView"));
        Assert.False(game.Press(Key.Tab).Wait(0.3f).Shows("UIBackpackView"));
    }

    private static string AmountOn(Widget cell) => ((Label)cell.Find("Amount")!).Text;
}
