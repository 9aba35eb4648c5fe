/*
 * Drives a running game on the raft and checks what the screen makes of the player's vital values,
 * the wallet, a level gained and a blow taken. Each test starts a game of its own, forces a state
 * through the driver or fires a signal, lets the game step or wait so that the HUD can react, and
 * then looks for objects by name or path. The class has no fields, and each game is disposed of
 * when its test ends. Where one test makes several checks they run in the same game, so the later
 * ones build on the state left by the earlier ones.
 */
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Player.Statuses;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Crafting;
using Driver.Hud;
using Driver.Items;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Driver.Shop;
using Engine.Controls;

namespace Game.Tests.Hud;

public sealed class StatusTests
{
    [Fact]
    public void A_low_status_shows_its_number_and_offers_a_restore_once_a_period()
    {
        using var game = Play.OnRaft().WithStatusAt("Hunger", 60);
        var hunger = game.Get<PlayerStatus>().Hunger;
        // With the timer at a full period the offer is due by time, so at 60 only the value can
        // hold it back.
        hunger.TimerAdv = hunger.Period;
        Assert.False(game.Step().Shows("Hunger/Amount") || game.Shows("RestoreHunger"));

        game.WithStatusAt("Hunger", 40).See("Hunger/40").See($"RestoreHunger/+{hunger.Regenerate}");
        game.Click("RestoreHunger").Click("YesNoPopup/Yes");
        Assert.Equal(40 + hunger.Regenerate, hunger.Value);

        // Low again, yet no offer: the one just taken has begun a new period.
        Assert.False(game.WithStatusAt("Hunger", 40).Shows("RestoreHunger"));
        // One short of the period, so that the Wait(1) after it is enough to bring the offer back.
        hunger.TimerAdv = hunger.Period - 1;
        game.Wait(1).See("RestoreHunger");
    }

    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.Q)]
    public void The_figures_come_and_go_with_a_window_whatever_frame_it_opens_in(Key window)
    {
        using var game = Play.OnRaft().WithQuest("Quest14").Wait(1);

        // The delay grows by a frame each round, so a pass cannot hang on the one frame in which
        // the window happened to open.
        for (var delay = 1; delay <= 5; delay++)
        {
            // There is no wait after the press: the figures must be there at once, whereas closing
            // gets half a second.
            Assert.True(game.Step(delay).Press(window).Shows("Health/Maximum"));
            Assert.False(game.Wait(0.5f).Press(Key.Escape).Wait(0.5f).Shows("Health/Maximum"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_low_status_keeps_its_figures_clear_of_its_fill(bool inWindow)
    {
        using var game = Play.OnRaft().WithStatusAt("Hunger", 22).WithStatusAt("Thirst", 21).Wait(1);
        if (inWindow)
            game.OpenBackpack();

        // The fill may touch the figures but not pass them: its right edge is held against their
        // left edge.
        foreach (var uid in (string[])["Hunger", "Thirst"])
            Assert.True(
                game.Find($"{uid}/Bar").ScreenRect.Max.X <= game.Find($"{uid}/Amount").ScreenRect.Min.X,
                $"The fill of {uid} at {game.Find($"{uid}/Bar").ScreenRect} runs under its figures at {game.Find($"{uid}/Amount").ScreenRect}"
            );
    }

    [Fact]
    public void There_is_no_free_healing_without_a_canopy()
    {
        using var game = Play.OnRaft().WithStatusAt("Health", 60);

        Assert.False(game.Shows("RestoreHealth"));
    }

    [Fact]
    public void An_indicator_explains_itself_for_five_seconds_or_until_the_next_press()
    {
        using var game = Play.OnRaft().WithStatusAt("Health", 80);

        // The two waits bracket the five seconds: the card still stands about 4.5 s after the
        // click and is gone by about 6 s, and the figures with it.
        game.Click("Health").See("HintStatusObject/Card").See("Health/Amount").See("Health/100").Wait(4.5f);
        Assert.True(game.Shows("HintStatusObject/Card"));
        game.Wait(1.5f);
        Assert.False(game.Shows("HintStatusObject/Card") || game.Shows("Health/Maximum"));

        // Only about a second passes here, so it is the second press, not the time limit, that
        // takes the card away.
        game.Click("Thirst").Wait(0.5f).Click(new Vector2(640, 500)).Wait(0.5f);
        Assert.False(game.Shows("HintStatusObject/Card"));
    }

    [Fact]
    public void Health_alerts_once_at_its_threshold_and_hunger_and_thirst_only_once()
    {
        // The falls below share one game and their order counts. Health is silent at 26, alerts at
        // 24 and is silent again at 9, since its alert has been given. Thirst at 19 then uses up
        // the alert it shares with hunger, so hunger at 19 stays silent.
        using var game = Play.OnRaft();

        (string Status, int Value, string? Alert)[] falls =
        [
            ("Health", 26, null),
            ("Health", 24, "UIHpAlertView"),
            ("Health", 9, null),
            ("Thirst", 19, "UIThirstHungerAlertView"),
            ("Hunger", 19, null),
        ];
        foreach (var (status, value, alert) in falls)
        {
            game.WithStatusAt(status, value);
            if (alert is not null)
                game.See(alert).Press(Key.Escape);
            // For a silent row this shows that no alert came, and for the others that Escape has
            // closed it, so that nothing is carried into the next row.
            Assert.False(game.Step().Shows("WindowFrame") || game.Shows("Card"), $"{status} {value}");
        }
    }

    [Theory]
    [InlineData("Health", "Canopy", "Canopy")]
    [InlineData("Hunger", "FishNet", "Net")]
    [InlineData("Thirst", "RainCatcher", "Rain")]
    public void An_alert_leads_to_the_station_that_helps(string status, string station, string button)
    {
        using var game = Play.OnRaft().Place(station, 1, 1).Step(2).WithStatusAt(status, 15);

        game.Click(button).Wait(0.5f);

        Assert.Equal(station, game.Station.Name);
        // The station's window makes it two; where no station stands, as in the next test, the
        // count is one.
        Assert.Equal(2, game.Get<WindowsController>().OpenWindows());
    }

    [Theory]
    [InlineData("Hunger", "Net")]
    [InlineData("Thirst", "Rain")]
    public void Without_the_station_an_alert_button_only_closes_the_window(string status, string button)
    {
        using var game = Play.OnRaft().WithStatusAt(status, 15).See("UIThirstHungerAlertView");

        game.Click(button).Wait(0.5f);

        Assert.Equal(1, game.Get<WindowsController>().OpenWindows());
        Assert.False(game.Shows("UICraftingView"));
    }

    [Fact]
    public void Back_in_a_saved_game_the_wallet_shows_at_once_and_the_cap_is_raised()
    {
        using var game = Play.OnRaft();
        var wallet = game.Find("Money").GetInChildren<Engine.UI.Label>()!.Text;
        Assert.Equal("5/5", game.Find("Processes").GetInChildren<Engine.UI.Label>()!.Text);

        game.Restart()
            .SetSpecialOfferAside()
            .PassSplash()
            .Click("MainScreenWindow2/Play")
            .WaitForScene(SceneNames.Game);
        // Read one step after the scene loads and before EnterGame, because the wallet has to be
        // right from the start.
        var money = game.Step().Get<Driftwake.Hud.Vitals.UIHudStatusBar>().SceneObject.Find("Money")!;

        Assert.Equal(wallet, money.GetInChildren<Engine.UI.Label>()!.Text);
        game.EnterGame();
        Assert.Equal("6/6", game.Find("Processes").GetInChildren<Engine.UI.Label>()!.Text);
    }

    [Fact]
    public void A_level_takes_all_that_was_gathered_and_outlives_a_restart()
    {
        using var game = Play.OnRaft();

        game.Fire<AddExpirience>(signal => signal.Fire(90)).See("+ 90");
        game.Fire<AddExpirience>(signal => signal.Fire(30)).See("+ 30").RestartAndResume().See("LevelPill/2");

        // The count is 0 after 90 + 30, not a remainder, and it is read after the restart, so it
        // was saved that way.
        Assert.Equal(0, game.Get<Driftwake.Player.PlayerManager>().GetPlayerJson()!.CurrentExpirience);
        Assert.Equal(110, game.Get<PlayerStatus>().Health.Maximum);
    }

    [Theory]
    [InlineData(0, "FrontFlash")]
    [InlineData(40, "FrontFlash")]
    [InlineData(90, "RightFlash")]
    [InlineData(-130, "LeftFlash")]
    [InlineData(180, "BackFlash")]
    public void A_blow_reddens_the_side_it_came_from(float bearing, string flash)
    {
        using var game = Play.OnRaft();
        var body = game.Get<Driftwake.Player.Body.Movement>().SceneObject;
        // The attacker stands 5 units off, at the bearing measured from the way the body faces.
        // The nearest quarter wins: 40 is closer to 0 than to 90, so front, and -130 is closer to
        // -90 than to -180, so left.
        var attacker = body.Position + Quaternion.Euler(0, bearing, 0) * body.Forward * 5;

        game.Fire<DamageWithPosition>(signal => signal.Fire("Shark", 4, attacker)).Wait(0.2f);

        string[] flashes = ["FrontFlash", "RightFlash", "BackFlash", "LeftFlash"];
        // Comparing the whole list also fails the test when a second side flashes.
        Assert.Equal([flash], flashes.Where(game.Shows));
    }
}
