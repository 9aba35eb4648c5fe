/*
 * Checks when the markers on the HUD show, take the pointer and get pinned, and how a bubble's
 * countdown reads. The marker tests start a game on the raft and put a marker up through Show,
 * which announces it with ListenMarker and steps the game. They then fire a signal, change the
 * marker or select it, step again where the change needs it, and look the marker up on screen by
 * its uid. The bubble test builds its timer straight from saved entries and needs no marker.
 */
using Brimora.Gui;
using Driftwake.Enemies;
using Driftwake.Hud;
using Driftwake.Items.Containers;
using Driftwake.Raft.Markers;
using Driver;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.UI;

namespace Game.Tests.Raft;

public sealed class MarkerTests
{
    /// <summary>
    /// With a limit of 4, `less` picks the side that shows: 3.9 passes when it is true, 4.1 when it
    /// is false. At -2 the distance is within the limit, but the point lies behind the view, so
    /// nothing may show.
    /// </summary>
    [Theory]
    [InlineData(true, 3.9f, true)]
    [InlineData(true, 4.1f, false)]
    [InlineData(false, 3.9f, false)]
    [InlineData(false, 4.1f, true)]
    [InlineData(true, -2, false)]
    public void A_marker_shows_by_its_distance_rule(bool less, float ahead, bool shown)
    {
        using var game = Play.OnRaft();

        Show(game, new("Test", "star", game.Body.Gaze.At(ahead), 4, less, false, false, null));

        Assert.Equal(shown, game.Shows("Test"));
    }

    [Fact]
    public void A_marker_takes_taps_until_a_pause_a_shark_or_its_maker_hides_it()
    {
        using var game = Play.OnRaft();
        var taps = 0;
        var marker = Show(game, new("Test", "star", game.Body.Gaze.At(2), 4, true, false, false, () => taps++));

        game.Click("Test");
        Assert.Equal(1, taps);

        // Each way of hiding is switched on and then off. The marker must be back before the next
        // one is tried, or that one would pass on a marker that is still hidden.
        foreach (
            var hide in (Action<bool>[])[game.Get<Pause>().Fire, game.Get<SharkAttacked>().Fire, on => marker.Hide = on]
        )
        foreach (var on in (bool[])[true, false])
            Assert.Equal(!on, game.Do(_ => hide(on)).Step().Shows("Test"));

        game.Get<UnlistenMarker>().Fire(marker);
        Assert.False(game.Step().Shows("Test"));
    }

    [Fact]
    public void A_marker_without_an_icon_hides_from_a_shark_even_beside_an_enemy_kind_without_one()
    {
        using var game = Play.OnRaft();
        // Puts an enemy kind with nothing set into the list, which must not make the marker pass
        // for an enemy's and stay in view.
        game.Get<EnemyModels>().Enemies.Add(new EnemyModel());
        Show(game, new("Test", "", game.Body.Gaze.At(2), 4, true, false, false, null));

        game.Get<SharkAttacked>().Fire(true);

        Assert.False(game.Step().Shows("Test"));
    }

    [Fact]
    public void A_marker_follows_the_scale_that_its_maker_gives_it_later()
    {
        using var game = Play.OnRaft();
        var marker = Show(game, new("Test", "star", game.Body.Gaze.At(2), 4, true, false, false, null));

        // Set only after the panel is up, so a scale read once at creation would fail here.
        marker.Scale = 0.5f;

        Assert.Equal(0.5f, game.Step(2).Find("Test").LocalScale.X);
    }

    [Fact]
    public void Only_a_marker_with_something_to_do_takes_the_pointer()
    {
        using var game = Play.OnRaft();
        Show(game, new("Idle", "star", game.Body.Gaze.At(3), 0, false, false, false, null));
        Show(game, new("Busy", "star", game.Body.Gaze.At(3) + Vector3.Right, 0, false, false, false, () => { }));
        bool TakesPointer(string uid)
        {
            var marker = game.FindAll<UIMarkerPanel>().Single(panel => panel.Marker.Uid == uid).Root;
            // A hidden marker would also miss the hit test, so it must be active for a false
            // answer to mean that the pointer passes through it.
            Assert.True(marker.IsActiveInHierarchy, uid);
            return Ui.HitTest(marker.ScreenRect.Center)?.IsWithin(marker) == true;
        }

        Assert.Equal((false, true), (TakesPointer("Idle"), TakesPointer("Busy")));
    }

    [Fact]
    public void A_selected_marker_right_behind_the_player_is_pinned_to_the_bottom_edge_over_the_sticks()
    {
        using var game = Play.OnRaft();
        Show(game, new("Quest.Goal", "star", game.Body.Gaze.At(-5), 0, false, false, false, null));

        game.Get<UIHudMarkerView>().SelectMarker("Goal", true);

        var place = game.Step(3).Find("Quest.Goal").ScreenRect;
        Assert.Equal(Screen.Center.X, place.Center.X, tolerance: 1);
        // The bottom edge is that of the HUD's inner area, not of the screen.
        Assert.Equal(game.Get<HudPanelView>().Inside.Min.Y, place.Min.Y, tolerance: 1);
    }

    /// <summary>At the screen's very edge a pinned marker stood under the sticks and the buttons, which took its press.</summary>
    [Theory]
    [InlineData(-5, 0, 0)]
    [InlineData(-5, 6, 0)]
    [InlineData(-5, -6, 0)]
    [InlineData(-2, 4, -3)]
    [InlineData(-2, -4, -3)]
    [InlineData(-2, 4, 3)]
    [InlineData(-2, -4, 3)]
    [InlineData(-1, 0, 5)]
    public void A_pinned_marker_stands_clear_of_the_hud_and_takes_its_press(float behind, float aside, float up)
    {
        using var game = Play.OnRaft();
        var taps = 0;
        // `behind` runs along the gaze as a negative distance, while `aside` and `up` are added
        // along the world's axes.
        var point = game.Body.Gaze.At(behind) + new Vector3(aside, up, 0);
        Show(game, new("Quest.Goal", "star", point, 0, false, false, false, () => taps++));

        game.Get<UIHudMarkerView>().SelectMarker("Goal", true);
        var marker = game.Step(3).Find("Quest.Goal");
        Assert.True(
            Ui.HitTest(marker.ScreenRect.Center)?.IsWithin(marker),
            $"something covers it at {marker.ScreenRect}"
        );
        game.Click("Quest.Goal");
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// The slot's duration is one hour: 2700 seconds ago leaves 900, so "15:00" and 2700 / 3600 =
    /// 0.75. After 4000 seconds the progress stops at 1. Slot 7 has no entries of its own and gives
    /// a blank text and no progress.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "01:00:00", 0)]
    [InlineData(0, 2700, "15:00", 0.75f)]
    [InlineData(0, 4000, "", 1)]
    [InlineData(7, 0, " ", 0)]
    public void A_bubble_counts_down_its_slot(int slot, int secondsAgo, string text, float progress)
    {
        using var game = Play.Alone(_ => { });
        var timer = new BubbleTimer([
            new LongEntry("Recipie", slot),
            new("Duration0", TimeSpan.TicksPerHour),
            new("Timestamp0", Time.LocalNow.AddSeconds(-secondsAgo).Ticks),
        ]);

        Assert.Equal((text, progress), (timer.Text, timer.Progress));
    }

    /// <summary>
    /// Returns the same instance that was announced, so a test can change it later or hand it to
    /// UnlistenMarker.
    /// </summary>
    private static Marker Show(Play game, Marker marker)
    {
        game.Get<ListenMarker>().Fire(marker);
        game.Step(2);
        return marker;
    }
}
