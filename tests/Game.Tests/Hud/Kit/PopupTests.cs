/*
 * Opens the game's popups over a running raft and checks their answers, payments, signs and
 * closing. Most tests open a popup with KitPlay.Open, press a button or Escape, then compare what
 * the callbacks wrote to _heard and how many windows remain. The raft itself counts as one window,
 * so a count of 1 means that every popup has gone. The fading window at the end is shown alone and
 * driven by direct calls.
 */
using Brimora.Gui;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Processes;
using Driftwake.Hud.Kit;
using Driftwake.Hud.Kit.Popups;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Shell;
using Engine.Controls;
using Engine.Data;
using Engine.UI;
using Choice = Driftwake.Hud.Kit.Popups.VideoOrDublonsPopupManager;
using Question = Driftwake.Hud.Kit.Popups.YesNoPopupManager;

namespace Game.Tests.Hud.Kit;

public sealed class PopupTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// The number is the count of open windows when the answer ran: 1 means the popup had already
    /// closed, 2 that it was still open. Only yesAfter: false answers before closing. No, Close and
    /// Escape (the null button) all count as a no.
    /// </summary>
    [Theory]
    [InlineData("Yes", true, "yes with 1")]
    [InlineData("Yes", false, "yes with 2")]
    [InlineData("No", true, "no with 1")]
    [InlineData("Close", true, "no with 1")]
    [InlineData(null, true, "no with 1")]
    public void A_question_is_answered_once_and_closes(string? button, bool yesAfter, string heard)
    {
        using var game = Play.OnRaft();
        // The windows are counted when the answer is called, not when it is made.
        Action Answer(string word) => () => _heard.Add($"{word} with {game.OpenWindows()}");
        game.Open<Question, Question.Data>(new("MainMenu", Answer("yes"), Answer("no"), YesAfter: yesAfter))
            .See("MAIN MENU");

        _ = button is null ? game.Press(Key.Escape) : game.Click($"YesNoPopup/{button}");

        Assert.Equal([heard], _heard);
        Assert.Equal(1, game.OpenWindows());
    }

    [Fact]
    public void A_popup_over_the_sandbox_invitation_is_drawn_above_it_and_answers_there()
    {
        using var game = Play.OnRaft();
        game.Open<SandboxWindowManager>().Wait(0.5f).Open<NeedMoreProcessesManager>().Wait(0.5f);

        game.Click("NeedMoreProcessesView/Cancel").Wait(0.5f);

        // Three windows were open, and Cancel may close only the upper popup.
        Assert.Equal(2, game.OpenWindows());
        game.Click("SandboxWindow/Close").Wait(0.5f);
        Assert.Equal(1, game.OpenWindows());
    }

    [Fact]
    public void An_alert_over_a_question_takes_one_escape_and_falls_back_to_the_common_header()
    {
        using var game = Play.OnRaft().Open<Question, Question.Data>(new("MainMenu"));

        game.Open<AlertPopupManager, string>("VideoOrDublons").See("ATTENTION!").Press(Key.Escape);

        Assert.False(game.Shows<UIAlertPopup>());
        // The question must have outlived the alert's Escape, or there would be no button left to
        // click.
        Assert.Equal(1, game.Click("YesNoPopup/No").OpenWindows());
    }

    [Fact]
    public void An_alert_shows_the_sign_of_its_kind_and_one_of_no_kind_the_plain_sign()
    {
        using var game = Play.OnRaft();
        // Every row of the table is tried, then an invented uid that must fall back to "info".
        var signs = Tables
            .Load<AlertIcons>()
            .List.Select(icon => (icon.Uid, icon.Sprite))
            .Append(("NoSuchAlert", "info"));

        foreach (var (uid, sprite) in signs)
        {
            game.Open<AlertPopupManager, string>(uid).Step(2);
            // The close button's image and images with no visible area are left out, so exactly
            // one sign must remain.
            var sign = Assert.Single(game.FindAll("UIAlertPopup/Icon").OfType<Image>(), icon =>
                icon.Sprite != "close" && !icon.VisibleRect.IsEmpty
            );
            Assert.Equal((sprite, false), (sign.Sprite, sign.LacksSprite));
            game.Press(Key.Escape).Step(2);
        }
    }

    [Fact]
    public void Neither_way_of_paying_closes_the_choice()
    {
        using var game = Play.OnRaft();
        game.Open<Choice, Choice.Data>(new("NotEnoughSpace", 0, () => _heard.Add("video"), () => _heard.Add("pay")));

        game.See("Free, or for doubloons: the choice is yours.").See("Free");
        // The second click only works if the first left the popup open. Closing it adds nothing to
        // the list.
        game.Click("VideoOrDublonsPopup/Video").Click("Pay").Click("VideoOrDublonsPopup/Close");

        Assert.Equal(["video", "pay"], _heard);
        Assert.Equal(1, game.OpenWindows());
    }

    [Theory]
    [InlineData("Take", 1)]
    [InlineData("Close", 0)]
    public void The_consolation_prize_is_given_only_when_taken(string button, int prizes)
    {
        using var game = Play.OnRaft();
        game.Get<AddItem>().Listen((uid, _) => _heard.Add(uid));
        game.Get<WindowsController>().Open<VideoUnavailablePopup>();
        // The prize is known only by its icon, so the final comparison relies on the sprite having
        // the same name as the item's uid.
        var shown = game.Wait(0.3f).Find<UIVideoUnavailablePopup>().Root.GetInChildren<CellFrame>()!.Icon.Sprite;

        game.Click($"UIVideoUnavailablePopup/{button}");

        // With no prizes the expected list is empty, so Close must give nothing.
        Assert.Equal(Enumerable.Repeat(shown, prizes), _heard);
        Assert.Equal(1, game.OpenWindows());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void An_upgrade_takes_the_whole_balance_or_leads_to_the_bank(int shortBy, int level)
    {
        using var game = Play.OnRaft();
        var stations = game.Get<StationManager>();
        stations.InitializeStation(
            Scene.Active.Add("Net").Add(new UIStationComponent("FishNet", "FishNet") { Uid = ".net" })
        );
        // Opening the station makes it the current one, which the upgrade acts on; its window is
        // then closed to clear the way for the popup.
        stations.OpenUid(".net");
        game.Get<WindowsController>().CloseAllWindows();
        var balance = game.Record.Dublon;

        // The price is the whole balance, or one more than the player has.
        game.Open<UpgradeForDublonsManager, int>(balance + shortBy).Click("YesNoPopup/Yes").Wait(0.3f);

        // With shortBy 0 the product is 0, so all is spent; with 1 it is the untouched balance.
        // The formula holds for these two values only.
        Assert.Equal((level, shortBy * balance), (stations.Current.Level, game.Record.Dublon));
        Assert.Equal(shortBy > 0, game.Shows("NOT ENOUGH DOUBLOONS"));
    }

    [Fact]
    public void An_animated_window_completes_its_hide_once_it_has_faded_and_can_show_again()
    {
        var view = View.Create<FadingWindow>();
        using var game = KitPlay.Showing(view);
        view.Show(null);
        game.Wait(0.3f);

        view.Hide(() => _heard.Add("hidden"));
        Assert.Empty(_heard);
        game.Wait(0.3f);
        // A further end of the same hide must not run the callback again: the list still has one
        // entry.
        view.OnEndHide();
        Assert.Equal(["hidden"], _heard);
        Assert.Null(Ui.HitTest(Screen.Size / 2));

        view.Show(null);
        game.Wait(0.3f);
        Assert.Equal(1, view.Root.EffectiveOpacity);
    }

    /// <summary>
    /// The least that makes a window: it listens to nothing, and its card covers the screen's
    /// centre, where the hit test looks for leftovers.
    /// </summary>
    private sealed class FadingWindow : AnimationWindowPrefab
    {
        public override void Unlisten() { }

        protected override Widget Build() => Theme.Card().Sized(200);
    }
}
