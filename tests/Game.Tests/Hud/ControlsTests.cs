/*
 * Drives a raft game through simulated mouse, key and signal input and checks what reaches the
 * player's body, the windows and the replace mode. Tests start their own game with Play.OnRaft and
 * dispose of it at the end, so no state passes between them. Input is followed by a short wait,
 * because the view, the windows and the messages need game time to answer. A count of one open
 * window stands for the bare HUD, so two means that one screen lies over it.
 */
using Brimora.Gui;
using Brimora.Localization;
using Driftwake.Player.Body;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Hud;
using Driver.Shell;
using Engine.Controls;

namespace Game.Tests.Hud;

public sealed class ControlsTests
{
    /// <summary>
    /// Drags from here have to meet no control, or the control would take the press and the view
    /// would not turn.
    /// </summary>
    private static readonly Vector2 OpenSky = new(600, 500);

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.MouseRight)]
    public void Dragging_with_either_button_turns_the_view_a_fifth_of_a_degree_a_pixel(Key button)
    {
        using var game = Play.OnRaft();
        var body = game.Get<Movement>().SceneObject;
        var before = body.EulerAngles.Y;

        game.Drag(OpenSky, OpenSky + new Vector2(300, 0), button).Wait(0.2f);

        // At 0.2 degrees a pixel, 300 pixels make 60 degrees. The range leaves more room below
        // than above, and taking the angle's difference keeps a turn past a full circle from
        // spoiling the result.
        Assert.InRange(Scalar.DeltaAngle(before, body.EulerAngles.Y), 55, 61);
    }

    /// <summary>A press on an action button steers the view while held; one whose end it never heard steers no more.</summary>
    [Fact]
    public void A_press_on_an_action_button_that_ended_unheard_does_not_steer_the_next_drag_of_the_stick()
    {
        using var game = Play.OnRaft().Wait(1);
        var body = game.Get<Movement>().SceneObject;
        var button = game.Find("Action1");
        game.Hover(button).Down(Key.MouseLeft).Wait(0.1f);
        // Hiding the button while it is held makes the release on the next line go unheard, which
        // is the state under test.
        button.IsActive = false;
        game.Up(Key.MouseLeft).Wait(0.1f);
        button.IsActive = true;
        // The heading is read only now, so whatever the held press turned before is left out.
        var (before, stick) = (body.EulerAngles.Y, game.Reach(game.Find("Stick")));

        game.Drag(stick, stick + new Vector2(60, 0)).Wait(0.2f);

        // If the old press still steered, 60 pixels would turn the view by about 12 degrees, far
        // outside this range.
        Assert.InRange(Scalar.DeltaAngle(before, body.EulerAngles.Y), -1, 1);
    }

    [Theory]
    [InlineData(Key.MouseLeft, 300)]
    [InlineData(Key.MouseRight, 300)]
    [InlineData(Key.MouseRight, 6)]
    public void A_drag_that_begins_on_a_marker_turns_the_view_and_opens_nothing(Key button, float pixels)
    {
        using var game = Play.OnRaft().Wait(1);
        var body = game.Get<Movement>().SceneObject;
        var (before, marker) = (body.EulerAngles.Y, game.Reach(game.Find("UIMarkerPanel")));

        game.Drag(marker, marker + new Vector2(pixels, 0), button).Wait(0.2f);

        // Dividing by the distance lets one range serve both lengths: 54 to 63 degrees for 300
        // pixels, 1.08 to 1.26 for 6.
        Assert.InRange(Scalar.DeltaAngle(before, body.EulerAngles.Y) / pixels, 0.18f, 0.21f);
        // The HUD is the one open window, so the marker under the press has opened nothing.
        Assert.Equal(1, game.Get<WindowsController>().OpenWindows());
    }

    [Fact]
    public void The_keys_walk_until_a_window_or_a_lock_stops_the_stick()
    {
        using var game = Play.OnRaft().Wait(1);

        Assert.InRange(Walked(() => game.Hold(Key.D, 0.25f)), 0.3f, 0.6f);
        game.Fire<LockInput>(signal => signal.Fire(1));
        // The wait outlasts the lock fired with 1, so the next walk is free again. It sits inside
        // the measurement, so a step taken late, once the lock ends, would be caught too.
        Assert.Equal(0, Walked(() => game.Hold(Key.D, 0.25f).Wait(1)), 0.01f);
        Assert.InRange(Walked(() => game.Hold(Key.Left, 0.25f)), 0.3f, 0.6f);
        // P opens the pause window, which must hold the player still though the key is down.
        Assert.Equal(0, Walked(() => game.Press(Key.P).Hold(Key.D, 0.25f)), 0.01f);

        // Measures how far the player moves during an action. Three steps run before the start is
        // read, and only the flat distance counts, so a rise or fall does not pass for walking.
        float Walked(Action play)
        {
            var start = game.Step(3).Get<Movement>().Position;
            play();
            return (game.Get<Movement>().Position - start).Flat.Length();
        }
    }

    [Fact]
    public void Escape_closes_a_window_and_on_the_bare_hud_asks_about_leaving_in_replace_mode_too()
    {
        using var game = Play.OnRaft();
        var windows = game.Get<WindowsController>();

        game.Press(Key.B).Wait(0.5f);
        Assert.True(ReplaceSignals.IsReplace);
        Assert.False(game.Shows("Action1") || game.Shows("Backpack"));

        // Replace mode ends once its buttons have gone.
        game.Press(Key.Escape).See("UIExitFromGameView").Wait(0.5f);
        Assert.False(ReplaceSignals.IsReplace);
        // The HUD and the question about leaving make two.
        Assert.Equal(2, windows.OpenWindows());

        // Over a window, Escape is the window's alone.
        game.Press(Key.Escape).Wait(0.5f);
        Assert.Equal(1, windows.OpenWindows());
        game.Press(Key.P).See("UIPauseView").Press(Key.Escape).Wait(0.5f);
        Assert.Equal(1, windows.OpenWindows());
    }

    [Fact]
    public void A_shark_attack_refuses_the_screens_until_it_ends_even_under_a_window()
    {
        using var game = Play.OnRaft().Fire<SharkAttacked>(signal => signal.Fire(true));
        var warning = game.Get<LocalizationManager>().Get("EventMessage.SharkAttack");

        foreach (var button in (string[])["Backpack", "Crafting", "Replace"])
        {
            // The wait outlasts the warning, as the check below confirms, so the next button in
            // the loop has to raise its own and cannot pass on this one.
            game.Click(button).See(warning).Wait(4.1f);
            Assert.Equal(1, game.Get<WindowsController>().OpenWindows());
            Assert.False(game.Shows("EventsMessageView") || ReplaceSignals.IsReplace);
        }

        // Settings still opens during the attack. The attack then ends while the pause window
        // covers the HUD, and the backpack must open afterwards all the same.
        game.Click("Settings").See("UIPauseView").Fire<SharkAttacked>(signal => signal.Fire(false));
        game.Press(Key.Escape).Click("Backpack").See("UIBackpackView");
    }

    [Fact]
    public void A_swim_that_ends_under_a_window_frees_the_backpack()
    {
        using var game = Play.OnRaft().Fire<Swimming>(signal => signal.Fire(true));
        Assert.False(game.Press(Key.Tab).Wait(0.3f).Shows("UIBackpackView"));

        // The swim ends while the HUD is covered, so the HUD has to take in the signal even then.
        game.Press(Key.P).See("UIPauseView").Fire<Swimming>(signal => signal.Fire(false));

        game.Press(Key.Escape).Click("Backpack").See("UIBackpackView");
    }

    [Fact]
    public void A_chest_reeled_in_under_a_window_waits_two_minutes()
    {
        using var game = Play.OnRaft().Press(Key.P);
        var removed = new List<string>();
        game.Get<RemoveSpecialItem>().Listen(removed.Add);

        // The chest arrives with the pause window open, and the countdown is read once that is
        // closed. After 117 idle seconds it must still be there; 3 more complete the 120.
        game.Fire<AddSpecialItem>(signal => signal.Fire("Dublon")).Press(Key.Escape).See("01:59").Idle(117);
        Assert.Empty(removed);

        game.Idle(3);
        Assert.Equal(["Dublon"], removed);
        Assert.False(game.Shows("DublonChest"));
    }
}
