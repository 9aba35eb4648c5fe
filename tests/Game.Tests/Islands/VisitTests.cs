/*
 * Plays trips to the islands in a running game: the fare and the crossing, boxes, rocks, plants
 * and loose things, and the way home by boat, restart or death. Many steps go through the screen
 * as a player's would, while some tests fire signals or call the spawners directly to get an exact
 * order of events. What has been taken from an island's nodes is saved as used counts and destroy
 * times, which RockRecord reads back for island 1.1. Boxes and Nodes search anew at each call,
 * because a return to the island sets out new objects.
 */
using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Enemies;
using Driftwake.Hud.Kit.Buttons;
using Driftwake.Islands;
using Driftwake.Islands.Chart;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.SeaMap;
using Driftwake.Islands.Visit;
using Driftwake.Islands.Voyage;
using Driftwake.Items.Capacity;
using Driftwake.Items.Loot;
using Driftwake.Raft.Daylight;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Markers;
using Driftwake.Shell.Save;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Crafting;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;

namespace Game.Tests.Islands;

public sealed class VisitTests
{
    [Fact]
    public void The_player_pays_rows_and_stands_on_the_beach()
    {
        using var game = Play.OnRaft().WithRadar();
        var island = game.Island("1.1").Island.Position;
        // The marker is not there after 5 seconds of looking at the island, but is once another
        // 1.5 have passed.
        Assert.Null(game.TurnedTo(island).Wait(5).MarkerOver(island));

        game.Wait(1.5f).Click(game.MarkerOver(island)!).See("5").See("3").See("00:00:30");
        // Read just before the click and compared just after it, so that the ordinary decline of
        // the vitals does not blur the fare of 5 and 3.
        var (thirst, hunger) = (game.Vital("Thirst"), game.Vital("Hunger"));
        game.Click("Swim");
        Assert.Equal((thirst - 5, hunger - 3), (game.Vital("Thirst"), game.Vital("Hunger")));

        // The card promised 30 seconds, so after 28 the boat must still be on its way.
        game.Wait(28);
        Assert.Equal(Position.ToIsland, game.Whereabouts);
        game.WaitForBeach();
        Assert.InRange(
            (game.Body.Position - game.Island("1.1").IslandView.Island!.PlayerSpawn.Position).Length(),
            0,
            0.6f
        );
        Assert.Equal(1, game.Get<StatisticsManager>().GetLocalEntry("island.arrived.1_1").Total);
    }

    [Fact]
    public void A_coin_ends_the_boat_trip_begun_on_the_chart()
    {
        using var game = Play.OnRaft().WithRadar().OpenMap();
        // Noted before the trip, so that the price of ending it shows as exactly one.
        var coins = game.Record.Dublon;

        game.ClickChart(game.Get<MapIslandGenerator>().GetIsland(new(1, 2)))
            .Click("Swim")
            .Wait(1.5f)
            .Click("SwimIslandWindow/Coins")
            .Wait(1);

        Assert.Equal((Position.Island, coins - 1), (game.Whereabouts, game.Record.Dublon));
        Assert.False(game.Get<MapWindowManager>().IsOpen());
        game.See("Backpack");
    }

    [Fact]
    public void A_pupil_arrives_at_once_for_nothing()
    {
        using var game = Play.Launch().Resume().WithRadar().Wait(6.5f);
        var coins = game.Record.Dublon;

        game.ChooseIsland("1.1").Click("Swim").Wait(1.5f);
        Assert.False(game.Shows("SwimIslandWindow/Coins"));
        // The free button stands in the place of the coin button, and the purse is compared
        // afterwards to show that nothing was paid.
        game.Click("SwimIslandWindow/Free").WaitForBeach();

        Assert.Equal(coins, game.Record.Dublon);
    }

