/*
 * Opens, presses and closes the game's windows as a player would, and checks what they change:
 * settings, the player's name, quitting, the level-up notice, the rating question and the screen
 * state. Most tests begin on the raft and find widgets by their path, such as UIPauseView/Close.
 * Waits stand between presses where a window needs time to appear or go. Settings and names are
 * also read after a restart, which shows that they were saved and not just applied.
 */
using Brimora.Gui;
using Brimora.Levels;
using Brimora.Localization;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Banners;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Options;
using Driftwake.Shell.Rating;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Islands;
using Driver.Quests;
using Driver.Shell;
using Engine.Audio;
using Engine.Controls;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;

namespace Game.Tests.Shell;

public sealed class WindowTests
{
    /// <summary>
    /// Each row is another way out of the pause, and what was set must outlast all three.
    /// </summary>
    [Theory]
    [InlineData("Close")]
    [InlineData("MainMenu")]
    [InlineData("Quit")]
    public void Settings_act_at_once_and_last(string leaving)
    {
        using var game = Play.OnRaft();
        // The look at the start, without which the later False would prove nothing.
        Assert.True(Material.OutlinedLook);

        // The On button is shown while the setting is on, and pressing it turns the setting off.
        // The sensitivity slider at its far end, 1, stands for a setting of 1.5, as the check
        // after the restart shows.
        game.OpenPause()
            .Slide("Volume", 0.4f)
            .Slide("Sensitivity", 1)
            .Click("Graphics/On")
            .Click("Language")
            .See("暂停");
        // Read while the pause is still open, so the settings must act without waiting for it to
        // close. Volume 0.4 puts the mixer at about 0, with some room for where the slider lands.
        Assert.InRange(Mixer.Volume, -0.3f, 0.3f);
        Assert.False(Material.OutlinedLook);
        if (leaving == "MainMenu")
            game.Click("MainMenu").Click("Yes").WaitForScene(SceneNames.Map);
        else if (leaving == "Close")
            game.Click("UIPauseView/Close");

        // Quitting closes the program with the pause still open.
        game.RestartAndResume().OpenPause().See("暂停");
        // The slider itself is read here, so the reopened window must show the stored value as
        // well as the game having it.
        Assert.Equal(0.4f, ((Slider)game.Find("Volume")).Value, 0.02f);
        Assert.Equal(1.5f, game.Get<GameSettings>().Sensitivity);
        Assert.False(Material.OutlinedLook);
    }

    /// <summary>
    /// The same key opens and closes the pause. The third press makes sure that closing it this way
    /// leaves it able to open again.
    /// </summary>
    [Fact]
    public void P_pauses_the_game_and_p_again_plays_on()
    {
        using var game = Play.OnRaft().Wait(0.5f);

        game.Press(Key.P).Wait(1).See("UIPauseView/Close");
        game.Press(Key.P).Wait(1);

        Assert.False(game.Shows("UIPauseView"));
        game.Press(Key.P).Wait(1).See("UIPauseView/Close");
    }

    /// <summary>
    /// Checks both ends of the fade: every part is invisible at once on closing, and every part is
    /// whole on opening, even one that was left half faded.
    /// </summary>
    [Fact]
    public void The_pause_window_goes_from_sight_at_once_and_comes_back_whole()
    {
        using var game = Play.OnRaft().OpenPause();
        var view = game.Find<UIPauseView>().Root;
        // As a fade cut short would leave a part of it.
        game.Find("Volume").Opacity = 0.2f;

        // The hide clip fades the view itself from whole, but with every part gone there is nothing left to fade.
        game.Click("UIPauseView/Close");
        // Checked straight after the click, with no wait. Skip(1) leaves out the root, which has a
        // fade of its own still to run.
        Assert.All(view.Tree().Skip(1).OfType<Widget>(), widget => Assert.Equal(0, widget.Opacity));
        Assert.False(game.Shows("Volume"));

        // The first wait lets the hiding finish and the second the showing. The root is counted
        // this time, and Volume must be back from 0.2 to 1.
        game.Wait(1).OpenPause().Wait(1);
        Assert.All(view.Tree().OfType<Widget>(), widget => Assert.Equal(1, widget.Opacity));
        Assert.True(game.Shows("Volume"));
    }

