/*
 * Plays the shop's free coins, welcome gift, timed offers and New Year event in a running game and
 * checks what reaches the purse, the player's items and the mailbox. Each test starts its own game
 * on the raft, which is disposed at the end, and drives it by clicking widgets by name, opening
 * windows or firing the statistics keys that bring up an offer. Restarts can take the seconds
 * spent away, so limits of minutes or days are crossed without playing through them.
 */
using Brimora.Gui;
using Brimora.Persistence;
using Driftwake.Hud.Kit.Hints;
using Driftwake.Shell.Statistics;
using Driftwake.Shop.NewYear;
using Driftwake.Shop.SpecialOffer;
using Driftwake.Shop.TimeOffers;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;
using Engine.UI;

namespace Game.Tests.Shop;

public sealed class OfferTests
{
    [Fact]
    public void The_free_coins_come_back_after_two_minutes()
    {
        using var game = Play.OnRaft();
        var before = game.Purse;

        game.Click("FreeCoins").Click("UIVideoForDublons/Video");
        game.Click("PurchaseDonePopup/Ok");

        Assert.Equal(before + 5, game.Purse);
        // The two idles add up to 115 + 5 = 120 seconds: the button must still be gone after the
        // first and back after the second.
        Assert.False(game.Idle(115).Shows("FreeCoins"));
        game.Idle(5).See("FreeCoins/+5");
    }

    [Fact]
    public void The_welcome_gift_that_comes_by_itself_ends_a_placing()
    {
        // The first launch brings no gift, so the game is restarted before the placing begins, and
        // the wait below gives the gift time to interrupt it.
        using var game = Play.OnRaft().Wait(4).Restart().Resume().Placing("WoodenFoundation").StandAt(1, 1);

        game.TurnedTo(new(3, 0, 1)).Wait(4);

        Assert.True(game.Shows<UISpecialOffer>());
        Assert.False(game.Shows("Replacing/Place"));
    }

    [Fact]
    public void The_welcome_gift_comes_once_a_day_from_the_second_launch_until_it_is_taken_and_loses_nothing()
    {
        using var game = Play.OnRaft();
        bool ComesUpAfterRestart(float secondsAway) =>
            game.Restart(secondsAway).Resume().Wait(4).Shows<UISpecialOffer>();

        Assert.False(game.Wait(4).Shows<UISpecialOffer>());
        // Both restarts take no time away: the first makes the second launch and brings the gift,
        // the next finds it already shown that day.
        Assert.Equal([true, false], [ComesUpAfterRestart(0), ComesUpAfterRestart(0)]);

        var before = game.WithFullBackpack().Purse;
        game.Click("SpecialOffer").Click("Take").Click("PurchaseDonePopup/Ok");

        // With the backpack full, the two QuestCanned must turn up in the mailbox, while the coins
        // and the other items are counted on the player.
        Assert.Equal([("QuestCanned", 2)], game.Mailbox);
        Assert.Equal((before + 25, 2, 1), (game.Purse, game.Count("QuestBottle"), game.Count("Lockpick")));
        Assert.False(game.Shows("SpecialOffer") || ComesUpAfterRestart(86400));
    }

    [Fact]
    public void The_welcome_gift_stops_coming_up_after_ten_days_but_keeps_its_button()
    {
        using var game = Play.OnRaft();
        // Nine days in the month after the current one, so none is today; December gives 12 % 12 +
        // 1 = 1. The next launch then makes the tenth day, and the one 86400 seconds later is past
        // the limit.
        var earlier = Enumerable.Range(1, 9).Select(day => new Date { Day = day, Month = Date.Today.Month % 12 + 1 });
        game.Get<IDataService>().SetObject(SpecialOfferStarter.DAILY_SAVE, new DailyShow { Days = [.. earlier] });

        Assert.True(game.Restart().Resume().Wait(4).Shows<UISpecialOffer>());
        Assert.False(game.Restart(86400).Resume().Wait(4).Shows<UISpecialOffer>());
        game.Click("SpecialOffer").Click("UISpecialOffer/Close").Wait(1.5f).See("SpecialOffer");
    }

