/*
 * Tests the enemies that come to the raft over water, swimming or riding a vehicle, from their
 * approach to their looting and the vehicle's departure. Most tests start from Calm, bring a
 * raider in with SwimIn, WithRaid or SendTutorialZombie, and wait until its MarkerForSequence
 * names the wanted step. They then strike, pause or alter the raft, and compare signals, positions
 * and piece counts. Time runs only through the driver's waits, so values have to be captured
 * before the wait across which they are compared.
 */
using Driftwake.Enemies;
using Driftwake.Enemies.Commandos;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Notification;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Enemies.Steps;
using Driftwake.Enemies.Swimmers;
using Driftwake.Enemies.Vehicles;
using Driftwake.Player.Combat;
using Driftwake.Shell.Signals;
using Driftwake.Shop.Boxes;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Animation;
using Engine.Rendering;

namespace Game.Tests.Enemies;

public sealed class RaiderTests
{
    private const string EnemyButton = $"{nameof(UIStaticENSPanel)}/Enemy";

    [Theory]
    [InlineData(ManagerZombie.Kind, ModelVehicles.Raft)]
    [InlineData("ZombieSwimmerOnRaft", ModelVehicles.BigRaft)]
    [InlineData("ZombieCommandoOnRaft", ModelVehicles.BigRaft)]
    public void It_arrives_fights_dies_once_and_is_looted_and_its_raft_leaves(string kind, string vehicle)
    {
        using var game = Calm().WithBelt("Spear").StandAt(0.2f, 1);
        var enemy = kind == ManagerZombie.Kind ? game.SendTutorialZombie() : game.WithRaid(kind).Drowned.Single();
        var (body, blows, experience) = (enemy.GetObject, 0, 0);
        // Blows are counted by the kind "Zombie", under which swimmers and commandos alike report
        // their damage.
        game.Get<Damage>().Listen((by, _) => blows += by == "Zombie" ? 1 : 0);
        game.Get<AddExpirience>().Listen(points => experience += points);

        game.WaitUntil(() => blows == 2, 70);
        for (var blow = 0; blow < 12 && !enemy.IsDie; blow++)
            game.TurnedTo(body.Position + Vector3.Up * 0.8f).Act().Wait(0.8f);
        Assert.True(enemy.IsDie, "The spear did not kill it");
        // Experience is a running sum, so a second payment for this blow on the dead body would
        // show up as too much.
        enemy.DoDamage(1000);
        Assert.Equal(enemy.GetModel.Exp, experience);

        // The position is read again once the loot step is reached, since the body may have moved
        // while dying.
        var spot =
            game.WaitForStep(enemy, DrownedManager.Loot, 3).Drowned.Single().GetObject.Position + Vector3.Up * 0.4f;
        game.TurnedTo(spot).Step(2).Click(spot).See("CollectAll").Click("CollectAll").Wait(1);
        Assert.False(body.IsAlive);
        game.WaitUntil(() => !IsAtSea(game, vehicle), 90);
    }

    [Theory]
    [InlineData("ZombieSwimmerOnRaft")]
    [InlineData("ZombieCommandoOnRaft")]
    public void A_raider_killed_aboard_the_big_raft_sinks_where_it_fell_and_the_raft_still_stops_at_its_jump(
        string kind
    )
    {
        // Three seconds after setting out the raider is still aboard, so it dies on the moving
        // vehicle.
        using var game = Calm().WithRaid(kind).Wait(3);
        var raider = game.Drowned.Single();
        var pauses = new List<float>();
        game.Get<VehiclePause>().Listen((_, seconds) => pauses.Add(seconds));

        raider.DoDamage(1000);
        var fell = game.WaitForStep(raider, DrownedManager.Loot, 5).Drowned.Single().GetObject.Position;
        // The ten seconds after the pause signal give the vehicle time to move on and a second
        // pause time to show itself.
        game.WaitUntil(() => pauses.Count > 0, 60).Wait(10);

        var body = raider.GetObject.Position;
        Assert.True(body.Y < 0, $"The body stands at {body}");
        // Height is left out of this distance because sinking is expected; sideways the body may
        // not be carried along by the raft.
        Assert.InRange(Vector2.Distance(new(body.X, body.Z), new(fell.X, fell.Z)), 0, 0.5f);
        Assert.Equal([6f], pauses);
    }