    /// <summary>
    /// Walks both pairs through their states. A button names the present state and not the one it
    /// leads to, so Graphics/On turns the graphics setting off and Graphics/Off turns it on.
    /// </summary>
    [Fact]
    public void Each_setting_shows_the_one_button_of_its_pair_that_says_how_it_stands()
    {
        using var game = Play.OnRaft().OpenPause();
        var settings = game.Get<GameSettings>();
        // Compares both buttons with the setting, so a window that disagrees with the settings
        // fails, and so does one that shows both buttons or neither. The setting is read by the
        // caller at each call, after the click before it.
        void Stands(string pair, bool on, bool setting)
        {
            Assert.Equal((on, !on), (game.Shows($"{pair}/On"), game.Shows($"{pair}/Off")));
            Assert.Equal(on, setting);
        }

        Stands("Graphics", on: true, settings.Graphics);
        Stands("Vibration", on: false, settings.Vibration);
        game.Click("Graphics/On");
        Stands("Graphics", on: false, settings.Graphics);
        game.Click("Graphics/Off").Click("Vibration/Off");
        Stands("Graphics", on: true, settings.Graphics);
        Stands("Vibration", on: true, settings.Vibration);

        // Opened again, the window shows what the settings became.
        game.Click("Graphics/On").Click("UIPauseView/Close").Wait(1).OpenPause();
        Stands("Graphics", on: false, settings.Graphics);
        Stands("Vibration", on: true, settings.Vibration);
    }

    /// <summary>
    /// Vibration is off at the start, so the same hit is made twice: the first gives no rumble, and
    /// the second, after the switch, brings the count to one.
    /// </summary>
    [Fact]
    public void The_rumble_switch_decides_whether_a_hit_reaches_the_controller()
    {
        using var game = Play.OnRaft();
        var rumbles = 0;
        Application.Vibrated += () => rumbles++;

        game.Do(_ => game.Get<EffectDamage>().Fire("Shark", -5));
        Assert.Equal(0, rumbles);

        game.OpenPause().Click("Vibration/Off").Click("UIPauseView/Close").Wait(1);
        game.Do(_ => game.Get<EffectDamage>().Fire("Shark", -5));
        Assert.Equal(1, rumbles);
    }

    /// <summary>A hand-edited or damaged file: the game repairs what the pause window could never have set, and saves that.</summary>
    [Theory]
    [InlineData("\"NaN\"", "\"Infinity\"", 999, 1f, 1f)]
    [InlineData("1e30", "-1e30", -1, 1.5f, 0f)]
    [InlineData("0.1", "7", 8, 0.5f, 1f)]
    public void Settings_out_of_range_are_repaired_as_they_load(
        string sensitivity,
        string volume,
        int language,
        float repairedSensitivity,
        float repairedVolume
    )
    {
        // The texts go into the stored JSON as they are. The first row carries its own quotes, so
        // NaN and Infinity arrive as JSON strings, while the other rows give plain numbers.
        var stored = new MemoryStorage();
        stored.Entries["Settings.All"] =
            $"{{\"Volume\":{volume},\"Sensitivity\":{sensitivity},\"Vibration\":false,\"CellShader\":true,\"Language\":{language}}}";

        // The storage is filled before the launch, because the repair happens as the settings
        // load.
        using var game = Play.Launch(options => options with { Storage = stored }).SetQuestsAside().Resume();
        game.OpenPause().Click("UIPauseView/Close").Step(2);

        var settings = game.Get<GameSettings>();
        // Sensitivity is held between 0.5 and 1.5 and volume between 0 and 1: 1e30 becomes 1.5 and
        // -1e30 becomes 0. NaN and Infinity have no nearest limit to go to in these rows and both
        // become 1.
        Assert.Equal((repairedSensitivity, repairedVolume), (settings.Sensitivity, settings.Volume));
        // 8 is English, which the game has; the others fall back to a language it has.
        Assert.Contains(settings.Language, game.Get<ILocalizationLanguage>().AvailableLanguages);
        // Binds only the row with 8: a language the game has must be kept, not replaced by the
        // fallback.
        Assert.True(language != 8 || settings.Language == Language.English);
        // The saved text is checked as well, since a repair made only in memory would leave the
        // bad values for the next load.
        Assert.DoesNotContain("NaN", game.Saved["Settings.All"]);
        Assert.DoesNotContain("999", game.Saved["Settings.All"]);
    }