    /// <summary>The first action button sets out for the island in the middle of the view, as a tap on it does.</summary>
    [Fact]
    public void The_island_in_view_is_set_out_for_with_the_first_action_button()
    {
        using var game = Play.OnRaft().WithRadar();
        game.TurnedTo(game.Island("1.1").Island.Position + Vector3.Up * 4).Wait(0.5f);

        // The icon is checked before the key is pressed, since the key does whatever the first
        // button offers at that moment.
        Assert.Equal("function_icon_09", game.Find("Action1").Get<UIControlButton>()!.Icon.Sprite);
        game.Press(Key.E).See("Swim");
    }

    [Fact]
    public void Beyond_the_first_region_it_takes_a_boat()
    {
        using var game = Play.OnRaft().WithRadar().WithRegion(2);
        game.Get<PlayerPositionManager>().StandToAnchor(2);

        game.ChooseIsland("1.4").Click("IslandConditionsView/Build").See("UICraftingView");
    }

    [Fact]
    public void An_emptied_box_is_counted_and_the_next_visit_has_new_ones()
    {
        using var game = Play.OnRaft().OnIsland("1.1");
        var box = Boxes(game)[^1];

        game.StandBy(box.SceneObject)
            .Click(game.MarkerOver(box.SceneObject.Position)!)
            .Wait(3)
            .Click("Secondary/CollectAll")
            .Wait(1);
        // One box of the three on this island has been emptied.
        game.Click("Map").See("1/3").Click("Leave").Wait(1.5f);
        Assert.Equal(Position.Anchor, game.Whereabouts);
        // The raft lies at the origin, so a short position vector means that the player is back on
        // it.
        Assert.True(game.Body.Position.Length() < 5 && game.Body.Grounded && !game.Body.IsSwimming());

        // Three again, not the two that were left standing.
        Assert.Equal(3, Boxes(game.RowTo("1.1").WaitForBeach()).Count);
    }

    [Fact]
    public void The_box_finding_lesson_points_with_arrows_at_the_boxes_still_standing_only()
    {
        using var game = Play.OnRaft().OnIsland("1.1");
        var (taken, uids) = (Boxes(game)[^1], new List<string>());
        // The id is noted while the box still stands, for the check at the end that no marker was
        // raised for it.
        var takenUid = $"{taken.SceneObject.Id}";
        game.StandBy(taken.SceneObject)
            .Click(game.MarkerOver(taken.SceneObject.Position)!)
            .Wait(3)
            .Click("Secondary/CollectAll")
            .Wait(1);
        Assert.False(taken.IsAlive);
        // A marker without an arrow is noted as an empty string, so it would spoil the comparison
        // with the boxes' ids.
        game.Get<ListenMarker>().Listen(marker => uids.Add(marker.WithArrow ? marker.Uid : ""));

        // Listening has begun only after the box was emptied, so the ids gathered come from the
        // lesson and not from the arrival.
        game.Do(_ => game.Get<TutorialQuestStart>().Fire("Tutorial37_FindBoxes")).Step();

        Assert.Equal(Boxes(game).Select(box => $"{box.SceneObject.Id}").Order(), uids.Order());
        Assert.DoesNotContain(takenUid, uids);
    }

    [Fact]
    public void The_island_hears_of_its_boxes_enemies_and_finds_from_arrival_until_it_is_left()
    {
        using var game = Play.OnRaft().NearIsland("1.2");
        var spawner = game.Get<SpawingObjectsManagerForIsland>();
        // The counts before the visit are the baseline, since other parts of the game may listen
        // to the same signals.
        var deaf = Listeners(game);

        // Rowing out adds no listener yet; each signal gains exactly one on arrival.
        Assert.Equal(deaf, Listeners(game.RowTo("1.2")));
        var hearing = Listeners(game.WaitForBeach(withEnemies: true));
        Assert.Equal(deaf.Select(count => count + 1), hearing);
        var (model, places) = (spawner.GetModel()!, game.Island("1.2").Island.GetInChildren<EnvironmentModel>());
        // Setting out the same island a second time must not subscribe twice, or each box and
        // enemy would be counted double.
        Assert.Equal(hearing, Listeners(game.Do(_ => spawner.Create(places, model)).Step()));

        var (enemy, enemies) = (game.Enemies[0], model.Enemies.Count);
        // The counts are back at the baseline, and an enemy's end told after leaving no longer
        // changes the island's model.
        Assert.Equal(deaf, Listeners(game.RowHome()));
        game.Do(_ => game.Get<EnemyDestroy>().Fire(enemy));
        Assert.Equal(enemies, model.Enemies.Count);
    }

