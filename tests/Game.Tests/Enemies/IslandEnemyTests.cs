/*
 * Follows island enemies from their arrival to their removal: being announced, struck, looted,
 * paused, swept away with the level or left behind with their island. The fight itself goes
 * through the player's own clicks and blows on the Game of IslandFight, while the removal tests
 * call EnemyFabric and the island's spawning managers directly. Results are read from signals, log
 * lines, kill statistics and the marker that MarkerOf finds for a body.
 */
using Driftwake;
using Driftwake.Enemies;
using Driftwake.Enemies.Spawning;
using Driftwake.Islands.Visit;
using Driftwake.Items.Loot;
using Driftwake.Items.Things;
using Driftwake.Player.Body;
using Driftwake.Raft.Markers;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Shell;
using Engine.Collision;
using Engine.Controls;
using Engine.Rendering;

namespace Game.Tests.Enemies;

public sealed class IslandEnemyTests : IslandFight
{
    [Theory]
    [InlineData("Crab", false)]
    [InlineData("Spider", true)]
    [InlineData("SpittingSpider", true)]
    [InlineData("Zombie", true)]
    [InlineData("ZombieSoldier", true)]
    public void Speared_to_death_it_gives_its_experience_once_and_leaves_loot(string kind, bool isAnnounced)
    {
        var enemy = Game.Meet(kind, metres: 3);
        var body = enemy.GetObject;
        Game.Wait(0.3f);
        // A living crab has neither the enemy button nor a marker; the other kinds have both. Once
        // dead, the crab has a marker too, which is what the loot click below relies on.
        Assert.Equal((isAnnounced, isAnnounced), (ShowsEnemyButton, MarkerOf(body) is not null));

        // Health is refilled before each blow so that the player outlives the fight. The first
        // experience paid ends the loop, and 20 blows is the limit.
        for (var blow = 0; blow < 20 && Experience.Count == 0; blow++)
            Game.WithVital("Health", 100).Click(body.Require<BoxCollider>().Bounds.Center).Wait(0.2f).Act().Wait(0.6f);
        Assert.Single(Experience);
        enemy.DoDamage(1000);
        var health = Game.Wait(1.2f).Do(_ => Assert.False(ShowsEnemyButton)).Vital("Health");
        Assert.Equal([enemy.GetModel.Exp], Experience);
        // Health that does not fall over three more seconds shows that the dead enemy has stopped
        // striking.
        Assert.True(Game.Wait(3).Vital("Health") >= health);

        Game.TurnedTo(body.Position).Step(2).Click(MarkerOf(body)!.Root).See("CollectAll").Click("CollectAll").Wait(1);
        Assert.Empty(Game.Enemies);
        Assert.Equal(1, (int)Game.Get<StatisticsManager>().Get("player.enemyKills"));
    }

    /// <summary>
    /// A blow goes along the gaze, so wherever the eye meets the body within reach, a claw or a leg that reaches out
    /// past its middle included, the blow's ray finds the body.
    /// </summary>
    [Theory]
    [InlineData("Crab", 1.5f)]
    [InlineData("Crab", 2)]
    [InlineData("Spider", 2)]
    public void Wherever_the_body_is_drawn_within_reach_a_blow_finds_it(string kind, float metres)
    {
        var body = Game.Meet(kind, metres).GetObject;
        var (eye, reach) = (Game.Get<Movement>().Head.Position, Game.Get<WeaponModels>().Get("Spear")!.Range);
        var missed = new List<Vector3>();

        // The grid is laid in the body's own space at steps of a tenth, and LocalToWorld turns
        // each point into a target for a gaze from the player's eye.
        for (var x = -0.9f; x <= 0.9f; x += 0.1f)
        for (var y = 0.05f; y <= 0.9f; y += 0.1f)
        for (var z = -0.9f; z <= 0.9f; z += 0.1f)
        {
            var point = new Vector3(x, y, z);
            var gaze = new Ray(eye, Vector3.Normalize(Vector3.Transform(point, body.LocalToWorld) - eye));
            // A gaze counts as missed when the drawn shape lies within the spear's range and yet
            // the first collider on the ray is not the body. The Default layer is in the mask, so
            // scenery standing in front also makes a miss.
            if (
                DrawnShape.Distance(gaze, body) < reach
                && !(
                    Physics.Raycast(gaze, out var hit, reach, Layers.Enemy | Layers.Default) && hit.SceneObject == body
                )
            )
                missed.Add(point);
        }
        Assert.Empty(missed);
    }