    [Fact]
    public void A_raid_that_comes_while_the_backpack_is_open_is_on_the_enemy_button_once_it_closes()
    {
        using var game = Calm().OpenBackpack().WithRaid("ZombieSwimmerOnRaft").Wait(1);
        Assert.False(game.Shows(EnemyButton));
        game.Click("Close").See(EnemyButton);
    }

    [Fact]
    public void The_tutorial_raft_waits_out_a_pause_and_leaves_even_if_its_zombie_is_shot_aboard()
    {
        using var game = Calm().OpenPause();
        // The quest that sends the tutorial zombie is fired while the game is paused, so nothing
        // may arrive until the pause is closed.
        game.Get<QuestAwake>().Fire("Quest06");
        Assert.Empty(game.Wait(1).Drowned);

        var zombie = game.Click("UIPauseView/Close").Wait(9.5f).Drowned.Single();
        zombie.DoDamage(1000);
        game.WaitForStep(zombie, DrownedManager.Loot, 3).WaitUntil(() => !IsAtSea(game, ModelVehicles.Raft), 90);
        Assert.True(zombie.GetObject.Position.Y < 0);
    }

    [Fact]
    public void A_swimmer_eats_piece_after_piece_and_stays_dead_if_killed_as_one_gives_way()
    {
        using var game = Calm().StandAt(2.2f, 1);
        var (swimmer, pieces) = (game.SwimIn("ZombieSwimmer"), game.Builder.CountGround());

        // The limit allows the time of two pieces and 8 seconds for the swim. The wait ends just
        // as the second piece goes, which is when the swimmer is killed.
        game.WaitUntil(() => game.Builder.CountGround() == pieces - 2, 2 * SwimmerAttack.TimeToDestroyRaft + 8);
        swimmer.DoDamage(1000);
        // Two more pieces would fall in this time if the dead swimmer went on eating.
        game.Idle(2 * SwimmerAttack.TimeToDestroyRaft);
        Assert.Equal((DrownedManager.Loot, pieces - 2), (swimmer.MarkerForSequence, game.Builder.CountGround()));
    }

    /// <summary>
    /// On the raft a click on an enemy only turns the view, without a weapon in hand and with one; a blow reaches as
    /// far as the weapon does.
    /// </summary>
    [Fact]
    public void On_the_raft_a_click_on_a_swimmer_only_turns_the_view_and_a_blow_lands_within_reach()
    {
        // The extra foundations let the player stand far enough from the swimmer to be out of the
        // spear's reach.
        using var game = Calm().WithBelt("Spear").Cover("ThatchFoundation", 3, 1, 4, 1).StandAt(4.2f, 1);
        var swimmer = game.SwimIn("ZombieSwimmer");
        game.WaitForStep(swimmer, ManagerSwimmer.Attacking);
        var (at, health) = (swimmer.GetObject.Position + Vector3.Up * 0.3f, swimmer.CurrentHp);
        var body = ((IDamageView)swimmer.GetObject.Get<DrownedDamageable>()!).ViewDamage!;
        // The cosine of the angle between the gaze and the point that a click should turn to: 1 is
        // straight at it, and 0.999 is under three degrees off.
        float Facing() =>
            Vector3.Dot(game.Body.Head.Forward, Vector3.Normalize(body.Position - game.Body.Head.Position));

        // The value of inHand just labels a failure. What makes the second pass different is the
        // Act that ends the first.
        foreach (var inHand in (bool[])[false, true])
        {
            // The view is first aimed a metre to the side, so that the click has something to
            // correct.
            game.TurnedTo(at + Vector3.UnitZ).Click(at).Wait(0.3f);
            Assert.True(Facing() > 0.999f, $"In hand {inHand}: the click did not turn the view to it");
            Assert.Equal(health, swimmer.CurrentHp);
            // Out of the spear's reach, the blow strikes nothing.
            game.Act().Wait(0.8f);
            Assert.Equal(health, swimmer.CurrentHp);
        }

        game.StandAt(at.X + 1.5f, at.Z).TurnedTo(at).Act().Wait(0.8f);
        Assert.True(swimmer.CurrentHp < health, "A step in did not bring it within reach");
    }