    [Fact]
    public void Boxes_that_cannot_all_be_set_out_are_drawn_once_more_and_set_out_again_alone()
    {
        using var game = Play.OnRaft().OnIsland("1.1").ExpectError("Containers are set out again");
        var (spawner, island) = (game.Get<SpawingObjectsManagerForIsland>(), game.Island("1.1"));
        var (model, places) = (spawner.GetModel()!, island.Island.GetInChildren<EnvironmentModel>());
        var first = true;
        // A marker that will not go up the first time fails the setting out as a whole, past every box.
        game.Get<ListenMarker>()
            .Listen(_ =>
            {
                // Throws on the first marker only: the condition reads the flag and clears it in
                // one go, and from the second marker on it stops at the flag.
                if (first && !(first = false))
                    throw new InvalidOperationException("marker");
            });
        game.Do(_ => spawner.Destroy()).Step().Do(_ => spawner.Create(places, model)).Step();

        var boxes = Boxes(game);
        // The second attempt replaces the first: three boxes, not the three plus those already set
        // out when the marker failed.
        Assert.Equal((model.Containers.Count, 3), (boxes.Count, spawner.GetGeneratedCountContainers()));
        // The marker indices run from 0 without gap or repeat, so the failed attempt has left none
        // taken.
        Assert.Equal([0, 1, 2], boxes.Select(game.Get<MarkerInstaller>().GetMarkerIndex).Order());
    }

    [Fact]
    public void Swimming_for_home_offers_the_boat()
    {
        using var game = Play.OnRaft().OnIsland("1.1");
        // Keeps the direction from the raft at the origin and changes only the distance, so that
        // swimming towards zero leads straight home.
        game.Body.SetPosition(game.Body.Position.Flat.Normalized * 328);

        game.TurnedTo(Vector3.Zero).Down(Key.W).WaitUntil(() => game.Shows("UIBackToRaftPopup"));
    }

    [Fact]
    public void A_restart_on_an_island_finds_the_player_on_the_raft_with_one_of_each_island()
    {
        using var game = Play.OnRaft().WithRadar().RowTo("1.2").WaitForBeach().RestartAndResume().Wait(1);

        Assert.Equal(Position.Anchor, game.Whereabouts);
        Assert.True(game.Body.Position.Length() < 5);
        // One entry for each island: the saved ones and those made at the start must not stand
        // side by side.
        Assert.Equal(
            ["1.1", "1.2", "1.3"],
            game.Get<IslandsGenerator>().IslandManagers.Select(each => $"{each.GetModel().Index}")
        );
    }

    [Fact]
    public void A_restart_in_the_boat_rows_on_to_the_beach_without_a_second_fare()
    {
        using var game = Play.OnRaft().WithRadar().RowTo("1.1").Wait(5);
        // Read 5 seconds into the trip, when the fare has already been paid.
        var (thirst, hunger) = (game.Vital("Thirst"), game.Vital("Hunger"));

        game.RestartAndResume().Wait(1);
        Assert.Equal(Position.ToIsland, game.Whereabouts);
        game.WaitForBeach();

        Assert.Equal(Position.Island, game.Whereabouts);
        // The vitals may sink a little by themselves during the trip, but a second fare would take
        // at least the full 5 and 3.
        Assert.True(game.Vital("Thirst") > thirst - 5 && game.Vital("Hunger") > hunger - 3);
        Assert.False(game.Island("1.1").GetModel().InMoving);
    }

