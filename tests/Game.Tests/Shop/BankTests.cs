/*
 * Plays through the shop: buying goods, taking them from the mailbox, spinning the prize wheel,
 * and what happens when coins or room run out. Coins go straight into the purse, while items
 * become letters in the mailbox and reach the backpack only when each is taken. The tests
 * therefore compare Purse, Mailbox and Count before and after a purchase, some of them across a
 * restart. Layout tests measure the cells and windows at several screen sizes.
 */
using Brimora.Gui;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Store;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Cells;
using Driftwake.Shop.Superbox;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;

namespace Game.Tests.Shop;

public sealed class BankTests
{
    /// <summary>
    /// 45 planks are split into letters of at most 20, giving 20, 20 and 5. The 50 coins are in the
    /// purse before any letter is opened.
    /// </summary>
    [Fact]
    public void Coins_are_credited_at_once_and_items_are_mailed_in_stacks_to_be_taken_one_by_one()
    {
        using var game = Play.OnRaft().WithBackpack();
        // Put in before the shop opens, at the head of the goods, so that the click on parcel
        // finds this one.
        game.Get<GoodsDataBase>().All.Insert(0, new("parcel", Reward: [new(new("Dublon"), 50), new(new("Plank"), 45)]));
        var before = game.Purse;

        game.OpenShop().Click("parcel/Take").See("UIPurchasePopup/45").Click("Ok").See("Tabs/Mail/3");
        Assert.Equal(before + 50, game.Purse);
        Assert.Equal([("Plank", 20), ("Plank", 20), ("Plank", 5)], game.Mailbox);

        // Taking one letter must leave the other two, both on the tab and on the bank's own
        // counter outside the shop, and still after a restart.
        game.Click("Tabs/Mail")
            .Click(game.FindAll("Letter/Take")[0])
            .See("Tabs/Mail/2")
            .Press(Key.Escape)
            .See("Bank/2");
        Assert.Equal(20, game.Count("Plank"));
        Assert.Equal([("Plank", 20), ("Plank", 5)], game.RestartAndResume().Mailbox);
    }

