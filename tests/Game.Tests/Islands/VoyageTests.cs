/*
 * Tests travel between anchors and islands: trip and pan arithmetic, island keys, and the chart,
 * windows and saved state of a game in play. A few tests call the arithmetic directly; the others
 * build a Play, bring it to a starting state through chained calls, act on it and read back
 * windows, managers or records. Each Play is held by a using declaration, so it ends with its
 * test. RestartAndResume carries the same Play into a new session, which shows what a trip keeps
 * in the save. Completed trips to anchor 2 are checked by AssertArrived.
 */
using Brimora.Gui;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Islands;
using Driftwake.Islands.Chart;
using Driftwake.Islands.Data;
using Driftwake.Islands.Rowing;
using Driftwake.Islands.SeaMap;
using Driftwake.Islands.Voyage;
using Driftwake.Items.Backpack;
using Driftwake.Player;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Crafting;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;
using Engine.Rendering;
using Engine.UI;
using Index = Driftwake.Islands.Data.Index;

namespace Game.Tests.Islands;

public sealed class VoyageTests
{
    /// <summary>
    /// A branching route: anchor 2 joins 1, 3 and 4, and 5 hangs off 4. Each pair is listed once,
    /// in one direction, so a trip from 3 has to read the 2-3 entry backwards.
    /// </summary>
    private static readonly AnchorsTrip Fork = new()
    {
        Anchors = [new(1, 2, 60), new(2, 3, 30), new(2, 4, 45), new(4, 5, 20)],
    };

    /// <summary>
    /// The way from 3 to 5 is 3-2 (30), 2-4 (45) and 4-5 (20), 95 in all. At 15 the first leg is
    /// half done. At 30 it is still the current leg, with progress 1, so a boundary belongs to the
    /// leg just finished. At 39 the second leg has run 9 of 45, which is 0.2. 500 is past the end
    /// and stays at the end of the last leg.
    /// </summary>
    [Theory]
    [InlineData(15, 3, 2, 0.5f)]
    [InlineData(30, 3, 2, 1)]
    [InlineData(39, 2, 4, 0.2f)]
    [InlineData(500, 4, 5, 1)]
    public void A_trip_goes_back_to_the_fork_and_never_past_its_end(int elapsed, int from, int to, float progress)
    {
        var leg = Fork.GetProgress(3, 5, elapsed);

        Assert.Equal((95, from, to), (Fork.GetTime(3, 5), leg.Start, leg.End));
        Assert.Equal(progress, leg.Progress, precision: 3);
    }

    /// <summary>
    /// Region 1 has 34 keys, so 33 gives its last one and 34 starts region 2. The constructor
    /// counts from zero while GetNumber answers from one, hence the number + 1 in the check.
    /// </summary>
    [Theory]
    [InlineData(0, "1.1")]
    [InlineData(33, "1.34")]
    [InlineData(34, "2.1")]
    public void An_island_has_a_number_and_a_key(int number, string key) =>
        Assert.Equal((key, number + 1), (new Index(number).GetUid(), new Index(key).GetNumber()));