    [Fact]
    public void A_rock_asks_for_a_pickaxe_yields_on_every_third_hit_and_grows_back()
    {
        using var game = Play.OnRaft().OnIsland("1.1");
        var rock = Nodes(ResType.Plumbum)[0];
        // The position is kept because it finds the rock again later, when its marker is gone or
        // the island has been left.
        var place = rock.Position;
        // Puts the player a little way off the rock, so that a walk towards it would show.
        game.StandBy(rock).Body.SetPosition(place + new Vector3(4.5f, 1.8f, 0));
        // The body is given time to settle before its position is taken as the one to compare
        // with.
        var stand = game.Wait(0.6f).TurnedTo(place).Wait(0.5f).Body.Position;
        game.Click(game.MarkerOver(place)!).Step(2).See("You need a pickaxe for this.").Wait(1);
        // Without the tool the tap only explains itself; it must not send the player walking to
        // the rock.
        Assert.True(Vector3.Distance(stand, game.Body.Position) < 0.1f);

        game.StandBy(rock).WithBackpack(("PickAxe", 1));
        List<int> yieldingHits = [];
        for (var hit = 1; hit <= 6; hit++)
        {
            // A take may give stone or scrap, so the two are counted together.
            var before = game.Count("Stone") + game.Count("Scrap");
            if (game.Click(game.MarkerOver(place)!).Wait(1.5f).Count("Stone") + game.Count("Scrap") > before)
                yieldingHits.Add(hit);
        }
        // Three hits make one take, so six hits give two, and with the second the rock is used up
        // and loses its marker.
        Assert.Equal([3, 6], yieldingHits);
        Assert.Null(game.MarkerOver(place));

        // An immediate return finds the rock still spent; only the twelve hours passed afterwards
        // bring it back.
        Assert.False(IsMarkedOnNextVisit());
        game.PassHours(12);
        Assert.True(IsMarkedOnNextVisit());

        bool IsMarkedOnNextVisit()
        {
            game.RowHome().Island("1.1").MovingToIsland(1);
            // The nodes are new objects after each return, so the rock is found by its place.
            // Single fails if none stands there, so it is the marker alone that tells a spent rock
            // from a grown one.
            game.WaitForBeach()
                .StandBy(Nodes(ResType.Plumbum).Single(node => Vector3.Distance(node.Position, place) < 0.1f));
            return game.MarkerOver(place) is not null;
        }
    }

    /// <summary>The pickaxe strikes where the view points, and a player at the rock may be looking at the sand.</summary>
    [Fact]
    public void A_tap_on_the_marker_of_a_rock_close_by_turns_the_pickaxe_onto_it()
    {
        using var game = Play.OnRaft().OnIsland("1.1").WithBackpack(("PickAxe", 1));
        var rock = Nodes(ResType.Plumbum)[0];
        var place = rock.Position;
        // The cross product with the vertical gives a level direction square to the line of sight,
        // so the view is aimed 1.5 units beside the rock.
        var aside = Vector3.Cross((place - game.StandBy(rock).Body.Position).Flat.Normalized, Vector3.Up) * 1.5f;

        // The view is turned away again before each hit, so all three taps that make up the take
        // have to turn it back themselves.
        for (var hit = 0; hit < 3; hit++)
            game.TurnedTo(place + aside).Wait(0.3f).Click(game.MarkerOver(place)!).Wait(1.5f);

        Assert.True(game.Count("Stone") + game.Count("Scrap") > 0);
    }

    [Fact]
    public void A_take_that_does_not_fit_counts_only_once_room_is_made_for_it()
    {
        using var game = Play.OnRaft()
            .OnIsland("1.1")
            .Do(game => game.Record.Dublon = 500)
            .WithFullBackpack(("PickAxe", 1));
        var rock = Nodes(ResType.Plumbum)[0];
        var place = rock.Position;
        // Sums the takes of all the island's nodes from the saved record; a record not yet saved
        // counts as 0.
        int Used() =>
            game.Get<IDataService>()
                .GetObject(SpawningResOnIslandManager.SAVE_KEY + "1.1", new SpawningResOnIslandManager.SavedResources())
                .Used.Sum();

        game.StandBy(rock);
        for (var hit = 0; hit < 3; hit++)
            game.Click(game.MarkerOver(place)!).Wait(1.5f);
        game.See(nameof(UINotEnoughSpacePopup));
        // The three hits have made a take, but while the popup is open it is neither in the
        // backpack nor in the record.
        Assert.Equal((0, 0), (Used(), game.Count("Stone") + game.Count("Scrap")));

        game.Click($"{nameof(UINotEnoughSpacePopup)}/Extend").Wait(0.5f);
        // Buying room completes the waiting take: it is counted and its yield handed over
        // together.
        Assert.Equal(1, Used());
        Assert.True(game.Count("Stone") + game.Count("Scrap") > 0);
    }

