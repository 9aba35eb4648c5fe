/*
 * Checks the HUD's buttons, mostly alone on a bare screen from KitPlay and once in a raft game.
 * Callbacks write what they hear to one list, and the tests compare its joined text, so both the
 * order and the number of calls count. Plain clicks, videos, costs, tutorial targets, hot keys,
 * wait timers, hiding and the reload ring are covered. UISimpleButton.IsPressed is shared by all
 * buttons, so a press left hanging would show there.
 */
using Driftwake.Hud.Controls;
using Driftwake.Hud.Kit;
using Driftwake.Hud.Kit.Buttons;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Channel;
using Driver;
using Driver.Shell;
using Engine.Controls;
using Engine.UI;

namespace Game.Tests.Hud.Kit;

public sealed class ButtonTests
{
    /// <summary>
    /// The test framework makes a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// The limit lies between 34 and 35 pixels: a release at 34 still clicks, one at 35 only ends
    /// the press. Each heard text is the press, the release and then the click, if any.
    /// </summary>
    [Theory]
    [InlineData(false, 34, "True False click")]
    [InlineData(false, 35, "True False")]
    [InlineData(true, 0, "True False click")]
    [InlineData(true, 35, "True False")]
    public void A_release_clicks_only_near_its_press(bool offersVideo, int pixels, string heard)
    {
        var button = Listening(Theme.IconButton("check"));
        button.OffersVideo = offersVideo;
        using var game = KitPlay.Showing(button);
        var middle = button.Widget.ScreenPosition;

        game.MoveTo(middle).Down(Key.MouseLeft).Wait(0.2f);
        Assert.True(UISimpleButton.IsPressed);
        // A held button shrinks to 0.9 of its size, and must be back at 1 after the release,
        // clicked or not.
        Assert.Equal(0.9f, button.Widget.LocalScale.X, 3);
        game.MoveTo(middle + new Vector2(pixels, 0)).Up(Key.MouseLeft).Wait(0.2f);

        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.False(UISimpleButton.IsPressed);
        Assert.Equal(1, button.Widget.LocalScale.X);
    }

    [Fact]
    public void A_video_pays_once_however_often_it_reports_and_wherever_the_pointer_has_gone()
    {
        var button = Listening(Theme.IconButton("check").Named("Video").OfferingVideo());
        using var game = KitPlay.Showing(button);
        NativeCallback? video = null;
        // Keeps the callback of the started video, so the test can report its states by hand.
        Sdk.ConnectVideos(started => video = started);

        game.Click("Video").MoveTo(Vector2.Zero);
        // The click is held back until the video reports, so only press and release are in the
        // list.
        Assert.DoesNotContain("click", _heard);
        // Three reports in a row must yield a single click, with the pointer already far from the
        // button.
        foreach (var state in (AdState[])[AdState.SHOW, AdState.SUCC, AdState.CLOSE])
            video!.onResult((int)state);

        Assert.Equal("True False click", string.Join(' ', _heard));
    }

    /// <summary>
    /// Only a cost of 0 turns the click into a video. With -1 or 25 the button clicks at once and
    /// no video starts.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    [InlineData(25, false)]
    public void A_cost_button_asks_for_a_video_only_while_it_shows_one(int cost, bool asks)
    {
        var looks = (Free: new Spacer(), Video: new Spacer(), Price: new Spacer());
        var button = Theme
            .Plate(ButtonStyle.Good, Theme.Icon("check", 64))
            .Add(new ButtonWithCost(looks.Free, looks.Video, looks.Price, new Label()))
            .Named("Double")
            .OfferingVideo();
        button.Listen(() => _heard.Add("click"));
        button.SetType(cost);
        using var game = KitPlay.Showing(button);
        var videos = 0;
        Sdk.ConnectVideos(_ => videos++);

        game.Click("Double").Wait(0.2f);

        Assert.Equal(asks ? 1 : 0, videos);
        Assert.Equal(asks ? "" : "click", string.Join(" ", _heard));
    }

    [Fact]
    public void A_tutorial_target_clicks_where_the_press_ends_on_it_and_its_step_hears_each_click_once()
    {
        var button = Listening(Theme.IconButton("check", 96).Named("Yes").WithHotKey(Key.E));
        // The target's listener adds the uid, so "Yes" in the list marks the tutorial step being
        // told, ahead of the button's own click.
        button.Widget.Targeted("Yes").Require<InteractableComponent>().Listen((_, uid) => _heard.Add(uid));
        using var game = KitPlay.Showing(button).Step();
        var middle = button.Widget.ScreenRect.Center;

        // Wandering further than a plain button allows, but ending on it, still clicks.
        game.MoveTo(middle - new Vector2(20, 0)).Down(Key.MouseLeft).Wait(0.1f);
        // The slide covers 40 pixels, past the 34 that a plain button forgives, but ends inside
        // this one, which is 96 wide.
        game.SlideTo(middle + new Vector2(20, 0)).Up(Key.MouseLeft).Wait(0.2f);
        Assert.Equal("True False Yes click", string.Join(' ', _heard));

        _heard.Clear();
        // Here the release falls 200 pixels away, off the button, so neither the step nor the
        // click may be heard.
        game.MoveTo(middle).Down(Key.MouseLeft).SlideTo(middle + new Vector2(0, 200)).Up(Key.MouseLeft).Wait(0.2f);
        Assert.Equal("True False", string.Join(' ', _heard));

        _heard.Clear();
        // The hot key must give the same sequence as a mouse click.
        game.Press(Key.E).Wait(0.2f);
        Assert.Equal("True False Yes click", string.Join(' ', _heard));
    }