    /// <summary>
    /// A name must begin with a letter, so the 2, the space and the hyphen before Bob are dropped,
    /// and so is the exclamation mark after it. Further on, digits, spaces and hyphens are kept. An
    /// empty name becomes Player, and 26 letters are cut to the first 21, ending at u.
    /// </summary>
    [Theory]
    [InlineData("Anna-Maria 2", "Anna-Maria 2")]
    [InlineData("2 -Bob!", "Bob")]
    [InlineData("", "Player")]
    [InlineData("Abcdefghijklmnopqrstuvwxyz", "Abcdefghijklmnopqrstu")]
    public void Only_a_proper_name_can_be_typed(string typed, string kept)
    {
        using var game = Play.OnRaft().Open<ChangeNamePopupManager>().Click("ChangeNamePopup/Name");
        // One Backspace for each letter of the present name empties the field, which opens with
        // that name in it.
        foreach (var _ in game.Record.Name)
            game.Press(Key.Backspace);
        // Typed letter by letter, so each one is judged against what has been accepted so far.
        foreach (var letter in typed)
            game.Type($"{letter}");

        Assert.Equal(kept, game.Click("Ok").RestartAndResume().Record.Name);
    }

    /// <summary>
    /// Escape alone must not ask the program to quit. Staying leaves the request unset, and only
    /// the Quit button of the second question sets it.
    /// </summary>
    [Fact]
    public void Escape_asks_before_it_quits()
    {
        using var game = Play.OnRaft().Press(Key.Escape).Click("Stay");
        Assert.False(Application.QuitRequested);

        game.Press(Key.Escape).Click("Quit");
        Assert.True(Application.QuitRequested);
    }

    /// <summary>
    /// The notice is held back while the pause is open, appears with its level once that closes,
    /// and goes again by itself within three seconds.
    /// </summary>
    [Fact]
    public void A_level_up_waits_for_the_window_to_close()
    {
        using var game = Play.OnRaft().OpenPause();

        game.Get<LevelUp>().Show(4);
        Assert.False(game.Wait(1).Shows("Level up!"));

        game.Click("UIPauseView/Close").See("Level up!").See("LevelUp/4");
        Assert.False(game.Wait(3).Shows("Level up!"));
    }

    /// <summary>
    /// Three trips give no question, a question, and no question: the second trip brings it, and
    /// having been asked prevents the next.
    /// </summary>
    [Fact]
    public void The_player_is_asked_for_a_rating_once_after_the_second_trip()
    {
        using var game = Play.OnRaft();

        // Reports one trip home, lets the window have its chance and tells whether it came. It
        // closes the window again, or the next call would find the old one and count it as a new
        // question.
        bool AsksAfterATrip()
        {
            game.Get<GameplayAnalytics>().OnIslandGoBack();
            game.Get<Show>().Fire();
            var asks = game.Wait(0.5f).Shows("RateUsWindowView");
            if (asks)
                game.Click("RateUsWindowView/Close");
            return asks;
        }

        Assert.Equal([false, true, false], (bool[])[AsksAfterATrip(), AsksAfterATrip(), AsksAfterATrip()]);
    }

    /// <summary>Rowing home may ask for a rating and whether to keep the guidance at the same moment.</summary>
    [Fact]
    public void A_rating_asked_with_the_guidance_question_lies_under_it_and_then_closes_with_one_press()
    {
        // Two trips are reported beforehand, because the rating is due only from the second one.
        using var game = Play.OnRaft().WithQuest("Quest18").OnIsland("1.2");
        game.Get<GameplayAnalytics>().OnIslandGoBack();
        game.Get<GameplayAnalytics>().OnIslandGoBack();

        // The guidance question lies on top and is answered first. The single press on Close
        // afterwards must be enough, which it would not be if the rating had been opened twice.
        game.RowHome()
            .Wait(1)
            .See("RateUsWindowView")
            .Click("YesNoPopup/Yes")
            .Wait(1)
            .Click("RateUsWindowView/Close")
            .Wait(1);
        Assert.False(game.Shows("RateUsWindowView"));
        // The stack is counted too, since a second window could lie on it without being in sight.
        Assert.Equal(1, game.Get<NavigationStack>().OpenWindows());
    }

    /// <summary>
    /// The screen state is Opening for WaitTime seconds. Then the callback runs, and only after it
    /// does the state return to None, so the callback still finds the screen held.
    /// </summary>
    [Fact]
    public void Opening_a_container_holds_the_screen_until_it_is_open()
    {
        using var game = Play.OnRaft();
        List<string> heard = [];
        game.Get<ScreenStateChange>().Listen(state => heard.Add($"{state}"));

        game.Get<Opening>().Run(() => heard.Add("opened"));
        // Stops a tenth of a second short of the end, then goes a tenth past it, so that both an
        // early and a late opening fail.
        game.Wait(Opening.WaitTime - 0.1f);
        Assert.Equal(["Opening"], heard);

        game.Wait(0.2f);
        Assert.Equal(["Opening", "opened", "None"], heard);
    }
}