    /// <summary>A take that waited for room is counted after the rock was used up by the takes that came after it.</summary>
    [Fact]
    public void A_take_counted_after_its_rock_was_used_up_leaves_the_rock_s_regrowth_alone()
    {
        using var game = Play.OnRaft().OnIsland("1.1").WithFullBackpack(("PickAxe", 1));
        var (rock, strike) = (Nodes(ResType.Plumbum)[0], game.Get<PickaxeHit>());
        List<string> told = [];
        // Gathers the log, because the last check needs a message that leaves no trace on the
        // screen.
        Log.Written += entry => told.Add(entry.Message);

        // Makes the take that finds no room and stays waiting.
        for (var hit = 0; hit < 3; hit++)
            strike.Fire(rock);
        game.WithBackpack(("PickAxe", 1));
        // With room again, these strikes use up the rock while the first take is still waiting.
        for (var hit = 0; hit < 4; hit++)
            strike.Fire(rock);
        var spent = RockRecord(game).DestroyTime;
        // Exactly one node of the island has a destroy time; those still standing hold 0.
        Assert.Single(spent, time => time != 0);
        Assert.Null(game.MarkerOver(rock.Position));

        // An hour is let pass so that a destroy time written anew by the late take would differ
        // from the first.
        game.PassHours(1);
        MakeRoom(game);
        Assert.Equal(spent, RockRecord(game).DestroyTime);
        // Shows that the late take did reach the manager and found its rock gone. The text has to
        // match the logged one letter for letter, three l's included.
        Assert.Contains(told, line =>
            line.StartsWith("[SpawningResOnIslandManager] _resObjectsOnIsland[") && line.EndsWith("] = nulll")
        );
    }

    [Fact]
    public void A_rock_used_up_by_takes_counted_after_its_island_was_left_still_grows_back()
    {
        using var game = Play.OnRaft().OnIsland("1.1").WithFullBackpack(("PickAxe", 1));
        var (rock, strike) = (Nodes(ResType.Plumbum)[0], game.Get<PickaxeHit>());

        // Three strikes make the first take and the fourth a second one, as the sum of 2 below
        // confirms; both wait for room.
        for (var hit = 0; hit < 4; hit++)
            strike.Fire(rock);
        // Clears the island's nodes before room is made, so both takes are counted with no rock
        // standing.
        game.Get<SpawningResOnIslandManager>().Destroy();
        MakeRoom(game);

        var record = RockRecord(game);
        Assert.Equal(2, record.Used.Sum());
        // Without a destroy time the rock would be recorded as used up with nothing to count its
        // regrowth from.
        Assert.Single(record.DestroyTime, time => time != 0);
    }