    [Fact]
    public void The_tutorial_hears_an_action_button_once_whether_clicked_or_keyed()
    {
        using var game = Play.OnRaft().Wait(1);
        var heard = 0;
        game.Find("Action1").Require<InteractableComponent>().Listen((_, _) => heard++);

        game.Click("Action1").Wait(0.5f);
        Assert.Equal(1, heard);
        game.Press(Key.Digit1).Wait(0.5f);
        Assert.Equal(2, heard);
        // The third way in, a direct call on the panel, must also reach the tutorial exactly once.
        game.Get<UIHudControlsPanel>().PressActionButton(0);
        game.Wait(0.5f);
        Assert.Equal(3, heard);
    }

    [Fact]
    public void Unlisten_keeps_only_the_uid_callback_and_a_greyed_button_hears_nothing()
    {
        var button = Listening(Theme.IconButton("check"));
        button.Listen(_heard.Add, "uid");
        button.Listen((int id) => _heard.Add($"{id}"), 7);
        using var game = KitPlay.Showing(button);

        // Drops the click, press and number callbacks. The one registered with a uid stays and
        // hears the first click; the second click finds the button greyed and adds nothing.
        button.Unlisten();
        game.Click(button.Widget.ScreenPosition);
        button.Interactable = false;
        game.Click(button.Widget.ScreenPosition);

        Assert.Equal(["uid"], _heard);
    }

    [Fact]
    public void A_button_hidden_while_held_does_not_stay_pressed()
    {
        var button = Theme.IconButton("check");
        using var game = KitPlay.Showing(button);

        game.Hover(button.Widget).Down(Key.MouseLeft);
        // The button goes away before the release, so it has to give up the shared pressed state
        // and its shrunken scale by itself.
        button.IsActive = false;
        game.Up(Key.MouseLeft).Wait(0.2f);

        Assert.False(UISimpleButton.IsPressed);
        Assert.Equal(1, button.Widget.LocalScale.X);
    }

    [Fact]
    public void A_waiting_button_ignores_clicks_until_its_time_is_up()
    {
        var waiting = Theme.Timer(out var left);
        var button = Theme
            .Plate(ButtonStyle.Main, waiting)
            .Named("Take")
            .Add(new ButtonWithWaitTimer(5, new Widget(), waiting, left));
        button.Listen(() => _heard.Add("click"));
        using var game = KitPlay.Showing(button);

        // The first click counts and starts the 5 second wait. After 1.2 seconds 3.8 are left,
        // shown as 3, and a click then is ignored.
        game.Click("Take").Wait(1.2f).See("3").Click("Take");
        Assert.Single(_heard);
        // With 4 more seconds 5.2 have passed, so the button takes clicks again.
        game.Wait(4).Click("Take");
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void An_animated_button_changes_while_hidden_and_comes_back_whole()
    {
        var button = Theme.HudButton(new UIAnimatorButton(), "map");
        using var game = KitPlay.Showing(button).Wait(0.5f);

        // The change runs while the button is inactive, hence "shown: False" in the list, and the
        // button then returns at full opacity and scale.
        button.ChangeView(() => _heard.Add($"shown: {button.IsActive}"));
        game.Wait(0.5f);
        Assert.Equal((1, 1), (button.Widget.EffectiveOpacity, button.Widget.LocalScale.X));

        button.Show(false, () => _heard.Add("hidden"));
        game.Wait(0.5f);
        Assert.False(button.IsActive);
        Assert.Equal(["shown: False", "hidden"], _heard);
    }

    [Fact]
    public void The_reload_ring_drains_over_the_delay()
    {
        var button = Theme.ActionButton();
        // The ring is read as a Graphic because its fill amount is what drains.
        var ring = (Graphic)button.Reload!.Widget;
        using var game = KitPlay.Showing(button);

        button.StartReload(2);
        game.Wait(1);
        // Half of the 2 second delay has passed, so half the ring is left, give or take a frame or
        // so.
        Assert.Equal(0.5f, ring.FillAmount, 0.03f);
        game.Wait(1.1f);
        Assert.Equal(0, ring.FillAmount);
    }

    /// <summary>
    /// Records each press and release as "True" or "False" and each click as "click", then hands
    /// the same button back for chaining.
    /// </summary>
    private UISimpleButton Listening(UISimpleButton button)
    {
        button.Listen(() => _heard.Add("click"), (pressed, _) => _heard.Add($"{pressed}"));
        return button;
    }
}
