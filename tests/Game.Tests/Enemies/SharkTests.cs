/*
 * Plays the running game through its driver and checks the shark: when it attacks the raft, how it
 * is driven off, how it bites a swimmer, and what its death leaves. A test starts a game, often
 * with a bite already under way, and moves time on with Wait, Idle, Step or WaitUntil. It then
 * reads the shark's MarkerForSequence, the count of ground pieces, the screen or a statistic.
 * Listeners are attached before the step whose signals they count. Limits that depend on a bite's
 * length are taken from the shark itself through BiteSeconds, so they follow its tuning.
 */
using System.Globalization;
using Brimora.Gui;
using Brimora.Localization;
using Brimora.Observables;
using Driftwake.Enemies;
using Driftwake.Enemies.Notification;
using Driftwake.Enemies.Shark;
using Driftwake.Islands;
using Driftwake.Items.Backpack;
using Driftwake.Player.Body;
using Driftwake.Raft.Markers;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Enemies;
using Driver.Islands;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;

namespace Game.Tests.Enemies;

public sealed class SharkTests
{
    private const string EnemyButton = $"{nameof(UIStaticENSPanel)}/Enemy";
    private const string RateUs = "RateUsWindowView";

    /// <summary>Seconds into a bite by which a person who saw it begin has found the shark and struck.</summary>
    private const float PersonsTime = 20;

    [Fact]
    public void Left_alone_it_comes_within_seven_minutes_and_bites_off_a_piece()
    {
        using var game = Play.OnRaft();
        var pieces = game.Builder.CountGround();

        // The two waits add up to 235 + 190 = 425 seconds, the seven minutes of the name with five
        // to spare. The first part must pass without a warning.
        game.Idle(235);
        Assert.False(game.Shows(EnemyButton));
        game.WaitUntil(() => game.Shark.MarkerForSequence == ManagerEnemyShark.BiteRaft, 190);

        game.Click(EnemyButton).Wait(0.2f);
        // The dot product of two unit directions is the cosine of the angle between them, so 0.95
        // lets the view miss the shark by about 18 degrees. The upper bound lies above 1 to leave
        // room for rounding.
        var toShark = Vector3.Normalize(game.Shark.GetObject.Position - game.Body.Head.Position);
        Assert.InRange(Vector3.Dot(game.Body.Head.Forward, toShark), 0.95f, 1.01f);
        Assert.False(game.Click("Backpack").Step(5).Shows<UIBackpackView>());

        // With no input between the two readings, a changed head position means that the bite
        // itself moves the view.
        var head = game.Body.Head.LocalPosition;
        Assert.NotEqual(head, game.Step(2).Body.Head.LocalPosition);

        // A person who has only just seen the warning still has time to take a tool and strike.
        Assert.Equal(pieces, game.Wait(PersonsTime).Builder.CountGround());
        // PersonsTime has already been waited out, so the rest of the bite is the limit. The steps
        // taken before that wait come on top and give the limit its slack.
        game.WaitUntil(() => !game.Shows(EnemyButton), BiteSeconds(game) - PersonsTime).Step();
        Assert.Equal(pieces - 1, game.Builder.CountGround());
        Assert.Equal(1, Count(game, "shark.destroyBuild"));
        game.OpenBackpack();
    }

    [Theory]
    [InlineData("Hook", false)]
    [InlineData("Spear", true)]
    public void Blows_drive_it_off_the_raft_and_it_heals(string weapon, bool strikesOnClick)
    {
        // The pieces are counted while the bite is under way, so an equal count at the end proves
        // that the bitten piece was saved.
        using var game = Play.OnRaft().WithBelt(weapon).WithSharkBiting();
        var (shark, pieces) = (game.Shark, game.Builder.CountGround());

        game.Click(EnemyButton).Wait(0.2f).Act().Wait(0.8f);
        // Ten blows are the limit, and the loop ends as soon as the shark lets go. It does not
        // fail by itself if the shark stays: the count of Shark.SailAway below does that.
        for (var blow = 0; blow < 10 && shark.MarkerForSequence == ManagerEnemyShark.BiteRaft; blow++)
            (strikesOnClick ? game.Click(shark.GetObject.Position + Vector3.Up * 0.4f) : game.Act()).Wait(0.8f);

        Assert.Equal(1, Count(game, "Shark.SailAway"));
        // Health is read before the wait, while the wounds still show; 5.3 seconds later it must
        // be full again.
        Assert.True(shark.CurrentHp < shark.GetModel.MaxHP);
        game.Wait(5.3f);
        Assert.Equal(shark.GetModel.MaxHP, shark.CurrentHp);
        Assert.Equal(pieces, game.Wait(10).Builder.CountGround());
        game.OpenBackpack();
    }