    /// <summary>The take that waited for room through a trip home and back counts on the rock standing there now.</summary>
    [Fact]
    public void A_take_that_waited_for_room_through_a_return_to_the_island_counts_on_the_rock_there_now()
    {
        using var game = Play.OnRaft().OnIsland("1.1").WithFullBackpack(("PickAxe", 1));
        var (nodes, island) = (game.Get<SpawningResOnIslandManager>(), game.Island("1.1"));
        var place = Nodes(ResType.Plumbum)[0].Position;
        // One take's worth of strikes, which the full backpack leaves waiting.
        for (var hit = 0; hit < 3; hit++)
            game.Get<PickaxeHit>().Fire(Nodes(ResType.Plumbum)[0]);

        // Left and come back to, as the visit does it, before the popup for room has opened.
        nodes.Destroy();
        game.Step(1);
        nodes.Create(island.GetModel(), island.Island.GetInChildren<EnvironmentModel>());
        // The rock that was struck has been destroyed, so its successor is looked up by position.
        var rock = Nodes(ResType.Plumbum).Single(node => Vector3.Distance(node.Position, place) < 0.1f);
        MakeRoom(game);
        Assert.Equal(1, RockRecord(game).Used.Sum());

        // One more take is enough to use up the rock, which shows that the waiting one was counted
        // on this same rock and not lost with the old object.
        for (var hit = 0; hit < 3; hit++)
            game.Get<PickaxeHit>().Fire(rock);
        Assert.Equal(2, RockRecord(game).Used.Sum());
        Assert.Null(game.MarkerOver(place));
    }

    /// <summary>
    /// A reed is used up by a single hit and a tree by six; the last number is how many of the kind
    /// grow on an untouched island.
    /// </summary>
    [Theory]
    [InlineData(ResType.Reed, 1, 5)]
    [InlineData(ResType.Tree, 6, 6)]
    public void A_wild_plant_that_is_used_up_is_missing_on_the_next_visit(ResType type, int hits, int growing)
    {
        using var game = Play.OnRaft().WithBackpack(("Axe", 1)).OnIsland("1.1");
        Assert.Equal(growing, Nodes(type).Count);

        game.StandBy(Nodes(type)[1]);
        for (var hit = 0; hit < hits; hit++)
            game.Act().Wait(1.5f);
        // The backpack began with nothing but the axe, so the yield is looked for in the slot
        // after the first.
        Assert.True(game.Backpack.Quantities[1] > 0);

        game.Wait(4).RowHome().RowTo("1.1").WaitForBeach();
        // Just the plant that was used up is missing; its neighbours are set out as before.
        Assert.Equal(growing - 1, Nodes(type).Count);
    }

    [Fact]
    public void A_loose_thing_is_picked_up_once()
    {
        using var game = Play.OnRaft().OnIsland("1.2");
        // A visit may bring no loose thing at all, so the trip is repeated until one lies there.
        while (Scene.Find<PickableComponent>() is null)
        {
            // After a few trips the game asks once for a rating, in the way of the next launch.
            if (game.RowHome().Shows("RateUsWindowView"))
                game.Click("RateUsWindowView/Close");
            game.RowTo("1.2").WaitForBeach();
        }
        var thing = Scene.Find<PickableComponent>()!.SceneObject;
        // Taken before the pickup, as the thing itself may be gone when its marker is looked for
        // afterwards.
        var place = thing.Position;

        game.StandBy(thing).Click(game.MarkerOver(place)!).Wait(1);

        Assert.Equal(1, game.Get<StatisticsManager>().Get("island.collect.resource"));
        Assert.Null(game.MarkerOver(place));
    }

    [Fact]
    public void A_visit_without_an_island_record_wipes_the_saved_islands_and_sets_out_only_the_scene_s_own_boxes()
    {
        using var game = Play.OnRaft().OnIsland("1.1").ExpectError("Null model");
        var (island, spawner) = (game.Island("1.1"), game.Get<SpawingObjectsManagerForIsland>());
        var places = island.Island.GetInChildren<EnvironmentModel>()!;
        var key = SettingsPrefs.GetKey(nameof(IslandsGenerator));
        // Saves first, so that there is a record to wipe; otherwise the check after the visit
        // would prove nothing.
        game.Do(_ => game.Get<IslandsGenerator>().Save());
        Assert.True(game.Get<IDataService>().Has(key));

        // The running visit is ended and given a step before the island is set out again, this
        // time with no model.
        game.Do(_ => spawner.Destroy()).Step().Do(_ => spawner.Create(places, null)).Step();

        Assert.False(game.Get<IDataService>().Has(key));
        // With no model to draw boxes from, the count must equal the boxes that belong to the
        // scene and exist.
        Assert.Equal(places.GetMyDropContainers().Count(box => box.Exists()), spawner.GetGeneratedCountContainers());
    }