    /// <summary>
    /// The cells follow the width of the interface, at screen shapes from narrow to very wide. The
    /// crafting page shows the same cells inside a smaller page, so visiting it first makes sure
    /// that its sizes do not carry over into the shop.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Two_big_cells_or_four_small_ones_span_the_interface_but_for_the_tabs_even_after_the_crafting_page(
        int width,
        int height
    )
    {
        using var game = Play.OnRaft().Resize(width, height).OpenCrafting();
        var page = game.Find(nameof(ShopInCraftView));
        Assert.All(["parcel", "small_change", "plank", "thatch"], uid => Assert.True(game.Find(uid).IsWithin(page)));
        // Two small cells and the 14 between them fill one big cell. An interface 1280 wide would
        // give big cells of (1280 - 250 - 38) / 2 = 496 and small ones of (496 - 14) / 2 = 241.
        var big = (UIHudInterface.Width - 250 - 38) / 2;

        game.Press(Key.Escape).OpenShop();
        Assert.Equal(big, Width("superbox"), 0.5f);
        Assert.Equal(big, Width("parcel"), 0.5f);
        game.Click("Tabs/Resources");
        Assert.Equal((big - 14) / 2, Width("plank"), 0.5f);

        // Looks among the shop's cell views by name and reads the size in interface units, not in
        // screen pixels, to match the sum above.
        float Width(string uid) =>
            game.FindAll<ModernShopBaseCellView>().Find(cell => cell.Root.Name == uid)!.Root.Size.X;
    }

    /// <summary>
    /// The size changes while the shop is already open, so it has to lay itself out again without
    /// being reopened.
    /// </summary>
    [Fact]
    public void A_window_that_narrows_while_the_shop_is_open_keeps_it_on_the_screen_and_narrows_its_cells()
    {
        using var game = Play.OnRaft().OpenShop();
        var wide = game.Find("superbox").ScreenRect.Size.X;

        game.Resize(1024, 768);

        var card = game.Find("UIBankView/Card").ScreenRect;
        // A rectangle equals its intersection with another only if it lies wholly inside it. The
        // same test then holds each part of the shop within the card.
        Assert.Equal(card, card.Intersect(new(Vector2.Zero, Screen.Size)));
        Assert.All(
            ["UIBankView/Title", "UIBankView/Close", "Tabs/Best", "Tabs/Mail", "superbox", "small_change"],
            part => Assert.Equal(game.Find(part).ScreenRect, game.Find(part).ScreenRect.Intersect(card))
        );
        Assert.True(game.Find("superbox").ScreenRect.Size.X < wide);
    }

    /// <summary>
    /// The hint must end where the slot begins or before it, so that it does not cover the thing it
    /// tells of.
    /// </summary>
    [Fact]
    public void A_bundles_things_tell_what_they_are_in_a_hint_to_their_left_and_open_no_card()
    {
        using var game = Play.OnRaft().OpenShop();
        var slot = game.FindAll("handful/UIUpgradableResultSlot")[0];

        game.Click(slot).Wait(1);

        var card = game.Find("HintStatusObject/Card");
        Assert.True(card.ScreenRect.Max.X <= slot.ScreenRect.Min.X);
        Assert.False(game.Shows("ItemFindDescription"));
    }

    /// <summary>
    /// Taking planks holds back the rope as well, since the wait is shared by the video cells:
    /// still closed after eight seconds, open after two more.
    /// </summary>
    [Fact]
    public void One_video_cell_holds_all_of_them_back_for_ten_seconds()
    {
        using var game = Play.OnRaft().OpenShop("Resources").TakeFromShop("plank");

        Assert.False(game.Wait(8).Shows("rope/Take"));
        game.Wait(2).TakeFromShop("rope");

        Assert.Equal([("Plank", 2), ("Rope", 1)], game.Mailbox);
    }

    /// <summary>
    /// Two letters meet a full backpack. The refused one must stay with its neighbour, and once a
    /// cell is free only the letter that is pressed may go.
    /// </summary>
    [Fact]
    public void A_letter_that_does_not_fit_stays_until_room_is_made_and_takes_no_other_with_it()
    {
        using var game = Play.OnRaft().WithFullBackpack();
        game.Purse = 1000;
        game.Get<ModernShopManager>().AddItems(new(["Gear", "Battery"], [1, 1]));

        game.OpenShop("Mail")
            .Click(game.FindAll("Letter/Take")[0])
            .See("UINotEnoughSpacePopup")
            .Press(Key.Escape)
            .Wait(0.5f);
        Assert.Equal(2, game.Mailbox.Length);

        // Frees one cell, which the gear then fills. The glass finds no room again, and extending
        // the backpack from the popup must let it in without losing it.
        game.Backpack.Cells[0].Reset();
        game.Click(game.FindAll("Letter/Take")[0])
            .Press(Key.Escape)
            .Give("Glass")
            .Wait(0.5f)
            .Click("UINotEnoughSpacePopup/Extend")
            .Wait(0.5f);

        Assert.Equal((1, 1), (game.Count("Gear"), game.Count("Glass")));
        Assert.Equal([("Battery", 1)], game.Mailbox);
    }

    /// <summary>
    /// Each mailbox is looked at from the other side: the sandbox does not see the gear, and the
    /// main game still has it, and nothing else, after letters were bought and taken in the
    /// sandbox.
    /// </summary>
    [Fact]
    public void The_sandbox_keeps_its_own_mail_and_cannot_take_the_main_games()
    {
        using var game = Play.OnRaft();
        game.Get<ModernShopManager>().AddItems(new(["Gear"], [1]));

        game.LeaveToMenu().Click("Sandbox").EnterGame().OpenShop("Mail").See("NO MAIL").Click("Tabs/Best");
        game.TakeFromShop("handful").Click("Tabs/Mail").Click(game.FindAll("Letter/Take")[0]);
        Assert.Equal([("Seaweed", 1)], game.Mailbox);

        Assert.Equal([("Gear", 1)], game.Press(Key.Escape).LeaveToMenu().Resume().Mailbox);
    }

    /// <summary>
    /// Of the two things on the belt only the rope is mailed; the hook makes no letter.
    /// </summary>
    [Fact]
    public void What_a_restart_takes_off_the_belt_is_in_the_mailbox()
    {
        using var game = Play.OnRaft().WithBelt("Hook", "Rope").RestartAndResume();

        Assert.Equal([("Rope", 1)], game.Mailbox);
    }

    /// <summary>
    /// The prize that is mailed must be the one the wheel points at, so Pointed is read before it
    /// is taken. The free spin then gives way to a timer, while a spin for five coins stays on
    /// offer.
    /// </summary>
    [Fact]
    public void The_wheel_stops_on_its_prize_and_is_then_free_again_only_after_an_hour()
    {
        using var game = Play.OnRaft().OpenShop().Click("superbox/Open").Click("SuperboxWindow/Open").WaitForWheel();
        var pointed = game.Find<SuperboxWindowReceivePrize>().Pointed;
        var offCentre = game.Find<SuperboxWindowReceivePrize>().OffCentre;
        Assert.InRange(offCentre, 0, 70);
        // The same distance half a second later shows that the wheel has really stopped.
        Assert.Equal(offCentre, game.Wait(0.5f).Find<SuperboxWindowReceivePrize>().OffCentre);

        game.Click("Take").Click("UIPurchasePopup/Ok").See("superbox/Timer");
        Assert.Equal([(pointed.Item.Uid.Uid, pointed.Quantity)], game.Mailbox);

        var before = game.Purse;
        Assert.False(game.Click("superbox/Open").See("SuperboxWindow/Wait").Shows("SuperboxWindow/Open"));
        game.Click("SuperboxWindow/Dublon").WaitForWheel().Click("Take");
        Assert.Equal((before - 5, 2), (game.Purse, game.Mailbox.Length));

        // The hour passes while the game is closed, so the wait must go by the clock and not by
        // time in play. Coming back adds no letter.
        game.RestartAndResume(secondsAway: 3600).OpenShop().Click("superbox/Open").See("SuperboxWindow/Open");
        Assert.Equal(2, game.Mailbox.Length);
    }

    /// <summary>
    /// Windows over the shop open and close without ending the pause. Only the Escape that closes
    /// the bank itself lets time run again.
    /// </summary>
    [Fact]
    public void The_clock_stands_still_until_the_shop_itself_is_closed()
    {
        using var game = Play.OnRaft();
        var isPaused = false;
        game.Get<PauseSettings>().Listen(paused => isPaused = paused);

        game.OpenShop().Click("superbox/Open").Click("SuperboxWindow/Close");
        Assert.True(isPaused);
        game.Click("superbox/Open").Click("SuperboxWindow/Open").WaitForWheel();
        // The wheel is a popup over the bank, which stays in sight beneath it.
        Assert.True(isPaused && game.Shows("UIBankView"));
        game.Click("Take").Click("UIPurchasePopup/Ok");
        Assert.True(isPaused);
        game.Press(Key.Escape);
        Assert.False(isPaused);
    }

    /// <summary>
    /// A spin costs five and the purse holds four. Agreeing leads to the goods for money instead of
    /// spinning, and the one coin of small_change makes five, which also shows that the four were
    /// not spent.
    /// </summary>
    [Fact]
    public void Too_few_coins_lead_to_the_money_rubric()
    {
        using var game = Play.OnRaft();
        game.Purse = 4;

        game.OpenShop()
            .Click("superbox/Open")
            .Click("SuperboxWindow/Dublon")
            .Click("YesNoPopup/Yes")
            .TakeFromShop("small_change");

        Assert.False(game.Shows("superbox"));
        Assert.Equal(5, game.Purse);
    }

    /// <summary>
    /// Saying no must leave no letter behind. The second try is the same press with the other
    /// answer.
    /// </summary>
    [Fact]
    public void The_lucky_dip_gives_only_to_one_who_says_yes()
    {
        using var game = Play.OnRaft().OpenShop("Free").Click("lucky_dip/Take").Click("YesNoPopup/No");
        Assert.Empty(game.Mailbox);

        game.Click("lucky_dip/Take").Click("YesNoPopup/Yes").Click("UIPurchasePopup/Ok").See("Tabs/Mail/1");
    }

    /// <summary>
    /// With an empty backpack the foundation lacks too much to be made up by a video, so that
    /// button is missing and the popup offers the way to the shop.
    /// </summary>
    [Fact]
    public void A_shortfall_too_dear_for_a_video_leads_to_the_supplies()
    {
        using var game = Play.OnRaft().WithBackpack().Craft("ThatchFoundation");
        Assert.False(game.See("UIItemPurchseWithVideoPopup").Shows("Video"));

        game.Click("UIItemPurchseWithVideoPopup/Shop").TakeFromShop("rope");

        Assert.Equal([("Rope", 1)], game.Mailbox);
    }

    /// <summary>
    /// The chest opens the same wheel window as the shop. Afterwards its button is gone, and the
    /// shop's own spin must still be marked ready.
    /// </summary>
    [Fact]
    public void A_chest_from_the_sea_is_one_spin_that_leaves_the_hourly_one_alone()
    {
        using var game = Play.OnRaft();
        game.Get<AddSpecialItem>().Fire("Dublon");

        game.Click("DublonChest").Click("SuperboxWindow/Open").WaitForWheel().Click("Take").Click("UIPurchasePopup/Ok");

        Assert.False(game.Shows("DublonChest"));
        game.OpenShop().See("superbox/Ready!");
    }
}