    [Theory]
    [InlineData("1.10", true)] // The volcano's fire.
    [InlineData("1.2", false)]
    public void An_island_on_the_horizon_keeps_what_of_its_landmark_shines_by_itself(string key, bool shines)
    {
        using var game = Play.OnRaft().SetClock(23).NearIsland(key);

        var shown = game.Island(key)
            .Island.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled)
            .ToList();
        // Only 1.10 may have an enabled renderer with an emission of 1 or more. The check after it
        // wants both islands to draw something in the default material too, so hiding the whole
        // landmark would fail.
        Assert.Equal(shines, shown.Exists(renderer => renderer.Material.Emission >= 1));
        Assert.Contains(shown, renderer => renderer.Material == Material.Default);
    }

    [Fact]
    public void The_lessons_hand_on_the_row_button_leaves_the_trips_cost_in_sight()
    {
        using var game = Play.OnRaft().WithRadar().WithQuest("Quest8").Wait(2).Click("Action1").Wait(1.5f);
        Assert.Equal("Swim", game.Pointed?.Name);

        var labels = game.Find(nameof(SwimToIslandWindow)).GetAllInChildren<Label>();
        // The pointed button's own caption lies under the hand by design, so it is left out, as
        // are labels without text; what remains must be uncovered.
        var fare = labels.Where(label => label.PlainText != "" && !label.IsWithin(game.Pointed!));
        Assert.Empty(game.UnderTheHand(fare));
    }

    [Fact]
    public void The_enemy_draw_ends_when_only_weightless_kinds_are_left()
    {
        using var game = Play.Launch();
        // The two kinds differ in their last argument, 1 for Crab and 0 for Spider, and the
        // expected draw is three crabs and no Spider. A draw that kept trying for the zero kind
        // would not end.
        var table = new EnemiesOnIslands
        {
            Islands = [new(new(1, 2), 2, 2, [new("Crab", 1, 3, 3, 1), new("Spider", 1, 1, 1, 0)])],
        };

        Assert.Equal(["Crab.1", "Crab.1", "Crab.1"], table.GetEnemies(new(1, 2)).Select(enemy => $"{enemy}"));
    }

    [Fact]
    public void A_scan_opens_the_next_region()
    {
        using var game = Play.OnRaft().WithBackpack(("Stone", 6), ("Scrap", 4)).WithRadar();

        // Region 2 is still closed, so the click on its anchor leads to the recipe that opens it.
        // Regions open one at a time, so the recipe for region 3 must not be on offer yet.
        game.OpenMap().ClickAnchor(2).Wait(0.5f);
        Assert.True(game.Shows("Region.2Recipe") && !game.Shows("Region.3Recipe"));
        game.Click("Region.2Recipe").Click("Cook").Idle(32).Click("Slot0/Take");

        // Taking the result from the slot uses it up, so none is left to count, and the same click
        // on anchor 2 now offers the trip instead of the recipe.
        Assert.Equal(0, game.Count("Region.2"));
        game.Wait(1).ClickAnchor(2).See("AnchorSwimWindow");
    }

    /// <summary>
    /// Without a boost the whole trip of 125 seconds (00:02:05) is waited out. Free and Coins both
    /// end it early, and only Coins has a price, 3.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("Free", 0)]
    [InlineData("Coins", 3)]
    public void The_raft_sails_to_the_next_anchor(string? boost, int price)
    {
        // An earlier boat trip must not bring its window back with the arrival's fade.
        using var game = Play.OnRaft().OnIsland("1.1").RowHome().WithRegion(2).OpenMap().ClickAnchor(2).See("00:02:05");
        // Both are read before Swim is clicked, because setting out already takes 15 thirst.
        var (thirst, coins) = (game.Vital("Thirst"), game.Record.Dublon);

        game.Click("Swim").Step(2).See("02:04").See("AnchorSwimControl/3");
        Assert.Equal(thirst - 15, game.Vital("Thirst"));
        // The islands of the anchor left behind are removed at departure, not on arrival.
        Assert.Empty(game.Get<IslandsGenerator>().IslandManagers);

        (boost is null ? game.Idle(125) : game.Click($"AnchorSwimControl/{boost}")).Wait(2);
        AssertArrived(game);
        Assert.Equal(coins - price, game.Record.Dublon);
        Assert.False(game.Shows("SwimIslandWindow") || game.Shows("AnchorSwimControl"));
    }

    /// <summary>Resumed in a new session, the game has counted nothing yet when the player first reaches for it.</summary>
    [Fact]
    public void A_game_resumed_after_the_lessons_opens_the_chart_at_the_first_press()
    {
        using var game = Play.OnRaft().WithRadar().RestartAndResume();

        Assert.True(game.OpenMap().Shows(nameof(MapPanelView)));
    }

    [Fact]
    public void The_chart_s_gear_opens_the_settings_and_closing_them_goes_back_to_the_chart()
    {
        using var game = Play.OnRaft().WithRadar().OpenMap();

        game.Click("MapSettings").See("UIPauseView/Close").Click("UIPauseView/Close").Wait(1);

        Assert.False(game.Shows("UIPauseView/Close"));
        Assert.True(game.Shows(nameof(MapPanelView)));
    }

    [Fact]
    public void A_landing_after_the_chart_was_left_without_its_close_leaves_the_open_window_alone()
    {
        using var game = Play.OnRaft().WithRadar().OpenMap();
        // Firing the signal directly leaves the chart without a click on its close, and the
        // backpack is then opened. A landing that still believed the chart open would close the
        // wrong window.
        game.Do(_ => game.Get<OnBackFull>().Fire()).Step(2).OpenBackpack();

        game.Do(_ => game.Get<PlayerOnIsland>().Fire(true, new(1, 1))).Step(2);

        Assert.True(game.Shows(nameof(UIBackpackView)));
    }

    [Fact]
    public void A_scan_with_no_radar_closes_the_chart_and_leaves_crafting_open_at_the_radar()
    {
        using var game = Play.OnRaft().WithRadar().OpenMap();
        // The radar is removed while the chart is already open, so its absence is met only when
        // the scan is asked for.
        game.Do(_ => Scene.FindAll<UIStationComponent>().Find(each => each.Station == "Radar")!.SceneObject.Destroy());

        game.ClickAnchor(2).Wait(1);

        Assert.True(game.Shows(nameof(UICraftingView)));
        Assert.False(game.Shows(nameof(MapPanelView)));
        Assert.True(game.Shows(nameof(UICraftStudiedInfoPanel)));
        // The manager keeps its own open state besides the view, and both must agree that the
        // chart is closed.
        Assert.False(game.Get<MapWindowManager>().IsOpen());
    }

    [Fact]
    public void The_thirsty_cannot_sail()
    {
        // 14 is one short of the 15 thirst a trip costs, so Swim must leave the window up and the
        // player at the anchor.
        using var game = Play.OnRaft().WithRadar().WithRegion(2).OpenMap().WithVital("Thirst", 14).ClickAnchor(2);

        game.Click("Swim").See("AnchorSwimWindow");

        Assert.Equal(Position.Anchor, game.Whereabouts);
    }

    [Fact]
    public void A_trip_runs_on_while_the_game_is_closed_and_ends_once()
    {
        using var game = Play.OnRaft().WithRadar().WithRegion(2).SailTo(2);
        var setOut = Time.LocalNow;

        game.RestartAndResume(secondsAway: 60).See("AnchorSwimControl");
        var passed = (Time.LocalNow - setOut).TotalSeconds;
        Assert.InRange(passed, 60, 90);
        // Time left and time passed must add up to the 125 seconds of the trip, give or take a
        // little, which proves that the 60 seconds away were counted.
        Assert.InRange(game.Get<JourneyManager>().GetTripRemainingTime() + passed, 123, 126);
        Assert.Equal(Position.ToAnchor, game.Whereabouts);
        Assert.Empty(game.Get<IslandsGenerator>().IslandManagers);

        // 600 seconds outlast the trip, so it ends while the game is closed. The second restart
        // looks for a repeated arrival, which would raise the statistic from 1 to 2.
        AssertArrived(game.RestartAndResume(secondsAway: 600).Wait(3));
        AssertArrived(game.RestartAndResume().Wait(3));
    }

    [Fact]
    public void A_respawn_that_sends_the_player_back_calls_the_trip_off()
    {
        using var game = Play.OnRaft().WithRadar().WithRegion(2).SailTo(2);
        // The death is written into the saved player instead of being played out, so the next
        // session begins with the respawn.
        var player = game.Get<PlayerManager>().GetPlayerJson()!;
        (player.IsDie, player.RespawnType) = (true, RespawnType.OneWay);
        game.Get<PlayerManager>().Save();

        // No death screen offers this way back, so the statuses have no row for it.
        game.ExpectError("[StatusesSettings] can't find RespawnType.OneWay").RestartAndResume().Wait(1);
        Assert.Equal((Position.Anchor, 1), (game.Whereabouts, game.Get<PlayerPositionManager>().GetAnchor()));
        Assert.Equal(0, game.Get<JourneyManager>().GetTripRemainingTime());
        Assert.False(game.Shows("AnchorSwimControl"));
        game.Island("1.1");

        // 130 seconds are longer than the trip, so a journey that was only hidden would arrive by
        // now and raise the statistic above 0.
        game.Idle(130);
        Assert.Equal((Position.Anchor, 0d), (game.Whereabouts, game.Get<StatisticsManager>().Get("Anchor.Swim.2")));
        game.Island("1.1");
    }

    [Fact]
    public void Quitting_in_the_arrivals_fade_does_not_lose_the_trip()
    {
        // The restart follows the click with no wait between, so the arrival has to come from what
        // is already saved.
        using var game = Play.OnRaft().WithRadar().WithRegion(2).SailTo(2).Click("AnchorSwimControl/Free");

        AssertArrived(game.RestartAndResume().Wait(2));
    }

    [Fact]
    public void The_chart_offers_no_second_trip_nor_a_visit_in_the_first_second_of_the_way_back()
    {
        // The chart is zoomed out around its centre first, which brings anchor 1 within reach of a
        // click from anchor 2.
        using var game = Play.OnRaft()
            .AtAnchor(2)
            .OpenMap()
            .MoveTo(Screen.Center)
            .Wheel(-10)
            .ClickAnchor(1)
            .Click("Swim");

        game.Click("Map").ClickAnchor(1);
        Assert.False(game.Shows("AnchorSwimWindow"));

        var left = game.Get<IslandsSystem>().GetIslandsFromAnchor(2)[0].Uid;
        game.ClickChart(game.Get<MapIslandGenerator>().GetIsland(left)).Step(2);
        Assert.False(game.Shows(nameof(SwimToIslandWindow)));
    }

    [Fact]
    public void A_new_game_begins_at_the_first_anchor_with_no_islands()
    {
        using var game = Play.OnRaft().AtAnchor(3).StartOver();

        Assert.Equal([1], game.Get<JourneyManager>().GetOpenRegions());
        Assert.Equal(1, game.Get<PlayerPositionManager>().GetAnchor());
        Assert.Empty(game.Get<IslandsGenerator>().IslandManagers);
    }

    [Fact]
    public void The_chart_is_dragged_and_a_closed_mark_leads_back_to_the_next_scan()
    {
        using var game = Play.OnRaft().WithRadar().OpenMap();
        var (eye, start) = (game.Get<MapPanelView>(), game.Get<MapPanelView>().GetCameraX());

        // The pointer goes 700 to the left and the camera 200 to 240 to the right, so the chart
        // follows the hand.
        game.Drag(new Vector2(1000, 150), new Vector2(300, 150));
        Assert.InRange(eye.GetCameraX() - start, 200, 240);

        // Region 2 is the next one to scan, so a click on the closed anchor 3 takes the camera
        // back to anchor 2.
        game.ClickAnchor(3).Wait(1);
        Assert.Equal(game.Get<MapIslandGenerator>().GetAnchor(2).X, eye.GetCameraX(), precision: 1);
        game.Press(Key.Escape).Step(2).See("Backpack");
        Assert.NotNull(Camera.Main);
    }

    [Fact]
    public void The_wheel_zooms_the_chart_out_and_in_as_far_as_its_limits()
    {
        using var game = Play.OnRaft().WithRadar().OpenMap().MoveTo(new(640, 360));
        var mover = game.Get<MapPanelView>().Mover;

        // Thirty notches overshoot either limit, so the size stops at 280 and at 120. One notch
        // out from 120 gives 136, a step of 16.
        game.Wheel(-30);
        Assert.Equal(280, mover.SizeView);
        game.Wheel(30);
        Assert.Equal(120, mover.SizeView);
        game.Wheel(-1);
        Assert.Equal(136, mover.SizeView);
    }

    [Fact]
    public void Without_its_camera_the_chart_is_neither_dragged_nor_zoomed()
    {
        // The error is announced before the camera is destroyed, because an expected message has
        // to be known by the time it is logged.
        using var game = Play.OnRaft().WithRadar().OpenMap().ExpectError("[UIMapMover]| Camera == null");
        game.Get<MapPanelView>().Mover.Camera.SceneObject.Destroy();

        game.Step().Drag(new Vector2(1000, 150), new Vector2(300, 150)).MoveTo(new(640, 360)).Wheel(-3);

        Assert.Equal(1, game.Get<MapPanelView>().Mover.SizeView);
    }

    /// <summary>
    /// A pan moves by 33.5 times the drag, against its direction: 0 with 0.1 gives -3.35. From
    /// inside the bounds one drag may overshoot, as 9 with -1 gives 42.5. Starting at or past a
    /// bound, a drag further out snaps to it (12 with -1 gives 10), while a drag back inwards pans
    /// as usual (12 with 0.1 gives 8.65).
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, -3.35f)]
    [InlineData(9, -1, 42.5f)]
    [InlineData(10, -1, 10)]
    [InlineData(12, -1, 10)]
    [InlineData(12, 0.1f, 8.65f)]
    [InlineData(-12, 1, -10)]
    [InlineData(-12, -0.1f, -8.65f)]
    public void A_drag_pans_freely_and_snaps_back_only_when_dragged_further_past_a_bound(
        float at,
        float drag,
        float after
    ) => Assert.Equal(after, MapPanelManager.Panned(at, drag, -10, 10), precision: 3);

    private static void AssertArrived(Play game)
    {
        // The statistic must be exactly 1, so this also catches an arrival that was counted twice.
        Assert.Equal((Position.Anchor, 1d), (game.Whereabouts, game.Get<StatisticsManager>().Get("Anchor.Swim.2")));
        Assert.Equal(400, game.Island("1.4").Island.Position.Length(), precision: 1);
    }
}
