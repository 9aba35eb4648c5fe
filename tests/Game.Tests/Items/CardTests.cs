/*
 * Plays the item card of the backpack window through a scripted game: which buttons it offers,
 * what they do, where it sits and when it goes away. Most tests set up a raft with chosen items,
 * open the backpack and then the card, and check the storages, vitals or shown texts afterwards.
 * The tests about other slots and the sandbox instead ask ItemCardWriter for a card and look at
 * its callbacks, where null means that the action is not offered. Each test owns its game and
 * disposes of it at the end.
 */
using Driftwake.Items.Cards;
using Driftwake.Items.Cards.Things;
using Driftwake.Items.Containers;
using Driftwake.Items.Things;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Items;
using Driver.Player;
using Driver.Shell;
using Engine.Controls;
using Engine.UI;

namespace Game.Tests.Items;

public sealed class CardTests
{
    /// <summary>
    /// Used both as the path prefix of the card's buttons and, by itself, to ask whether the card
    /// is shown.
    /// </summary>
    private const string Card = "ItemDescriptionView";

    [Theory]
    [InlineData("Rope", "Remove")]
    [InlineData("FishFried", "Remove Use")]
    [InlineData("MetalHook", "Ok Equip")]
    [InlineData("SailorHat", "Remove Equip")]
    [InlineData("CopperIngot", "Remove Make")]
    public void A_card_offers_what_can_be_done_with_its_item(string uid, string buttons)
    {
        // The card must be open before its buttons are read, because ButtonsOf walks the live
        // tree; the expected string is their names in tree order.
        using var game = Play.OnRaft().WithBackpack((uid, 1)).OpenBackpack().OpenCard(uid);

        Assert.Equal(buttons, ButtonsOf(game));
    }

    [Theory]
    [InlineData(ItemDescriptionType.Item, "Rope", "Plank")]
    [InlineData(ItemDescriptionType.Tools, "Axe", "Axe")]
    [InlineData(ItemDescriptionType.Cloth, "SailorHat", "SailorHat")]
    public void A_card_about_another_slot_neither_counts_nor_throws_away_repairs_or_puts_on_the_selected_cell(
        ItemDescriptionType type,
        string selected,
        string shown
    )
    {
        using var game = Play.OnRaft().WithBackpack((selected, 1));
        // The axe is worn first, so that a null OnRepair comes from the card being about another
        // slot and not from an axe with nothing to repair.
        if (type == ItemDescriptionType.Tools)
            game.Backpack.Cells[0].UseItem(5);
        game.OpenBackpack().OpenCard(selected);

        // The opened card has left the backpack cell selected; this second card is written for a
        // thing in some other place, even where the uid is the same, as with Axe.
        var card = game.Get<ItemCardWriter>().Write(type, shown, shown, isForUse: false);

        Assert.Equal(("", null, null, null), (card.Count, card.OnRemove, card.OnRepair, card.OnEquip));
    }

    [Fact]
    public void In_the_sandbox_only_the_card_of_an_item_to_find_leads_to_where_it_is_made()
    {
        using var game = Play.InSandbox();
        var cards = game.Get<ItemCardWriter>();

        // Both calls name the same ingot and differ in the type alone, so the type decides whether
        // OnMake is set.
        Assert.NotNull(cards.Write(ItemDescriptionType.ItemFind, "CopperIngot", "CopperIngot", isForUse: true).OnMake);
        Assert.Null(cards.Write(ItemDescriptionType.Item, "CopperIngot", "CopperIngot", isForUse: true).OnMake);
    }

    [Fact]
    public void A_tool_card_shows_the_tool_s_name_as_its_second_line()
    {
        using var game = Play.OnRaft().WithBackpack(("Axe", 1)).OpenBackpack().OpenCard("Axe");
        var title = game.Get<Brimora.Localization.LocalizationManager>().Get("Axe", "Name").ToUpperInvariant();

        // The name is expected twice, once as the title and once as the line below it, both in
        // upper case.
        Assert.Equal(2, game.Texts.Count(text => text == title));
    }

    [Fact]
    public void Every_item_has_a_card_that_is_whole_and_leaves_its_cell_in_view()
    {
        using var game = Play.OnRaft().OpenBackpack();

        foreach (var uid in game.Get<Driftwake.Items.Things.Items>().List.Select(item => item.Uid.Uid))
        {
            // One game serves the whole list, with each item put into the backpack in turn, so the
            // card is opened afresh for every uid while the first cell must stay within reach.
            game.WithBackpack((uid, 1)).OpenCard(uid).Reach(game.Cell(0));

            var card = game.Find<ItemCard>().Root.ScreenRect;
            // The uid is the assertion's message, so a failure names the item whose card runs off
            // the screen.
            Assert.True(card.Min is { X: >= 0, Y: >= 0 } && card.Max.Y <= Screen.Height, uid);
        }
    }

