/*
 * Moves the player by keys, by signals and by boat, and checks speed, height and facing. Each test
 * owns its game and follows the same course: place and face the player, hold a key or fire a
 * signal, let time pass, then read the body. Heights are compared with PlayerRig.OnDeck, and
 * signals are listened to before the movement that should raise them.
 */
using Driftwake.Islands.Rowing;
using Driftwake.Player;
using Driftwake.Player.Arms;
using Driftwake.Player.Body;
using Driftwake.Shell.Signals;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Islands;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Controls;

namespace Game.Tests.Player;

public sealed class MovementTests
{
    [Fact]
    public void The_player_walks_off_the_raft_swims_slowly_with_idle_hands_and_jumps_back_out()
    {
        using var game = Play.OnRaft().StandAt(0, 1).Face(new(20, 1.5f, 1));
        List<bool> beltHidden = [];
        game.Get<HideBeltBar>().Listen(beltHidden.Add);

        // Half a second in, the player still walks on deck at 2; four seconds later he is in the
        // water at half that speed.
        Assert.Equal(2, game.Down(Key.W).Wait(0.5f).Body.Velocity.X, 0.02f);
        Assert.Equal(1, game.Wait(4).Body.Velocity.X, 0.02f);
        // Choosing a tool while swimming must bring the message and leave the hook put away.
        game.Up(Key.W).Press(Key.Digit1).Wait(0.6f);
        Assert.Contains(game.Get<Brimora.Localization.LocalizationManager>().Get("EventMessage.Swimming"), game.Texts);
        Assert.False(game.Get<HookDrawer>().SceneObject.IsActive);
        Assert.InRange(game.Get<StatisticsManager>().GetLocalEntry("player.swimDistance").Total, 2, 4);

        // Facing the raft and pushing on is enough to leap out, with no jump key. The wait stops
        // at the first upward speed above 1, which must already be nearly the full 6.5 to 7.
        game.Face(new(1, 0.6f, 1)).Down(Key.W).WaitUntil(() => game.Body.Velocity.Y > 1);
        Assert.InRange(game.Body.Velocity.Y, 6.5f, 7);
        game.Wait(0.8f).Up(Key.W);
        Assert.Equal(PlayerRig.OnDeck, game.Body.Position.Y, 0.03f);
        // Only the last two signals count: the belt is hidden for the swim and shown again on
        // deck.
        Assert.Equal([true, false], beltHidden[^2..]);
        Assert.True(game.Get<ArmsDrawer>().IsDrawing);
    }

    [Fact]
    public void A_door_gives_way_and_a_ladder_leads_upstairs_and_down_again()
    {
        using var game = Play.OnRaft().WithHouse().StandAt(1, 1);

        // The walk passes the door and ends at the foot of the ladder, facing along Z, so that
        // holding W climbs it.
        game.WalkTo(new(4, 0, 0.85f)).WalkTo(new(5, 0, 0.85f)).Face(new(5, 1.5f, 9));
        game.Down(Key.W).WaitUntil(() => game.Body.Position.Y > 2.6f && game.Body.Grounded).Up(Key.W).Wait(0.5f);
        Assert.True(game.Body.Position.Y > 2.6f);

        // S backs down without turning. No assertion follows: reaching the foot is itself the
        // check.
        game.Down(Key.S).WaitUntil(() => game.Body.Position is { Z: < 0.9f, Y: < 1 }).Up(Key.S);
    }

    /// <summary>
    /// With the goal 30 away the errand is cut off at half of the 3.5 seconds, 1.75; with 2.2 it
    /// ends sooner, by arrival.
    /// </summary>
    [Theory]
    [InlineData(30, 1.75f)]
    [InlineData(2.2f, 0.35f)]
    public void An_errand_ends_on_arrival_or_after_half_its_turning_time(float distance, float seconds)
    {
        // The deck is extended ahead so that the walk towards the goal does not end in the water.
        using var game = Play.OnRaft().Cover("ThatchFoundation", 3, 1, 7, 1).StandAt(1, 1).TurnedTo(new(9, 1, 1));
        float? took = null;
        var start = Time.Now;

        game.Get<AutoMove>()
            .Fire(Scene.Active.Add("Goal", new(1 + distance, PlayerRig.OnDeck, 1)), 2, 3.5f, () =>
                took = Time.Now - start
            );
        game.Wait(2);

        Assert.Equal(seconds, took!.Value, 0.08f);
    }

    /// <summary>A tap's hook is thrown when the turn's time is up, so the turn must be done by then at any pace.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_turn_takes_its_time_at_sixty_frames_a_second_and_at_ten(bool slow)
    {
        using var game = Play.OnRaft().StandAt(1, 1);
        var eye = game.Body.Head.Position;
        game.TurnedTo(eye + Vector3.Right);
        // The angle is taken from the starting direction, so it runs from 0 to 90 as the turn
        // proceeds.
        float Turned() => Vector3.Angle(game.Body.SceneObject.Forward.Flat, Vector3.Right);
        void Pass(float seconds) => _ = slow ? game.Idle(seconds) : game.Wait(seconds);

        // The look of the frame after shows each frame's step, and the frame after the last lands on the goal.
        game.Get<PlayerLookAt>().Fire(eye + Vector3.Forward, 1);
        Pass(0.5f);
        // At ten frames a second a step is 9 degrees and shows one frame late, so about 36 is seen
        // instead of 45; at sixty the lag is only 1.5. The band takes in both.
        Assert.InRange(Turned(), 34, 46);
        // The total is now 1.1 seconds, which leaves the slow pace one more frame to land on the
        // goal.
        Pass(0.6f);
        Assert.Equal(90, Turned(), 0.01f);
    }

    /// <summary>
    /// The size of the turn does not decide: 0 to 90 and 70 to 160 are equally wide, but only the
    /// first sweeps through angles near north that count. Turns that stay outside -60 to 70 teach
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 90, true)]
    [InlineData(70, -10, true)]
    [InlineData(-150, -10, true)]
    [InlineData(70, 160, false)]
    [InlineData(-150, -60, false)]
    public void A_flick_of_the_mouse_past_the_lesson_band_still_counts_as_looking(float from, float to, bool learnt)
    {
        using var game = Play.OnRaft();
        Vector3 Facing(float yaw) =>
            game.Body.Position + Vector3.Transform(Vector3.Forward, Quaternion.Euler(0, yaw, 0));
        game.TurnedTo(Facing(from)).Step();
        List<string> steps = [];
        game.Get<TutorialStepDone>().Fire("Move");
        // The listener is added after "Move" is fired, so that step is not in the list.
        game.Get<TutorialStepDone>().Listen(steps.Add);

        // Standing still at the starting angle must not finish the lesson; only the flick may.
        game.Step(5);
        Assert.Empty(steps);
        game.TurnedTo(Facing(to));
        Assert.Equal(learnt ? ["Look"] : [], steps);
    }

    /// <summary>The boat heads more than 30 degrees off north, where a look held about north would turn away.</summary>
    [Fact]
    public void A_rower_faces_the_boats_course()
    {
        using var game = Play.OnRaft().WithRadar().RowTo("1.2").Wait(3);
        var course = Scene.Find<Boat>()!.SceneObject.EulerAngles.Y;

        // This secures the premise: were the course close to north, a view wrongly held there
        // would pass the next check too.
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(0, course)), 40, 140);
        Assert.Equal(0, Scalar.DeltaAngle(course, game.Body.SceneObject.EulerAngles.Y), 0.5f);
    }
}
