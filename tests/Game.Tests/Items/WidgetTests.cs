/*
 * Plays the backpack grid, an equipment slot, the craft button and the result slot inside a game
 * built by the Play driver, and checks what they display. Each test owns its game and disposes it
 * at the end. The first three change items, fire signals or click, then step or wait before they
 * read the widgets; the last fills a slot and reads its label straight away.
 */
using Brimora.Gui;
using Driftwake.Items.Backpack;
using Driftwake.Items.Slots;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Items;
using Driver.Shell;
using Engine.Animation;
using Engine.UI;
using ItemDatabase = Driftwake.Items.Things.Items;

namespace Game.Tests.Items;

public sealed class WidgetTests
{
    [Fact]
    public void Cells_are_greyed_and_blink_as_they_are_told()
    {
        using var game = Play.OnRaft().WithBackpack(("Fish", 1), ("Rope", 1)).OpenBackpack();
        var grid = game.Get<DragInventoryManagerExtendable>();
        // The query is lazy and steps the game before each cell, so the three names come from
        // successive moments: cell 0 after 3 steps, cell 2 after 9.
        string States() =>
            string.Join(' ', Enumerable.Range(0, 3).Select(i => game.Step(3).Cell(i).Require<Animator>().State.Name));

        // Only the fish is offered as available, so the rope in cell 1 greys while the empty cell
        // 2 stays idle.
        grid.SetAvailableItems([game.Backpack.Cells[0].Thing!]);
        Assert.Equal("Idle Greyed Idle", States());

        // The greying is undone before hunger is signalled; otherwise the rope's old state would
        // spoil the second reading, where only the fish blinks.
        grid.ResetAvailable();
        grid.Refresh();
        game.Get<LowStatusSignal>().Fire(true, "Hunger");
        Assert.Equal("Blink Idle Idle", States());
        Assert.Equal(Color.White, game.Cell(1).Tint);

        // Going back stops the blinking, also for the next opening.
        game.CloseBackpack().OpenBackpack();
        Assert.Equal("Idle Idle Idle", States());
    }

    [Fact]
    public void A_shirt_worn_out_while_the_backpack_is_open_leaves_its_slot_at_once()
    {
        using var game = Play.OnRaft().OpenBackpack();
        var shirt = game.Equipment.Cells[1];
        bool Shown() =>
            game.Cell(game.Equipment, 1)
                .GetAllInChildren<Image>()
                .Any(image => image.IsActiveInHierarchy && image.Sprite == "ThatchShirt");
        Assert.True(Shown());

        // Using up the whole remaining durability wears the shirt out in one call, with the
        // backpack still open.
        shirt.UseItem(shirt.Durability);

        game.Step();
        Assert.False(Shown());
    }

    [Fact]
    public void The_craft_button_crafts_once_for_presses_in_a_row()
    {
        using var game = Play.OnRaft();
        var (button, started, done) = (UICraftButton.Create("Buttons.Ok"), 0, 0);
        game.Get<UIHudInterface>().Root.AddChild(button.Widget.At(Anchor.Center));
        button.Listen(() => started++, () => done++);

        game.Step().Click(button.Widget);
        // This press bypasses the pointer, so the button has to hold back repeats from code as
        // well as from clicks.
        button.Activate();
        game.Click(button.Widget).Click(button.Widget);
        Assert.Equal((1, 0), (started, done));

        game.Wait(1).Click(button.Widget);
        Assert.Equal((2, 1), (started, done));
        // The second craft is still running here, and its finish must be reported all the same:
        // done goes from 1 to 2.
        button.Unlisten();
        game.Wait(1);
        Assert.Equal(2, done);
    }

    /// <summary>
    /// A held count of -1 leaves out the held part and the red; 0 of 4 is lacking, so red; 6 of 4
    /// is enough and is not capped to 4.
    /// </summary>
    [Theory]
    [InlineData(-1, "4", false)]
    [InlineData(0, "0/4", true)]
    [InlineData(6, "6/4", false)]
    public void A_slot_shows_in_red_what_is_lacking(int held, string text, bool isRed)
    {
        using var game = Play.Launch();
        var slot = View.Create<UIUpgradableResultSlot>();

        slot.Set(game.Get<ItemDatabase>().Get("Rope"), 4, current: held);

        var amount = (Label)slot.Root.Find("Amount")!;
        // The colour sits in the label's markup, so it is sought in Text, while PlainText gives
        // the words without it.
        Assert.Equal((text, isRed), (amount.PlainText, amount.Text.Contains("#ff0000")));
    }
}