    [Fact]
    public void Eating_feeds_the_player_and_leaves_the_can()
    {
        using var game = Play.OnRaft()
            .WithVital("Hunger", 50)
            .WithBackpack(("QuestCanned", 2))
            .Use("QuestCanned")
            .Wait(1);

        // One can of the two is used up and its empty comes back as Scrap in the next cell.
        Assert.Equal("QuestCanned 1, Scrap 1", game.Backpack.Written());
        // A range is accepted because a second of play passes between eating and reading the
        // vital.
        Assert.InRange(game.Vital("Hunger"), 83, 85);
        Assert.Equal(1, game.Counted("item.use.QuestCanned"));
    }

    [Fact]
    public void A_can_that_has_no_room_is_not_lost_in_silence()
    {
        // Two cans in the stack matter: using one leaves the other in its cell, so with the belt
        // full as well there is nowhere for the Scrap to go.
        using var game = Play.OnRaft()
            .WithFullBackpack(("QuestCanned", 2))
            .WithBelt("Hook", "Axe", "Axe", "Axe", "Axe");

        game.OpenBackpack().OpenCard("QuestCanned").Click("Use").See("UINotEnoughSpacePopup");
    }

    [Fact]
    public void Its_buttons_throw_away_and_put_on()
    {
        using var game = Play.OnRaft().WithBackpack(("Rope", 5), ("SailorShirt", 1)).OpenBackpack();

        game.OpenCard("Rope").Click("Remove").OpenCard("SailorShirt").Click("Equip");

        // Remove throws away the whole stack of 5, leaving the first cell empty, and Equip swaps:
        // the shirt worn before lands in the cell the new one came from.
        Assert.Equal(("-, ThatchShirt 1", "SailorShirt"), (game.Backpack.Written(), game.Equipment.Uids[1]));
        Assert.False(game.Shows($"{Card}/CloseCard"));
    }

    [Fact]
    public void It_closes_by_itself_and_with_its_window()
    {
        using var game = Play.OnRaft().OpenBackpack().OpenCard("Plank");
        // The pointer is moved off the card and its cell, since resting on either keeps the card
        // open.
        game.Hover("Figure");

        // Still there after 4.8 seconds and gone after 5.2, so the card closes about five seconds
        // after it is left alone.
        Assert.True(game.Wait(4.8f).Shows("PLANK"));
        Assert.False(game.Wait(0.4f).Shows("PLANK"));
        Assert.False(game.OpenCard("Plank").CloseBackpack().Shows("PLANK"));
    }

    [Fact]
    public void It_stays_while_the_player_points_at_it_or_its_cell_so_a_slow_press_still_drinks()
    {
        // Eight seconds is longer than the card lives when nobody points at it, so it is the
        // pointer on the cell that keeps it open here.
        using var game = Play.OnRaft().WithVital("Thirst", 50).OpenBackpack().OpenCard("QuestBottle").Wait(8);

        // The second long wait rests on the button itself, and the press spans 0.08 seconds
        // between down and up, so the card has to outlive both for the drink to count.
        game.Hover($"{Card}/Use").Wait(8).Down(Key.MouseLeft).Wait(0.08f).Up(Key.MouseLeft).Wait(1);

        Assert.InRange(game.Vital("Thirst"), 78, 88);
        Assert.False(game.Shows(Card));
    }

    [Fact]
    public void A_worn_tool_leads_to_its_repair()
    {
        using var game = Play.OnRaft().WithBackpack(("Axe", 1));
        game.Backpack.Cells[0].UseItem(5);

        // The wear from UseItem is what brings Repair up; the card is opened after it.
        Assert.Equal("Remove Repair", ButtonsOf(game.OpenBackpack().OpenCard("Axe")));
        game.Click($"{Card}/Repair").See("RepairPanelView");
    }

    [Fact]
    public void Make_leads_to_the_recipe_of_the_station_that_is_missing()
    {
        using var game = Play.OnRaft().WithBackpack(("CopperIngot", 1)).OpenBackpack();

        game.OpenCard("CopperIngot").Click($"{Card}/Make").Wait(0.5f);

        // The ingot's card leads to the station that makes ingots, known here by its description,
        // and Escape must then return to the backpack.
        Assert.Contains(game.Texts, text => text.StartsWith("Turns ore into ingots"));
        Assert.True(game.Press(Key.Escape).Wait(0.5f).Shows("UIBackpackView"));
    }

    /// <summary>
    /// Inactive buttons are left out, so hidden actions do not count. The first button in the tree
    /// is skipped, which makes the result depend on the order of the card's children.
    /// </summary>
    private static string ButtonsOf(Play game) =>
        string.Join(
            ' ',
            game.Find(Card).Tree(includeInactive: false).OfType<Button>().Select(button => button.Name).Skip(1)
        );
}
