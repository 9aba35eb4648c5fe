/*
 * Drives WindowsController with the sample windows and watches three things: the names of the
 * shown buttons from back to front, the number of open windows, and the values Pause sends out.
 * Tests open windows through the controller and close them by click, by Escape or by firing OnBack
 * or OnBackFull. Hud lies at the bottom and counts as one open window.
 */
using Brimora.Gui;
using Brimora.Levels;
using Engine.Controls;
using Engine.UI;

namespace Framework.Tests.Gui;

public sealed class WindowTests : IDisposable
{
    private readonly TestHost _host = Boot(injector => injector.Install<SampleWindows>());
    /// <summary>
    /// Gets true when a window first covers Hud and false when Hud is alone again, so a second
    /// window on top adds no entry.
    /// </summary>
    private readonly List<bool> _pauses = [];

    public WindowTests() => Get<Pause>().Listen(_pauses.Add);

    private static WindowsController Windows => Get<WindowsController>();

    /// <summary>From back to front.</summary>
    private static string Visible =>
        string.Join(
            ' ',
            Ui.ShownWidgets()
                .OfType<Button>()
                .Select(shown => shown.Require<View>().GetType().GenericTypeArguments[0].Name)
        );

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_window_hides_the_hud_and_a_popup_silences_the_window()
    {
        Get<Question>();
        Windows.Window<Menu>().Fire();
        Windows.Window<Question, string>().Fire("Sure?");
        Assert.Equal(("Menu Question", "Sure?"), (Visible, Get<Question>().Asked));

        // Menu lies under the popup, so its click must do nothing: Hud, Menu and Question make 3.
        ButtonOf<Menu>().Click();
        Assert.Equal(3, Windows.OpenWindows());

        ButtonOf<Question>().Click();
        ButtonOf<Menu>().Click();
        Assert.Equal(("Hud", 1), (Visible, Windows.OpenWindows()));
        Assert.Equal([true, false], _pauses);
    }

    [Fact]
    public void One_escape_closes_only_the_top_window()
    {
        Windows.Open<Menu>();
        Windows.Open<Question>();

        PressEscape();
        Assert.Equal(("Menu", 0), (Visible, Get<Menu>().TimesClosed));
        // The release has passed by now, so the same key stroke cannot close Menu as well.
        Assert.False(Input.WasReleased(Key.Escape));

        PressEscape();
        Assert.Equal(("Hud", 0), (Visible, Get<Hud>().TimesClosed));
    }

    [Fact]
    public void Escape_does_not_reach_through_a_popup_that_ignores_it()
    {
        Windows.Open<Menu>();
        Windows.Open<Question>();
        // With no close action Question ignores Escape, which must then stop there and not fall
        // through to Menu.
        Get<SampleView<Question>>().ListenClose(null);

        PressEscape();

        Assert.Equal("Menu Question", Visible);
    }

    [Fact]
    public void A_root_window_closes_all_down_to_the_nearest_root()
    {
        Windows.Open<Menu>();
        Windows.Open<Question>();
        Windows.Open<Backpack>();
        // Opening the root Backpack first closes Question and Menu, which lifts the pause, and
        // then pauses again.
        Assert.Equal([true, false, true], _pauses);

        Windows.Open<Menu>();
        Windows.Open<Workshop>();
        // Workshop closes Menu but stops at Backpack, itself a root, so Hud, Backpack and Workshop
        // remain.
        Assert.Equal(("Workshop", 3), (Visible, Windows.OpenWindows()));

        Get<OnBack>().Fire();
        Assert.Equal("Backpack", Visible);
    }

    [Fact]
    public void A_window_opened_twice_closes_once_and_the_first_never()
    {
        Windows.Open<Menu>();
        Windows.Open<Menu>();

        Get<OnBack>().Fire();
        Assert.Equal("Hud", Visible);
        // Only Hud is left, so one more back must change neither the count nor the pause.
        Get<OnBack>().Fire();

        Assert.Equal(("Hud", 1), (Visible, Windows.OpenWindows()));
        Assert.Equal([true, false], _pauses);
    }

    [Fact]
    public void A_slow_fade_does_not_bring_back_a_window_that_was_closed_meanwhile()
    {
        Windows.Open<Backpack>();
        Windows.Open<Menu>();
        Get<SampleView<Menu>>().Fades = true;

        // Menu's fade is still pending while Backpack beneath it is closed too; ending the fade
        // late must not show Backpack again.
        Get<OnBackFull>().Fire();
        Get<SampleView<Menu>>().FinishFading!();

        Assert.Equal("Hud", Visible);
    }

    [Fact]
    public void An_argument_for_a_window_that_takes_none_changes_nothing()
    {
        // Menu has no IOpen<int>, and the refusal must leave no half-opened window behind.
        Assert.Throws<ArgumentException>(() => Windows.Open<Menu, int>(3));

        Assert.Equal(("Hud", 1), (Visible, Windows.OpenWindows()));
    }

    [Fact]
    public void Leaving_the_scene_silences_the_top_window_without_lifting_the_pause()
    {
        Windows.Open<Menu>();

        // The windows are dropped at once but the scene is replaced only at the next step, so Menu
        // is still drawn while its button is dead.
        Get<LevelManager>().LoadScene(SceneNames.Game);
        ButtonOf<Menu>().Click();
        Assert.Equal(("Menu", 0, 0), (Visible, Windows.OpenWindows(), Get<Menu>().TimesClosed));
        Assert.Equal([true], _pauses);

        _host.Step();
        Assert.Equal("Hud", Visible);
    }

    /// <summary>
    /// The height is 720 units and the width follows the screen's shape: 1280 x 800 gives 720 * 1.6
    /// = 1152. For 1024 x 768 that would be 960, and the expected size is 1080 wide and 1080 * 0.75
    /// = 810 high.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1280, 800, 1152, 720)]
    [InlineData(1024, 768, 1080, 810)]
    public void Windows_lie_between_the_hud_and_later_controls_at_any_size(int x, int y, float width, float height)
    {
        Windows.Open<Question>();
        // Added to the root directly, past the controller, to show that a later control lies in
        // front of an open window.
        Get<UIHudController>().Root.AddChild(View.Create<SampleView<Menu>>().Root);

        Screen.Size = new(x, y);
        _host.Step();

        Assert.Equal("Hud Question Menu", Visible);
        Assert.Equal(width, UIHudInterface.Width, tolerance: 0.01f);
        Assert.True(Vector2.Distance(new(width, height), ButtonOf<Question>().Size) < 0.01f);
    }

    /// <summary>
    /// The cast holds because SampleView builds nothing but its button.
    /// </summary>
    private static Button ButtonOf<T>() => (Button)Get<SampleView<T>>().Root;

    private void PressEscape()
    {
        Input.Feed.Press(Key.Escape);
        Input.Feed.Release(Key.Escape);
        // Two steps, so that the release is no longer reported when this returns.
        _host.Step(2);
    }
}