    /// <summary>
    /// A window refused during the attack is answered by the attack's alert, which takes the line from the attack's
    /// lasting message and goes with its clip: the bite goes on without a line.
    /// </summary>
    [Theory]
    [InlineData(Key.M)]
    [InlineData(Key.Tab)]
    [InlineData(Key.C)]
    public void A_window_refused_during_the_attack_is_answered_by_an_alert_that_takes_the_line(Key key)
    {
        using var game = Play.OnRaft().WithRadar().WithSharkBiting();
        var attack = game.Get<LocalizationManager>().Get("EventMessage.SharkAttack");
        var refusals = 0;
        // The signal carries other types of message too, so alerts alone are counted: two presses
        // must give two.
        game.Get<EventMessage>().Listen((message, type) => refusals += type == EventMessageType.Alert ? 1 : 0);

        // The attack's line has to be seen first, or its absence at the end would prove nothing.
        // The last wait outlasts the second alert.
        game.See(attack).Press(key).Wait(0.3f).Press(key).Wait(4);

        Assert.Equal(2, refusals);
        Assert.Equal(1, game.Get<NavigationStack>().OpenWindows());
        Assert.False(game.Shows("EventsMessageView"));
        Assert.Equal(ManagerEnemyShark.BiteRaft, game.Shark.MarkerForSequence);
    }

    [Fact]
    public void A_pause_holds_the_bite()
    {
        using var game = Play.OnRaft().WithSharkBiting().OpenPause().Idle(30).Click("UIPauseView/Close");
        // The waits below add up to the bite's length plus one second. Had the 30 seconds of pause
        // counted towards the bite, the piece would be gone before the first wait is over.
        var bite = BiteSeconds(game);
        Assert.Equal(0, Count(game.Wait(bite - 3), "shark.destroyBuild"));
        Assert.Equal(1, Count(game.Wait(4), "shark.destroyBuild"));
    }

    [Fact]
    public void A_pause_that_finds_the_player_ashore_ends_the_bite_and_then_holds_the_shark_still()
    {
        using var game = Play.OnRaft().WithSharkBiting();
        var pieces = game.Builder.CountGround();
        // The observable alone says that the player is ashore; his body stays where it was.
        game.Get<ObserverManager>().GetObservable<Position>(Movement.PlayerPosition).SetValue(Position.Island);

        game.OpenPause();
        // Read after the pause has opened, since ending the bite may still move the shark. From
        // here on the position must stay exactly equal.
        var at = game.Shark.GetObject.Position;
        game.Idle(5);

        Assert.Equal((pieces - 1, at), (game.Builder.CountGround(), game.Shark.GetObject.Position));
    }

    [Fact]
    public void It_bites_a_swimmer_at_its_own_pace_until_he_climbs_out()
    {
        using var game = Play.OnRaft().Idle(12);
        List<float> bites = [];
        game.Get<Damage>().Listen((kind, _) => bites.AddRange(kind == "Shark" ? [Time.Now] : []));

        game.StandAt(5, 5).WaitUntil(() => bites.Count == 3, 15);
        // AttackSpeed is in bites per second, so a speed of 0.5 would mean 2 seconds between
        // bites. The gap is taken from the second bite to the third, because the time of the first
        // also depends on the way there.
        Assert.Equal(1 / game.Shark.GetModel.AttackSpeed, bites[2] - bites[1], tolerance: 0.15f);

        game.StandAt(1, 1).Wait(4);
        Assert.Equal((3, ManagerEnemyShark.Patrol), (bites.Count, game.Shark.MarkerForSequence));
    }

    [Fact]
    public void Leaving_the_raft_for_the_water_ends_its_attack_once_however_often_it_bites()
    {
        using var game = Play.OnRaft().WithSharkBiting();
        // Three bites give a repeated signal the chance to show: ended and gone must both stay at
        // 1 and not grow with the bites.
        var (ended, gone, bites) = (0, 0, 0);
        game.Get<SharkAttacked>().Listen(isAttacking => ended += isAttacking ? 0 : 1);
        game.Get<EnemyDestroy>().Listen(_ => gone++);
        game.Get<Damage>().Listen((kind, _) => bites += kind == "Shark" ? 1 : 0);

        // It gnaws its piece to the end before it turns on the swimmer.
        game.StandAt(5, 5).WaitUntil(() => bites == 3, BiteSeconds(game) + 8);

        Assert.Equal((1, 1), (ended, gone));
    }

    [Fact]
    public void One_who_steps_off_the_edge_has_time_to_see_it_turn_round_and_climb_back()
    {
        using var game = Play.OnRaft().Idle(12);

        // Some seconds to read the line that says so and to drag the view round, then a swim of a body's length.
        game.StandAt(3.6f, 1).Wait(8);
        // The target has the head's own height, which keeps the view level while W carries the
        // player towards the raft.
        game.Face(new Vector3(1, game.Body.Head.Position.Y, 1)).Down(Key.W);
        game.WaitUntil(() => game.Body.Position.Y > 0.3f, 5, "the player to climb out").Up(Key.W);
        Assert.InRange(game.Vital("Health"), 60, 100);
    }

