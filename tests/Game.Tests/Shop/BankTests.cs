using Brimora.Gui;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Store;
using Driftwake.Shop.Bank;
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
    [Fact]
    public void Coins_are_credited_at_once_and_items_are_mailed_in_stacks_to_be_taken_one_by_one()
    {
        using var game = Play.OnRaft().WithBackpack();
        game.Get<GoodsDataBase>().All.Insert(0, new("parcel", Reward: [new(new("Dublon"), 50), new(new("Plank"), 45)]));
        var before = game.Purse;

        game.OpenShop().Click("parcel/Take").See("UIPurchasePopup/45").Click("Ok").See("Tabs/Mail/3");
        Assert.Equal(before + 50, game.Purse);
        Assert.Equal([("Plank", 20), ("Plank", 20), ("Plank", 5)], game.Mailbox);

        game.Click("Tabs/Mail")
            .Click(game.FindAll("Letter/Take")[0])
            .See("Tabs/Mail/2")
            .Press(Key.Escape)
            .See("Bank/2");
        Assert.Equal(20, game.Count("Plank"));
        Assert.Equal([("Plank", 20), ("Plank", 5)], game.RestartAndResume().Mailbox);
    }

    [Fact]
    public void One_video_cell_holds_all_of_them_back_for_ten_seconds()
    {
        using var game = Play.OnRaft().OpenShop("Resources").TakeFromShop("plank");

        Assert.False(game.Wait(8).Shows("rope/Take"));
        game.Wait(2).TakeFromShop("rope");

        Assert.Equal([("Plank", 2), ("Rope", 1)], game.Mailbox);
    }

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

    [Fact]
    public void What_a_restart_takes_off_the_belt_is_in_the_mailbox()
    {
        using var game = Play.OnRaft().WithBelt("Hook", "Rope").RestartAndResume();

        Assert.Equal([("Rope", 1)], game.Mailbox);
    }

    [Fact]
    public void The_wheel_stops_on_its_prize_and_is_then_free_again_only_after_an_hour()
    {
        using var game = Play.OnRaft().OpenShop().Click("superbox/Open").Click("SuperboxWindow/Open").WaitForWheel();
        var pointed = game.Find<SuperboxWindowReceivePrize>().Pointed;
        Assert.InRange(game.Find<SuperboxWindowReceivePrize>().OffCentre, 0, 70);

        game.Click("Take").Click("UIPurchasePopup/Ok").See("superbox/Timer");
        Assert.Equal([(pointed.Item.Uid.Uid, pointed.Quantity)], game.Mailbox);

        var before = game.Purse;
        Assert.False(game.Click("superbox/Open").See("SuperboxWindow/Wait").Shows("SuperboxWindow/Open"));
        game.Click("SuperboxWindow/Dublon").WaitForWheel().Click("Take");
        Assert.Equal((before - 5, 2), (game.Purse, game.Mailbox.Length));

        game.RestartAndResume(secondsAway: 3600).OpenShop().Click("superbox/Open").See("SuperboxWindow/Open");
        Assert.Equal(2, game.Mailbox.Length);
    }

    [Fact]
    public void The_clock_stands_still_until_the_shop_itself_is_closed()
    {
        using var game = Play.OnRaft();
        var isPaused = false;
        game.Get<PauseSettings>().Listen(paused => isPaused = paused);

        game.OpenShop().Click("superbox/Open").Click("SuperboxWindow/Close");
        Assert.True(isPaused);
        game.Click("superbox/Open").Click("SuperboxWindow/Open").WaitForWheel();
        Assert.True(isPaused);
        game.Click("Take").Click("UIPurchasePopup/Ok");
        Assert.True(isPaused);
        game.Press(Key.Escape);
        Assert.False(isPaused);
    }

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

    [Fact]
    public void The_lucky_dip_gives_only_to_one_who_says_yes()
    {
        using var game = Play.OnRaft().OpenShop("Free").Click("lucky_dip/Take").Click("YesNoPopup/No");
        Assert.Empty(game.Mailbox);

        game.Click("lucky_dip/Take").Click("YesNoPopup/Yes").Click("UIPurchasePopup/Ok").See("Tabs/Mail/1");
    }

    [Fact]
    public void A_shortfall_too_dear_for_a_video_leads_to_the_supplies()
    {
        using var game = Play.OnRaft().WithBackpack().Craft("ThatchFoundation");
        Assert.False(game.See("UIItemPurchseWithVideoPopup").Shows("Video"));

        game.Click("UIItemPurchseWithVideoPopup/Shop").TakeFromShop("rope");

        Assert.Equal([("Rope", 1)], game.Mailbox);
    }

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