    [Fact]
    public void The_travellers_gift_counts_the_landing_and_cannot_be_had_twice()
    {
        using var game = Play.OnRaft();
        void Land() => game.Get<StatisticsAdd>().Fire("traveler.set.show", 1);

        Land();
        game.DeclineOffer()
            .Step()
            .DeclineOffer()
            .Click("traveler_set")
            .Click("TimeOfferWindow/Take")
            .Click("UIPurchasePopup/Ok");
        Assert.Contains("\"ActivateTime\":0", game.Saved["time.offers.save"]);

        game.RestartAndResume();
        // Read after the restart, so that the + 1 below measures the second landing alone: it
        // still counts although its offer no longer comes.
        var landings = game.Get<StatisticsManager>().GetEntry("island.arrived").Total;
        Land();

        Assert.False(game.Step().Shows<TimeOfferWindow>() || game.Shows("traveler_set"));
        Assert.Equal(landings + 1, game.Get<StatisticsManager>().GetEntry("island.arrived").Total);
        Assert.Equal([("QuestBottle", 1), ("Bandage", 1)], game.Mailbox);
    }

    [Fact]
    public void An_offer_window_stays_in_front_of_what_opens_later_with_the_hint_above_it()
    {
        using var game = Play.OnRaft();
        game.Get<StatisticsAdd>().Fire("craft.item.Furnace", 1);
        var window = game.Step().Find<TimeOfferWindow>();
        var hint = Scene.Find<HintStatusView>(includeInactive: true)!;
        window.Root.Parent!.AddChild(new Widget { Name = "Later" });
        // The new widget now comes after the window and the hint before its siblings, so the next
        // step has to move both to the end of their parents.
        hint.Root.SetAsFirstSibling();

        game.Step();

        Assert.Same(window.Root, window.Root.Parent!.Children[^1]);
        Assert.Same(hint.Root, hint.Root.Parent!.Children[^1]);
    }

    [Fact]
    public void A_recurring_offer_keeps_its_time_over_a_restart_and_closes_when_it_is_up()
    {
        using var game = Play.OnRaft();
        void Happen() => game.Get<StatisticsAdd>().Fire("craft.item.Furnace", 1);

        Happen();
        // 14 * 60 = 840 seconds away and 40 idle make 880, with the offer still open; 20 more make
        // 900, and it is gone. Firing the key again in between must not start its time anew.
        game.RestartAndResume(secondsAway: 14 * 60);
        Happen();
        Assert.True(game.Idle(40).Shows<TimeOfferWindow>());
        Assert.False(game.Idle(20).Shows<TimeOfferWindow>() || game.Shows("smith_set"));

        Happen();
        game.See("smith_set");
    }

    [Fact]
    public void The_event_sells_packs_to_one_who_is_short_and_its_garland_outlives_a_restart()
    {
        using var game = Play.OnRaft().WithBackpack();
        game.Purse = 100;
        game.Get<SpecialOfferStarter>().OpenNewYear();
        Assert.False(game.Step().Shows<NewYearWindowView>());

        game.Clock.LocalNow = new(2019, 1, 20, 10, 30, 0);
        game.Get<SpecialOfferStarter>().OpenNewYear();
        // From 10:30 the countdown of 13 h 30 min runs to midnight. The first Buy finds too few
        // balls and leads to the packs; after Pack2 the second succeeds, leaving 40 of the 100
        // coins and no balls.
        game.See("0 d 13 h 30 min").Click("Skin/Buy").Click("Pack2").Click("Skin/Buy").See("Skin/Yours").CloseWindow();
        Assert.Equal((40, 0), (game.Purse, game.Count("NewYearBall")));

        game.Place("WoodenFence", 2.5f, 1).RestartAndResume();
        Assert.NotNull(Scene.Find<ChristmasLights>());
    }

    [Fact]
    public void A_festive_hook_that_waits_for_room_is_paid_for_when_it_arrives()
    {
        using var game = Play.OnRaft().WithBelt("Hook", "Axe", "Spear", "Bow", "Machete");
        var stack = game.Get<Driftwake.Items.Things.Items>().Get("NewYearBall").StackSize;
        // Whole stacks that together exceed the price of 120: a stack size of 50 would give 120 /
        // 50 + 1 = 3 stacks, or 150 balls. The belt is full too, so the hook finds no cell.
        game.WithFullBackpack([.. Enumerable.Repeat(("NewYearBall", stack), 120 / stack + 1)]).Purse = 1000;
        var before = game.Count("NewYearBall");

        game.Get<WindowsController>().Open<NewYearWindowManager>();
        game.Click("Hook/Buy").See("UINotEnoughSpacePopup");
        Assert.Equal(before, game.Count("NewYearBall"));
        game.Click("UINotEnoughSpacePopup/Extend").See("Hook/Yours");

        Assert.Equal((1, before - 120), (game.Count("ChristmasHook"), game.Count("NewYearBall")));
    }
}