    /// <summary>The lottery box stands behind the raider, within a station's reach, and its marker over the raider's chest.</summary>
    [Fact]
    public void A_click_on_a_raider_before_a_station_is_for_the_raider()
    {
        using var game = Calm().SetRaidsAside().WithBelt("Spear").StandAt(0, -0.6f);
        // The raider is created directly at its place instead of arriving by raid, which fixes
        // where it stands in front of the box.
        var raider = game.Get<EnemyFabric>().Create(new("ZombieSwimmerOnRaft", 1), new(0, 0, 0.9f), new(0, 180, 0))!;
        var chest = raider.GetObject.Find("Chest")!.GetAllInChildren<MeshRenderer>().First().Bounds.Center;

        game.TurnedTo(chest).Click(chest).Wait(0.3f);
        Assert.False(game.Shows<UILotteryBoxWindow>());
        var aim = ((IDamageView)raider.GetObject.Get<DrownedDamageable>()!).ViewDamage!.Position;
        // A cosine of 0.95 allows about 18 degrees. The upper bound lies above 1 because rounding
        // can push the product of two unit vectors slightly past it.
        Assert.InRange(
            Vector3.Dot(game.Body.Head.Forward, Vector3.Normalize(aim - game.Body.Head.Position)),
            0.95f,
            1.01f
        );
    }

    [Fact]
    public void A_commando_hacks_through_a_wall_and_climbs_back_when_its_floor_is_taken()
    {
        using var game = Calm().Cover("ThatchFoundation", -3, 0, -1, 2).StandAt(2, 1);
        // Three walls at x = -0.5 close off the new floor in the west, where the commando climbs
        // up, from the player at x = 2.
        for (var z = 0; z <= 2; z++)
            game.Place("WoodenWall", -0.5f, z);
        var (commando, pieces) = (game.SwimIn("ZombieCommando", 7), game.Builder.GetConstructions().Count);

        game.WaitForStep(commando, ManagerCommando.Attacking, 60);
        // The count was taken with the walls in place, so a lower one means that something was
        // hacked down on the way.
        Assert.True(game.Builder.GetConstructions().Count < pieces);

        // The pieces are copied to an array first, because removing them could change the list
        // being walked. Those within 1.2 m of the commando go, which takes the floor from under
        // it.
        foreach (var piece in game.Builder.GetConstructions().ToArray())
            if (Vector3.Distance(piece.Section.Position, commando.GetObject.Position) < 1.2f)
                game.Builder.RemoveObject(piece);
        game.WaitForStep(commando, ManagerCommando.Swimming, 4).WaitForStep(commando, ManagerCommando.Walking);
    }

    [Fact]
    public void With_no_raft_in_reach_a_swimmer_drowns_and_a_commando_keeps_looking()
    {
        using var game = Calm();
        // Both start hundreds of metres out. Four seconds later the swimmer is already at the loot
        // step, while the commando is still swimming.
        var (swimmer, commando) = (game.SwimIn("ZombieSwimmer", 300), game.SwimIn("ZombieCommando", 310));
        game.Wait(4);
        Assert.Equal(
            (DrownedManager.Loot, ManagerCommando.Swimming),
            (swimmer.MarkerForSequence, commando.MarkerForSequence)
        );

        // Placing the commando in the water near the raft shows that its search was still running
        // and can succeed.
        commando.GetObject.Position = new(-4, -RaiderMove.Depth, 1);
        game.WaitForStep(commando, ManagerCommando.Walking);
    }

    [Fact]
    public void A_blow_in_mid_jump_does_not_strand_a_commando()
    {
        using var game = Calm().WithRaid("ZombieCommandoOnRaft");
        var commando = game.Drowned.Single();
        // The blow of 10 is meant to hurt and not to kill: the commando has to finish its jump and
        // walk.
        game.WaitForStep(commando, ManagerCommandoOnRaft.Jumping, 60).Do(_ => commando.DoDamage(10));
        game.WaitForStep(commando, ManagerCommando.Walking);
    }

    [Fact]
    public void Raids_come_one_at_a_time_and_only_to_a_player_who_is_at_home()
    {
        using var game = Calm().WithRaidDueIn(1).Wait(2);
        Assert.Single(game.Drowned);
        // A second raid is made due at once while the first raider is still there, and the count
        // has to stay at one.
        Assert.Single(game.WithRaidDueIn(0).Wait(2).Drowned);
        // The list is empty on the island, so the raider from before is gone too and no new one
        // comes in two minutes.
        Assert.Empty(game.OnIsland("1.1").Idle(120).Drowned);
    }