    [Fact]
    public void The_gathering_lesson_is_met_by_the_island_s_own_reeds_whatever_lies_loose()
    {
        using var game = Play.OnRaft().OnIsland("1.1").WithQuest("Quest10");
        var island = game.Island("1.1");
        // Loose things could meet the lesson too, so they are removed and only what grows on the
        // island is left to gather.
        game.Get<SpawingObjectsManagerForIsland>().DestroyResourcesOnIsland(island.GetModel().id);

        new Pupil(game).Finish("Quest10");
    }

    [Fact]
    public void Life_on_the_raft_goes_on_after_a_visit_begun_with_the_action_button()
    {
        using var game = Play.OnRaft().WithRadar();
        game.TurnedTo(game.Island("1.3").Island.Position)
            .Wait(0.5f)
            .Act()
            .Click("Swim")
            .WaitForBeach()
            .RowHome()
            .Wait(20);

        // Debris has to be drifting again, and a station has to open, after the player has been
        // away.
        Assert.NotEmpty(game.Debris);
        game.OpenStation("Radar").See("UIStationUpgradablePanel");
    }

    [Fact]
    public void A_player_who_dies_on_an_island_wakes_on_the_raft()
    {
        using var game = Play.OnRaft().OnIsland("1.4").DieOf("Hunger").ChooseRespawn(RespawnType.Free).Wait(1);

        Assert.True(game.Whereabouts == Position.Anchor && game.Body.Position.Length() < 5);
        // A further trip shows that the death has not left the travelling stuck.
        game.RowTo("1.5").WaitForBeach();
    }

    [Fact]
    public void A_warning_that_the_fare_sets_off_does_not_strand_the_boat()
    {
        // The fare of 5 takes thirst from 12 to 7, low enough to raise the alert just as the boat
        // sets out.
        using var game = Play.OnRaft().WithRadar().ChooseIsland("1.1").WithVital("Thirst", 12).Click("Swim").Wait(4);
        game.Click("UIThirstHungerAlertView/Close").Wait(1);

        // Closing the alert must lead back to the boat trip and not to the ordinary HUD with its
        // backpack button.
        Assert.False(game.Shows("Backpack"));
        game.Click("SwimIslandWindow/Coins").WaitForBeach().RowHome();
    }

    /// <summary>How many hear of a box opened and emptied, of an enemy's end and of a find picked up.</summary>
    private static int[] Listeners(Play game) =>
        [
            game.Get<OnPickupDropContainer>().ListenerCount,
            game.Get<RemoveDropContainer>().ListenerCount,
            game.Get<EnemyDestroy>().ListenerCount,
            game.Get<GetPickable>().ListenerCount,
        ];

    private static List<DropContainerComponent> Boxes(Play game) =>
        game.Island("1.1").Island.GetAllInChildren<DropContainerComponent>();

    /// <summary>
    /// Searches the whole scene by the type on the marker component, so an index into the list
    /// holds only until the nodes are set out again.
    /// </summary>
    private static List<SceneObject> Nodes(ResType type) =>
        [
            .. Scene
                .FindAll<ResOnIslandComponentMarker>()
                .Where(node => node.Type == type)
                .Select(node => node.SceneObject),
        ];

    private static SpawningResOnIslandManager.SavedResources RockRecord(Play game) =>
        game.Get<IDataService>()
            .GetObject(SpawningResOnIslandManager.SAVE_KEY + "1.1", new SpawningResOnIslandManager.SavedResources());

    /// <summary>Buys room for what waits in the overflow, so that it is taken.</summary>
    private static void MakeRoom(Play game)
    {
        // The purse is filled before the click because the extension is paid for, and See comes
        // first because the popup may open some frames after the take.
        game.Record.Dublon = 500;
        game.See(nameof(UINotEnoughSpacePopup)).Click($"{nameof(UINotEnoughSpacePopup)}/Extend").Wait(0.5f);
    }
}