    /// <summary>The weapon that the second action button drew is still the one a click strikes with after a window.</summary>
    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.C)]
    public void A_weapon_drawn_by_its_key_strikes_on_a_click_after_a_window_has_been_open(Key window)
    {
        // The belt holds the pickaxe in cell 0 and the spear in cell 1, so the Digit2 key draws
        // the spear.
        var enemy = Game.WithBelt("PickAxe", "Spear").Meet("Spider", metres: 6);

        Game.Press(Key.Digit2).Wait(1).Press(window).Wait(1).Press(Key.Escape).Wait(1);
        Game.Click(enemy.GetObject.Require<BoxCollider>().Bounds.Center).Wait(2);

        Assert.True(Game.Belt.Cells[1].Selected, "The spear is no longer the weapon in hand");
    }

    [Fact]
    public void Each_island_removes_only_the_enemies_that_it_brought()
    {
        var (spawner, told) = (Game.Get<EnemySpawingManagerForIsland>(), new List<string>());
        Log.Written += entry => told.Add(entry.Message);

        for (var island = 0; island < 2; island++)
        {
            spawner.CreateCrab(Game.Inland(6));
            spawner.RemoveAllEnemies();
        }

        // Both rounds must log the same count of one; the second removal may not take in the crab
        // of the first.
        Assert.Equal(["enemy destroy 1", "enemy destroy 1"], told.FindAll(line => line.StartsWith("enemy destroy")));
    }

    [Fact]
    public void An_island_left_before_its_arrival_takes_the_crabs_of_its_beach_along()
    {
        // This test starts its own game on the raft, because the one from the base class has
        // already arrived at an island.
        using var game = Play.OnRaft();
        var told = new List<string>();
        Log.Written += entry => told.Add(entry.Message);

        game.Get<EnemySpawingManagerForIsland>().CreateCrab(Vector3.Zero);
        game.Get<SpawingObjectsManagerForIsland>().Destroy();

        Assert.Contains("enemy destroy 1", told);
    }

    /// <summary>An enemy made while the level unloads stops the sweep, and is taken down with the rest after it.</summary>
    [Fact]
    public void The_unload_sweep_leaves_no_enemy_behind_although_one_comes_on_the_way()
    {
        // The error has to be announced as expected before the sweep that logs it.
        var (fabric, told) = (
            Game.ExpectError("[EnemyFabric] DestroyAllEnemies|").Get<EnemyFabric>(),
            new List<string>()
        );
        Log.Written += entry => told.Add(entry.Message);
        Game.Meet("Crab", metres: 6);
        Game.Meet("Crab", metres: 8);
        var late = false;
        Game.Get<EnemyDestroy>()
            .Listen(_ =>
            {
                // The flag lets one crab in. Without it, each enemy destroyed would bring another,
                // and the sweep would keep meeting new ones. It turns true only if Create really
                // returned an enemy.
                if (!late)
                    late = fabric.Create(new("Crab", 1), Game.Inland(7), Vector3.Zero) is not null;
            });

        fabric.DestroyAllEnemies();
        // The late crab is not cleared by the call itself, so a step is run before counting.
        Game.Step();

        Assert.Single(told, line => line.StartsWith("[EnemyFabric] DestroyAllEnemies|"));
        // The fabric's list and the scene's Enemies object are both checked, since an entry could
        // go while its body stayed.
        Assert.Equal((true, 0, 0), (late, Game.Enemies.Count(), Scene.FindByName("Enemies")!.Children.Count));
    }

    /// <summary>One that is taken away alive takes its red marker along.</summary>
    [Fact]
    public void A_soldier_left_alive_on_its_island_takes_its_red_marker_along()
    {
        var body = Game.Meet("ZombieSoldier", metres: 6).GetObject;
        Game.Wait(0.3f);
        Assert.NotNull(MarkerOf(body));

        Game.Get<EnemyFabric>().Destroy(body, player: false);
        Game.Step(2);

        Assert.Null(MarkerOf(body));
    }

    /// <summary>A body that went by another way, or with its root, is only forgotten: nothing to count or to tell of.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_whose_body_is_already_gone_leaves_no_entry_behind(bool withRoot)
    {
        var (fabric, told) = (Game.Get<EnemyFabric>(), new List<IEnemyManager>());
        var body = Game.Meet("ZombieSoldier", metres: 6).GetObject;
        // The listener is added before the body goes, so a signal sent at any later point would be
        // caught.
        Game.Wait(0.3f).Get<EnemyDestroy>().Listen(told.Add);

        (withRoot ? body.Parent! : body).Destroy();
        // The fabric is asked to destroy a body that no longer exists, and as the player's kill.
        // Even so there must be no signal and no kill in the statistics.
        Game.Step().Do(_ => fabric.Destroy(body, player: true)).Step(2);

        Assert.Null(fabric.GetManager(body.Id));
        Assert.Null(MarkerOf(body));
        Assert.Empty(told);
        Assert.Equal(0, (int)Game.Get<StatisticsManager>().Get("player.enemyKills"));
    }

    [Theory]
    [InlineData("Spider")]
    [InlineData("SpittingSpider")]
    [InlineData("Zombie")]
    public void A_pause_holds_the_fight(string kind)
    {
        var body = Game.Meet(kind, metres: 6).GetObject;
        Game.Wait(0.5f).OpenPause();
        // Place and wounds must be unchanged after six paused seconds. The wound awaited
        // afterwards shows that the enemy was held, not broken off.
        var place = body.Position;

        Game.Wait(6);
        Assert.Equal((place, 0), (body.Position, Wounds.Count));
        Game.Click("UIPauseView/Close").WaitUntil(() => Wounds.Count > 0, 8);
    }

    [Fact]
    public void An_islands_enemies_stand_on_its_ground_and_leave_with_it()
    {
        Game.RowHome().Wait(2).OnIsland("1.10", withEnemies: true).Wait(1);
        Assert.All(Game.Enemies, enemy =>
            Assert.True(Physics.CheckSphere(enemy.GetObject.Position, 0.3f, Layers.Island))
        );

        // Assert.All passes on an empty list, so this check also proves that enemies did arrive.
        Assert.Contains(Game.Enemies, enemy => enemy.GetModel.Index.Uid != "Crab");

        Assert.Empty(Game.RowHome().Wait(2).Enemies);
        Assert.False(ShowsEnemyButton);
    }

    [Fact]
    public void A_box_looked_into_and_left_full_still_stands_uncounted_when_an_enemy_s_loot_is_emptied()
    {
        var box = Game.Island("1.2").Island.GetAllInChildren<DropContainerComponent>()[0].SceneObject;
        // The box is opened and then closed without collecting, so it has been seen but is still
        // full.
        Game.StandBy(box).Click(Game.MarkerOver(box.Position)!).Wait(3).See("CollectAll").CloseBackpack().Wait(1);
        Game.StandOn(Game.Inland(3));

        var enemy = Game.Meet("Crab", metres: 3);
        var body = enemy.GetObject;
        enemy.DoDamage(1000);
        Game.Wait(1.2f).TurnedTo(body.Position).Step(2).Click(MarkerOf(body)!.Root).Click("CollectAll").Wait(1);

        // The count must be zero although one seen box still stands and the crab's loot has just
        // been taken.
        Assert.Equal(0, Game.Get<SpawingObjectsManagerForIsland>().GetSeeObjects());
    }

    [Fact]
    public void The_first_island_keeps_a_spider_among_its_crabs()
    {
        Game.RowHome().Wait(2).OnIsland("1.1", withEnemies: true).Wait(1);
        // Distinct and Order reduce the enemies to a sorted list of kinds, so any third kind would
        // fail as well.
        Assert.Equal(["Crab", "Spider"], Game.Enemies.Select(enemy => enemy.GetModel.Index.Uid).Distinct().Order());
    }

    /// <summary>
    /// The marker is recognised by a uid that ends in the body's id; the result is null when no
    /// panel has one.
    /// </summary>
    private static UIMarkerPanel? MarkerOf(SceneObject body) =>
        Scene.FindAll<UIMarkerPanel>().Find(panel => panel.Marker.Uid.EndsWith($"{body.Id}"));
}