    [Fact]
    public void A_raid_that_is_due_waits_out_the_sharks_bite_and_is_told_as_it_sets_out()
    {
        // Calm is not used here because it sets the shark aside, and this test needs the shark to
        // be biting.
        using var game = Play.OnRaft().WithSharkBiting().WithRaidDueIn(1).Wait(3);
        var told = game.Get<Brimora.Localization.LocalizationManager>().Get("EventMessage.Raid");
        // The raid was due after one second and three have passed, so it is being held back.
        // Killing the shark releases it.
        Assert.Empty(game.Drowned);

        game.Do(_ => game.Shark.DoDamage(10_000)).Wait(1);
        Assert.Single(game.Drowned);
        game.See(told);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_raid_comes_to_a_sandbox_or_a_tutorial(bool sandbox)
    {
        using var game = sandbox ? Play.InSandbox() : Play.Launch().Resume();
        Assert.Empty(game.WithRaidDueIn(0).Wait(2).Drowned);
    }

    [Fact]
    public void A_zombie_shot_in_the_water_still_announces_its_attack_as_it_dies()
    {
        using var game = Calm().StandAt(2.2f, 1);
        var zombie = game.SendTutorialZombie();
        var lessons = new List<string>();
        // Events of other types add nothing, so the list holds the lessons that started, in order.
        game.Get<EventMessage>().Listen((uid, type) => lessons.AddRange(type == EventMessageType.Start ? [uid] : []));

        // Damage equal to the remaining health is exactly enough to kill, and the dying step must
        // begin within the same call.
        game.WaitForStep(zombie, ManagerZombie.Swimming, 40).Do(_ => zombie.DoDamage(zombie.CurrentHp));
        Assert.Equal(DrownedManager.Dying, zombie.MarkerForSequence);
        game.WaitForStep(zombie, DrownedManager.Loot, 5);

        // The range takes the last three entries, so lessons from earlier in the approach do not
        // matter.
        Assert.Equal(["Tutorial06.03", "Tutorial06.04", "Tutorial06.04"], lessons[^3..]);
    }

    [Fact]
    public void A_dead_zombie_left_unlooted_calls_for_no_look_after_a_pause()
    {
        using var game = Calm().StandAt(2.2f, 1);
        var zombie = game.SendTutorialZombie();
        game.WaitForStep(zombie, ManagerZombie.Swimming, 40).Do(_ => zombie.DoDamage(zombie.CurrentHp));
        game.WaitForStep(zombie, DrownedManager.Loot, 5);

        // Listening begins after the death, which keeps any look called for by the arrival out of
        // the list.
        var looks = new List<Vector3>();
        game.Get<PlayerLookAt>().Listen((at, _) => looks.Add(at));
        game.OpenPause().Wait(1).Click("UIPauseView/Close").Wait(12);
        Assert.Empty(looks);
        // The body must still be there; if it had gone, the absence of looks would prove nothing.
        Assert.True(zombie.GetObject.IsAlive);
    }

    [Fact]
    public void Two_swimmers_that_meet_in_the_water_give_way_and_both_reach_the_raft()
    {
        using var game = Calm().StandAt(2.2f, 1);
        DrownedManager[] pair = [game.SwimIn("ZombieSwimmer", 14), game.SwimIn("ZombieSwimmer", 14)];

        game.Wait(3.5f);
        // Both swim in along z = 1, so a swimmer more than 1.5 m off that line has turned aside.
        Assert.Contains(pair, swimmer => MathF.Abs(swimmer.GetObject.Position.Z - 1) > 1.5f);
        Assert.True(Vector3.Distance(pair[0].GetObject.Position, pair[1].GetObject.Position) > 1);

        game.WaitUntil(() => pair.All(swimmer => swimmer.MarkerForSequence == ManagerSwimmer.Attacking), 60);
    }

    [Fact]
    public void A_swimmer_that_has_set_out_many_times_still_swims_at_its_usual_pace()
    {
        using var game = Calm();
        var swimmer = game.SwimIn("ZombieSwimmer", 40);
        var move = swimmer.GetObject.Require<SwimmerMove>();
        // Starting the same animation 300 times would reveal a pace that builds up with each
        // start.
        for (var piece = 0; piece < 300; piece++)
            move.StartAnimation(Pose.Swimming, null);

        var from = game.Wait(1).Drowned.Single().GetObject.Position;
        var covered = Vector3.Distance(from, game.Wait(2).Drowned.Single().GetObject.Position);
        // The distance was covered in two seconds, so half of it is the speed, which must lie
        // between 1.36 and 2 metres a second.
        Assert.InRange(covered / 2, 4 * 0.34f, 4 * 0.5f);
    }

    [Fact]
    public void Each_blow_on_a_falling_commando_starts_its_fall_over_and_earns_nothing_more()
    {
        using var game = Calm().Cover("ThatchFoundation", -3, 0, -1, 2).StandAt(2, 1);
        var commando = game.SwimIn("ZombieCommando", 7);
        var experience = new List<int>();
        game.Get<AddExpirience>().Listen(experience.Add);
        game.WaitForStep(commando, ManagerCommando.Walking, 60).Do(_ => commando.DoDamage(commando.CurrentHp));

        var motion = commando.GetObject.Require<Animator>();
        game.Wait(0.6f);
        // About 0.6 seconds of the fall have played by now. After the next blow the clip may stand
        // at no more than a quarter of this, which is possible only if it began again.
        var fallen = motion.ClipTime;
        Assert.Equal("Collapse", motion.State.Name);
        game.Do(_ => commando.DoDamage(10)).Step(2);
        Assert.Equal((ManagerCommando.Dying, "Collapse"), (commando.MarkerForSequence, motion.State.Name));
        Assert.InRange(motion.ClipTime, 0, fallen / 4);

        game.WaitForStep(commando, DrownedManager.Loot, 5);
        // The list holds one payment although the commando was struck again while falling.
        Assert.Equal([commando.GetModel.Exp], experience);
    }

    [Fact]
    public void A_pause_in_mid_fight_holds_the_raiders_and_their_raft_and_stops_the_shaking()
    {
        using var game = Calm().StandAt(0.2f, 1).WithRaid("ZombieCommandoOnRaft");
        var (swimmer, blows) = (game.SwimIn("ZombieSwimmer"), 0);
        game.Get<Damage>().Listen((by, _) => blows += by == "Zombie" ? 1 : 0);
        // The swimmer has to be eating and the commando to have struck before the pause, so that
        // both kinds of attack are under way when it comes.
        game.WaitForStep(swimmer, ManagerSwimmer.Attacking, 40).WaitUntil(() => blows > 0, 10);

        game.OpenPause();
        var (raft, pieces) = (Scene.Find<VehicleMove>()!.SceneObject, game.Builder.CountGround());
        // These values are copied now because the positions and the blow count are compared after
        // the paused wait.
        var (held, raftAt, struck) = (swimmer.GetObject.Position, raft.Position, blows);
        game.Wait(SwimmerAttack.TimeToDestroyRaft / 2);
        Assert.Equal(
            (held, raftAt, struck, pieces, false),
            (swimmer.GetObject.Position, raft.Position, blows, game.Builder.CountGround(), IsShaking(game))
        );

        game.Click("UIPauseView/Close").WaitUntil(() => blows > struck, 10);
        Assert.True(IsShaking(game));
        // The vehicle was still under way when the pause came, so it has to have moved on once
        // play resumes.
        Assert.NotEqual(raftAt, raft.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void The_big_raft_stops_clear_of_a_raft_however_far_it_has_grown(int grownBy)
    {
        using var game = Calm();
        // Growing by 7 lays foundations from x = -8 to x = -1, on the side from which the big raft
        // comes.
        if (grownBy > 0)
            game.Cover("ThatchFoundation", -grownBy - 1, -1, -1, 2);
        var edge = game.Builder.GetConstructions().Min(piece => piece.Section.Position.X);
        Vector3? stop = null;
        // The first arrival at point 2 fixes the stop. Other points yield null, which leaves it
        // unset, and ??= keeps later arrivals from overwriting it.
        game.Get<VehicleArrivedToPoint>()
            .Listen((name, point) => stop ??= point == 2 ? Scene.Find<VehicleMove>()!.SceneObject.Position : null);

        game.WithRaid("ZombieSwimmerOnRaft").WaitUntil(() => stop is not null, 60);
        // The gap is measured from the westernmost piece: with an edge at x = -8 the stop must lie
        // between -20 and -11.
        Assert.InRange(edge - stop!.Value.X, 3, 12);
    }

    [Fact]
    public void A_second_raid_leaves_no_listeners_of_the_first()
    {
        using var game = Calm();
        var (done, arrived) = (game.Get<EnemyActionDone>(), game.Get<VehicleArrivedToPoint>());
        // The counts before any raid are the baseline, since other parts of the game may be
        // listening already.
        var before = (done.ListenerCount, arrived.ListenerCount);
        string[] party = ["ZombieSwimmerOnRaft", "ZombieCommandoOnRaft"];

        var first = game.WithRaid(party).Wait(1).Drowned;
        // A party of two adds two listeners to each signal.
        Assert.Equal((before.Item1 + 2, before.Item2 + 2), (done.ListenerCount, arrived.ListenerCount));
        foreach (var raider in first)
            raider.DoDamage(1000);
        // The bodies are removed as the player's kills after three seconds of dying. The vehicle
        // must then leave before the counts are compared with the baseline.
        game.Wait(3).Do(_ => first.ForEach(raider => game.Get<EnemyFabric>().Destroy(raider.GetObject, true)));
        game.WaitUntil(() => !IsAtSea(game, ModelVehicles.BigRaft), 120);
        Assert.Equal(before, (done.ListenerCount, arrived.ListenerCount));

        Assert.Equal(2, game.WithRaid(party).Wait(1).Drowned.Count);
        // Listeners left over from the first party would make this more than two above the
        // baseline.
        Assert.Equal((before.Item1 + 2, before.Item2 + 2), (done.ListenerCount, arrived.ListenerCount));
    }

    [Fact]
    public void A_swimmer_told_to_take_pose_four_drifts_half_a_metre_toward_minus_x_and_lives()
    {
        using var game = Calm().StandAt(2.2f, 1);
        var swimmer = game.SwimIn("ZombieSwimmer");
        game.WaitForStep(swimmer, ManagerSwimmer.Attacking, 30);
        var (body, ended) = (swimmer.GetObject, false);
        var start = body.Position;

        // The pose is given straight to SwimmerMove, past the manager that handles death. The body
        // takes the pose and shifts by 0.5 in x, but the swimmer stays alive and the callback has
        // not run after 0.7 seconds.
        body.Require<SwimmerMove>().StartAnimation(Pose.Dying, () => ended = true);
        game.Wait(0.7f);
        Assert.Equal(start.X - 0.5f, body.Position.X, 0.01f);
        Assert.Equal(start.Z, body.Position.Z, 0.01f);
        Assert.Equal(Pose.Dying, body.Require<Animator>().GetInt(Pose.Action));
        Assert.False(swimmer.IsDie || ended);
    }

    [Fact]
    public void A_commando_tipped_forward_in_a_fight_stands_up_again_facing_the_same_way()
    {
        using var game = Calm().StandAt(2, 1);
        var commando = game.SwimIn("ZombieCommando");
        game.WaitForStep(commando, ManagerCommando.Attacking, 60);
        var body = commando.GetObject;
        var yaw = body.EulerAngles.Y;

        body.EulerAngles = body.EulerAngles with { X = 40 };
        game.Wait(0.75f);
        Assert.Equal(ManagerCommando.Attacking, commando.MarkerForSequence);
        // Euler angles may wrap, so a slight backward tilt can read as 359.8. Taking the shorter
        // way round turns that into 0.2.
        Assert.InRange(Math.Min(body.EulerAngles.X, 360 - body.EulerAngles.X), 0, 0.5f);
        Assert.Equal(yaw, body.EulerAngles.Y, 0.5f);
    }

    private static bool IsShaking(Play game) => game.Body.SceneObject.Require<Animator>().GetBool("Shaking");

    /// <summary>
    /// With the shark out of the way, damage and lost pieces can be put down to the raiders.
    /// </summary>
    private static Play Calm() => Play.OnRaft().SetSharkAside();

    /// <summary>
    /// True as long as the spawning manager still counts a vehicle of this name as in the game, so
    /// waiting for false waits for its departure.
    /// </summary>
    private static bool IsAtSea(Play game, string vehicle) =>
        game.Get<VehiclesSpawingManager>().IsVehicleAlreadyInGame(vehicle);
}
