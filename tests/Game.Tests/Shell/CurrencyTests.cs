/*
 * Checks how dublons are spent, deferred, shown and given, and with them the cooldown timers and
 * the store. Payments go in through DublonSignals with callbacks for success and shortage, and the
 * tests then compare the callbacks heard with the balance in the player record. The gift tests
 * move the clock through Restart and enter the game again from the menu, since the gift is handed
 * out on entry.
 */
using Brimora.Levels;
using Driftwake.Items.Capacity;
using Driftwake.Player;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Store;
using Driver;
using Driver.Items;
using Driver.Shell;
using Driver.Shop;

namespace Game.Tests.Shell;

public sealed class CurrencyTests
{
    /// <summary>
    /// A price equal to the balance is accepted and leaves 0; 11 against 10 is refused untouched; a
    /// negative price calls neither callback and logs the expected error.
    /// </summary>
    [Theory]
    [InlineData(0, "paid", 10)]
    [InlineData(10, "paid", 0)]
    [InlineData(11, "short", 10)]
    [InlineData(-1, "", 10)]
    public void A_payment_never_overdraws(int price, string answer, int left)
    {
        using var game = Play.OnRaft().ExpectError("must not be less than 0");
        game.Record.Dublon = 10;
        var heard = "";

        game.Get<DublonSignals>().DublonSubtract.Fire(price, () => heard += "paid", () => heard += "short", "test");

        Assert.Equal((answer, left, answer == "short"), (heard, game.Record.Dublon, game.Step().Shows("YesNoPopup")));
    }

    [Fact]
    public void The_balance_on_the_hud_is_the_new_one_as_soon_as_more_room_is_paid_for()
    {
        using var game = Play.OnRaft().Wait(2);
        game.Record.Dublon = 500;
        const string Popup = nameof(UINotEnoughSpacePopup);

        game.WithFullBackpack().Give("Rope", 2).Give("Nail").See(Popup).Click($"{Popup}/Extend").Step(2);

        // The price of the extension is not fixed here, only that something was paid; the next
        // line ties the HUD to the exact balance.
        Assert.True(game.Record.Dublon < 500);
        Assert.True(game.Shows($"UIHudStatusBar/{game.Record.Dublon}"), string.Join(", ", game.Texts));
    }

    /// <summary>
    /// The price is 8: a balance of 15 leaves 7, while 5 stops at 0 instead of going to -3.
    /// </summary>
    [Theory]
    [InlineData(15, 7)]
    [InlineData(5, 0)]
    public void A_deferred_payment_comes_out_of_the_balance_of_its_moment(int balanceByThen, int left)
    {
        using var game = Play.OnRaft();
        game.Record.Dublon = 10;
        Action? commit = null;

        game.Get<DublonSignals>().DublonDelayedSubtract.Fire(8, given => commit = given, null, "test");
        // Firing the signal only hands over the commit action; nothing is taken until it is
        // called.
        Assert.Equal(10, game.Record.Dublon);
        game.Record.Dublon = balanceByThen;
        commit!();

        Assert.Equal(left, game.Get<PlayerManager>().LoadData()!.Dublon);
    }

    [Theory]
    [InlineData(23, 0)]
    [InlineData(24, GiveMoneyManager.Gift)]
    public void The_gift_comes_once_a_day(int hoursAway, int gift)
    {
        using var game = Play.OnRaft();
        var before = game.Record.Dublon;

        game.Restart(hoursAway * 3600).SetSpecialOfferAside().PassSplash().Click("MainScreenWindow2/Play");
        game.WaitForScene(SceneNames.Game).Wait(2);

        Assert.Equal((before + gift, gift > 0), (game.Record.Dublon, game.Shows("UIAlertPopup")));
    }

    [Fact]
    public void A_clock_set_a_year_on_and_back_holds_the_gift_off_for_a_day_only()
    {
        using var game = Play.OnRaft();
        var before = game.Record.Dublon;

        // Each shift counts from the previous visit, so the visits fall 365, 1 and 2 days after
        // the start. Three visits bring two gifts: the jump back must not pay again at once, nor
        // block the gift until the year has passed.
        foreach (var daysAway in (float[])[365, -364, 1])
        {
            game.Restart(daysAway * 24 * 3600).SetSpecialOfferAside().PassSplash().Click("MainScreenWindow2/Play");
            game.WaitForScene(SceneNames.Game).Wait(2);
            if (game.Shows("UIAlertPopup"))
                game.Click("UIAlertPopup/Ok");
            game.OpenPause().Step(2);
        }

        Assert.Equal(before + 2 * GiveMoneyManager.Gift, game.Record.Dublon);
    }

    [Fact]
    public void A_cooldown_is_restarted_only_on_request()
    {
        using var game = Play.OnMenu();
        var timers = game.Get<BlockingTimers>();

        timers.Set("video", 10, overrideTimer: false);
        game.Idle(4.5f);
        timers.Set("video", 10, overrideTimer: false);
        // 5.5 seconds are left and reported as 6, so the time is rounded up; a restarted timer
        // would say 10.
        Assert.Equal(6, timers.RemainingTime("video"));

        timers.Set("video", 2, overrideTimer: true);
        game.Idle(2.1f);
        // The override replaced the longer wait: without it about 3.4 seconds would remain,
        // reported as 4.
        Assert.Equal(0, timers.RemainingTime("video"));
    }

    [Fact]
    public void The_store_answers_once_and_grants_only_what_is_in_the_catalogue()
    {
        using var game = Play.OnRaft();
        var known = game.Get<GoodsDataBase>().Uids[0];
        List<(string, Response)> answers = [];

        foreach (var uid in (string[])[known, "Moon"])
            game.Get<MarketProxy>().Buy(uid, (goods, response) => answers.Add((goods.Uid, response)));

        // An unknown uid still gets its callback, once, with NotValid, so a caller waiting for an
        // answer is not left hanging.
        Assert.Equal([(known, Response.Ok), ("Moon", Response.NotValid)], answers);
        Assert.False(game.Shows("Loading"));
    }
}