    /// <summary>Under the middle of the raft, where its pieces stand in the way of a shark at its usual depth.</summary>
    [Fact]
    public void A_dive_cut_short_by_a_new_course_does_not_keep_it_from_diving_again()
    {
        using var game = Play.OnRaft().Idle(12);
        var shark = game.Shark.GetObject;
        var (move, depth) = (shark.Require<SharkMove>(), shark.Position.Y);
        // Idle takes its arguments as text. The invariant culture keeps the decimal point on a
        // machine whose language writes a comma.
        string[] speed = [game.Shark.GetModel.MovementSpeed.ToString(CultureInfo.InvariantCulture)];

        foreach (var seconds in (float[])[0.3f, 0.9f])
        {
            // Each round starts again from the middle at the usual depth, so the final check
            // measures the second dive alone. The first round's 0.3 seconds cut its dive short.
            shark.Position = Vector3.Up * depth;
            move.Idle(speed);
            game.Wait(seconds);
        }

        Assert.True(shark.Position.Y < depth - 0.1f, $"still at {shark.Position.Y} under the raft");
    }

    [Fact]
    public void Killed_in_mid_bite_it_frees_the_backpack_leaves_loot_and_is_replaced_once()
    {
        using var game = Play.OnRaft().WithSharkBiting();
        var (shark, experience) = (game.Shark, 0);
        game.Get<AddExpirience>().Listen(points => experience += points);

        shark.DoDamage(1000);
        game.Wait(0.5f);
        // Half a second after death the body is still rolling over, neither upright nor upside
        // down; 0.3 seconds later it lies on its back, with Up.Y at -1.
        Assert.InRange(shark.GetObject.Up.Y, -0.99f, 0.99f);
        // The second deadly blow hits a shark that is already dead and must not add to
        // player.enemyKills, which is checked at the end.
        game.Wait(0.3f).Do(_ => shark.DoDamage(1000));
        Assert.Equal(-1, shark.GetObject.Up.Y, tolerance: 0.01f);
        var loot = game.FindAll<UIMarkerPanel>().Single(panel => panel.Marker.Uid.EndsWith($"{shark.GetObject.Id}"));
        Assert.Equal(Color.Hex(0x27a705), loot.Marker.CircleColor);
        Assert.False(game.Shows(EnemyButton));
        game.OpenBackpack().CloseBackpack();

        // The dead shark stays in Enemies while its loot lies there, so one entry means no
        // successor yet and two mean exactly one.
        Assert.Single(game.Wait(5).Enemies);
        Assert.Equal(2, game.Wait(1).Enemies.Count);

        game.TurnedTo(shark.GetObject.Position).Step(2).Click(shark.GetObject.Position + Vector3.Up * 0.2f);
        game.See("CollectAll").Click("CollectAll").Wait(1);
        Assert.False(shark.GetObject.IsAlive);
        Assert.True(game.Count("SharkMeat") > 0);
        Assert.Equal((1, 0), (Count(game, "player.enemyKills"), experience));
    }

    [Fact]
    public void It_keeps_to_its_ring_and_leaves_a_sandbox_in_peace()
    {
        // 430 seconds is longer than the 425 within which a shark left alone at the raft has to
        // attack.
        using var game = Play.InSandbox().Idle(430);
        Assert.Equal(0, Count(game, "shark.event"));
        Assert.Equal(game.Builder.GetRecommenedDistance(), game.Shark.GetObject.Position.Length(), tolerance: 1f);
    }

    [Fact]
    public void The_windows_of_a_return_wait_until_an_attack_that_came_due_on_the_island_is_over()
    {
        using var game = Play.OnRaft().OnIsland("1.2");
        var analytics = game.Get<GameplayAnalytics>();
        // Enough trips behind the player for the return to ask for a rating.
        game.Do(_ =>
        {
            analytics.OnIslandGoBack();
            analytics.OnIslandGoBack();
        });
        // Waiting past the longest delay makes sure that the attack came due while the player was
        // on the island.
        game.Idle(ManagerEnemyShark.MAX_DELAY_NEXT_ATTACK + 10);
        Assert.False(game.Shark.IsAttacking);

        game.RowHome().WaitUntil(() => game.Shark.MarkerForSequence == ManagerEnemyShark.BiteRaft, 30).Wait(1);
        Assert.False(game.Shows(RateUs));
        Assert.Equal(1, game.Get<NavigationStack>().OpenWindows());

        // A quarter of its full health in one blow is enough to end the attack, and the held
        // window may then open.
        game.Do(_ => game.Shark.DoDamage(game.Shark.GetModel.MaxHP / 4)).Wait(1);
        Assert.Equal(ManagerEnemyShark.Patrol, game.Shark.MarkerForSequence);
        Assert.True(game.Shows(RateUs));
    }

    private static float BiteSeconds(Play game) => game.Shark.GetObject.Require<SharkAttack>().BiteSeconds;

    private static int Count(Play game, string statistic) => (int)game.Get<StatisticsManager>().Get(statistic);
}
