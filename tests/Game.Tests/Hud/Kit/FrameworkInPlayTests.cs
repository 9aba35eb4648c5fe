/*
 * Plays whole games through the Play driver to check services where the player meets them: windows
 * and pausing, the language, the on-screen stick, timers that span a restart, and the countdown
 * and price of a study. Each test starts its own game with Play.OnRaft and disposes of it at the
 * end. Input is chained on the driver, while services fetched with Get are read, or listened to,
 * directly.
 */
using Brimora.Gui;
using Brimora.Joys;
using Brimora.Localization;
using Brimora.Persistence;
using Brimora.Timers;
using Driftwake.Crafting.Recipes;
using Driftwake.Hud.Kit.Buttons;
using Driftwake.Player.Body;
using Driver;
using Driver.Crafting;
using Driver.Islands;
using Driver.Shell;
using Engine.Controls;
using Engine.UI;

namespace Game.Tests.Hud.Kit;

public sealed class FrameworkInPlayTests
{
    [Fact]
    public void A_question_silences_the_pause_window_and_the_game_pauses_once()
    {
        using var game = Play.OnRaft();
        List<bool> pauses = [];
        // Listening begins before the window opens, so the list holds the whole run of changes:
        // true on opening, false on closing, and nothing for the question in between.
        game.Get<Pause>().Listen(pauses.Add);

        game.OpenPause().Wait(0.5f);
        Assert.False(game.Shows("Backpack"));
        var close = game.Find("UIPauseView/Close");

        // Clicks the screen point where the close button lies, so the pointer meets whatever
        // covers it there.
        game.Click("MainMenu").See("YesNoPopup").Wait(0.5f).Click(close.ScreenRect.Center);
        // Not only is the button covered: it has no listener.
        close.Require<UISimpleButton>().Click();
        // The raft alone counts as one open window, the pause view makes two and the question
        // three.
        Assert.Equal((3, true), (game.OpenWindows(), game.Shows("UIPauseView/Close")));
        Assert.Equal([true], pauses);

        // The question goes once by its button and once by Escape; both times the pause window
        // must stay, which leaves two.
        game.Click("YesNoPopup/No").Click("MainMenu").See("YesNoPopup").Press(Key.Escape).Wait(0.5f);
        Assert.Equal(2, game.OpenWindows());

        game.Click(close).See("Backpack");
        Assert.Equal(1, game.OpenWindows());
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void The_language_button_changes_every_label_at_once_and_wraps_round()
    {
        using var game = Play.OnRaft().OpenPause().Wait(0.5f);
        // A key's name on its button is the same in every language.
        List<string> Labels() =>
            [
                .. game.Find("UIPauseView")
                    .GetAllInChildren<Label>()
                    .Where(label => (label.Parent as Widget)?.Name != "KeyHint")
                    .Select(label => label.Text),
            ];
        var english = Labels();

        game.Click("Language");
        Assert.Equal(Language.ChineseSimplified, game.Get<ILocalizationLanguage>().CurrentLanguage);
        // An empty intersection means that not one label kept its English text.
        Assert.Empty(Labels().Intersect(english));

        game.Click("Language");
        Assert.Equal(english, Labels());
    }

    [Fact]
    public void The_huds_stick_walks_as_fast_as_it_is_pushed()
    {
        using var game = Play.OnRaft().Wait(1);
        var (stick, joys) = ((Widget)game.Find("Stick/Knob").Parent!, game.Get<JoysPlayerSettings>().Joys);

        game.MoveTo(stick.LocalToScreen(Vector2.Zero)).Down(Key.MouseLeft);
        Assert.Equal(0, Pace(), 0.001f);

        // A drag of 40 gives half output, and the 160 below is past the rim and gives 1.
        game.SlideTo(stick.LocalToScreen(new(0, 40)), frames: 2).Step();
        AssertStick(0, 0.5f);
        var half = Pace();

        game.SlideTo(stick.LocalToScreen(new(160, 0)), frames: 2).Step();
        AssertStick(1, 0);
        Assert.Equal(0.5f, half / Pace(), 0.1f);

        game.Up(Key.MouseLeft);
        AssertStick(0, 0);

        // Three steps let the speed settle before twelve are measured. The result is a distance,
        // not a speed, so it only means something beside another Pace.
        float Pace()
        {
            var start = game.Step(3).Get<Movement>().Position;
            return (game.Step(12).Get<Movement>().Position - start).Flat.Length();
        }

        void AssertStick(float sideways, float straight)
        {
            var expected = new Vector2(sideways, straight);
            Assert.Equal(0, Vector2.Distance(expected, new(joys.Sideways.Value, joys.Straight.Value)), 0.001f);
            Assert.Equal(0, Vector2.Distance(expected * UIStick.Radius, game.Find("Stick/Knob").Offset), 0.1f);
        }
    }

    [Fact]
    public void A_trip_runs_on_while_the_game_is_closed()
    {
        using var game = Play.OnRaft().WithRadar().WithRegion(2).SailTo(2);
        // SailTo has just started the trip, so its timer is taken to be the last one saved.
        var trip = game.Get<IDataService>().GetObject<GameTimers>(GameTimer.SAVE_KEY)!.Timers[^1].Id;
        var left = game.Get<GameTimer>().GetRemainingTime(trip);
        // With 60 seconds or less left, the timer would run out during the absence and the
        // difference below would prove nothing.
        Assert.True(left > 60, $"{left} s");

        game.Restart(secondsAway: 60).Resume();

        // Sixty seconds away, plus up to three for the restart itself.
        Assert.InRange(left - game.Get<GameTimer>().GetRemainingTime(trip), 60, 63);
    }

    [Fact]
    public void The_timer_of_a_trip_that_ran_out_while_the_game_was_closed_ends_once()
    {
        using var game = Play.OnRaft().WithRadar().WithRegion(2).SailTo(2);
        var trip = game.Get<IDataService>().GetObject<GameTimers>(GameTimer.SAVE_KEY)!.Timers[^1].Id;
        List<int> ended = [];

        // The first launch must report the end and the second must not repeat it; both write to
        // the same list.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart(secondsAway: 600);
            // The witness joins between Restart and Resume, so it is already listening when play
            // goes on.
            game.Get<EndGameTimer>().Listen(Scene.Persistent.Add("Witness").Add(new Witness(ended)).Hear);
            game.Resume().Wait(3);
        }

        Assert.Single(ended, trip);
    }

    /// <summary>
    /// Hours appear only from 3600 seconds. The price is not proportional to time: 60 seconds cost
    /// 1, 600 cost 8 and 3600 cost 40.
    /// </summary>
    [Theory]
    [InlineData(600, "10:00", 8)]
    [InlineData(3600, "01:00:00", 40)]
    [InlineData(60, "01:00", 1)]
    public void A_study_shows_its_time_and_costs_the_price_that_it_shows(int secondsLeft, string countdown, int price)
    {
        using var game = Play.OnRaft();
        var purse = game.Record.Dublon;
        // The three extra seconds leave time to open the recipe before the countdown reaches the
        // expected text.
        game.Get<RecipeBook>().EndStudyIn("SharkVest", secondsLeft + 3);

        game.ChooseRecipe("SharkVest").See(countdown).See($"FinishNow/{price}").Click("FinishNow");

        Assert.Equal(purse - price, game.See("CraftStudiedCraftSubPanel/Craft").Record.Dublon);
    }

    /// <summary>A plain listener would be dropped with the splash scene.</summary>
    private sealed class Witness(List<int> heard) : Component
    {
        public void Hear(int id) => heard.Add(id);
    }
}
