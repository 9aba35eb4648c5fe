/*
 * Checks animation clips and the graph that chooses between them, on a body whose arm the clips
 * move, turn, scale and switch off. A test sets triggers or bools, steps the host by whole frames
 * and compares the arm with a pose worked out from the clip's keys. Clip events end up in a
 * listener on the body, which shows when they fired. xUnit builds the class anew for each test, so
 * host, body and animator start fresh while the static clips are shared.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 Shoulder = new(1, 2, 0);
    private static readonly Clip Idle = Clip.Loop("Idle", 1);
    /// <summary>
    /// Holds the arm one metre up for the whole lap, so a fade shows as a plain fraction of a
    /// metre.
    /// </summary>
    private static readonly Clip Walk = Clip.Loop("Walk", 0.5f)
        .Event("Step", 1f)
        .Move("Arm", 0, 1)
        .At(0.25f)
        .Event("Step", 2f);
    private static readonly Clip Attack = new Clip("Attack", 1)
        .At(0.5f, Ease.Linear)
        .Turn("Arm", 0, 270, 0)
        .Move("Arm", 4, 0)
        .AtEnd()
        .Rest()
        .Event("Done");
    private static readonly Clip Die = new Clip("Die", 0.2f).AtEnd().Scale("Arm", 0.5f).Active("Arm", false);

    private readonly TestHost _host = new();
    private readonly SceneObject _body = Scene.Active.Add("Body");
    private readonly SceneObject _arm;
    private readonly Animator _animator;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        // The arm sits below the chest, yet the clips name it without a path.
        _arm = _body.AddChild("Chest").AddChild("Arm", Shoulder);
        _listener = _body.Add(new Listener());
        _animator = _body.Add(
            new Animator(
                new AnimationGraph(Idle, Walk, Attack, Die)
                    .Default("Alive", true)
                    .On("Alive", false, "Die")
                    .While("Move", on: "Walk", off: "Idle", fade: 0.2f)
                    .On("Hit", "Attack")
                    .ThenReturn(except: "Die")
            )
        );
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_plays_a_clip_from_the_rest_pose_and_afterwards_the_part_is_the_games_again()
    {
        _animator.SetTrigger("Hit");
        // Fifteen frames are 0.25 s, half way to the key at 0.5 s: x is 1 + 4 / 2 = 3 and the turn
        // 270 / 2 = 135 degrees.
        _host.Step(15);
        Assert.Equal(3, _arm.LocalPosition.X, 0.01f);
        Assert.Equal(135, _arm.LocalEulerAngles.Y, 0.1f);

        _host.Wait(1);
        Assert.Equal(("Idle", Shoulder), (_animator.State.Name, _arm.LocalPosition));
        Assert.Equal(["done"], _listener.Heard);

        // Idle moves no part, so a position set by the game must survive the next frame.
        _arm.LocalPosition = Vector3.Zero;
        _host.Step();
        Assert.Equal(Vector3.Zero, _arm.LocalPosition);
    }

    [Fact]
    public void A_bool_fades_in_and_out_and_a_loop_sends_each_event_once_a_lap_at_any_speed()
    {
        _animator.SetBool("Move", true);
        _host.Step(6);
        // Six frames are 0.1 s, half of the fade, so the arm is half a metre above its shoulder
        // height of 2.
        Assert.Equal(2.5f, _arm.LocalPosition.Y, 0.01f);

        // One frame now covers a second, two laps of Walk. From 0.1 s to 1.1 s it passes the marks
        // at 0.25, 0.5, 0.75 and 1 s, which add 2, 1, 2, 1 to the first 1.
        _animator.Speed = 60;
        _host.Step();
        Assert.Equal(["1", "2", "1", "2", "1"], _listener.Heard);

        _animator.Speed = 1;
        _animator.SetBool("Move", false);
        _host.Step(6);
        Assert.InRange(_arm.LocalPosition.Y, 2.1f, 2.9f);
        // Thirteen frames in all outlast the fade of 0.2 s, so nothing of Walk may remain.
        _host.Step(7);
        Assert.Equal(Shoulder, _arm.LocalPosition);
    }

    [Fact]
    public void Disabling_freezes_it_but_switching_the_object_off_resets_it()
    {
        _animator.Play("Attack", 0.25f);
        _animator.Enabled = false;
        _host.Wait(2);
        _animator.Enabled = true;
        Assert.Equal(("Attack", 0.25f), (_animator.State.Name, _animator.NormalizedTime));

        _animator.SetBool("Alive", false);
        _host.Wait(1);
        Assert.Equal(("Die", false), (_animator.State.Name, _arm.IsActive));

        // Switching the body off and on must undo what Die left behind: the state, the arm's scale
        // and activity, and the bool itself, which returns to its default.
        _body.IsActive = false;
        _body.IsActive = true;
        Assert.Equal(("Idle", true, Vector3.One), (_animator.State.Name, _arm.IsActive, _arm.LocalScale));
        Assert.True(_animator.GetBool("Alive"));
    }

    [Fact]
    public void Of_two_triggers_in_a_frame_the_last_wins_and_a_window_can_hide_itself_and_come_back()
    {
        var show = new Clip("Show", 0.2f).Opacity("", 0).Move("", 0, -40).AtEnd().Rest();
        var hide = new Clip("Hide", 0.2f).AtEnd().Opacity("", 0).Active("", false);
        var window = new Widget().Sized(100, 100).At(Anchor.Center);
        var animator = window.Add(new Animator(AnimationGraph.Triggers(show, hide)));
        Scene.Active.Add(new Canvas(window));

        animator.SetTrigger("Show");
        animator.SetTrigger("Hide");
        _host.Wait(0.3f);
        Assert.False(window.IsActive);

        // The trigger is set while the window is still off, and has to outlast its being switched
        // on.
        animator.SetTrigger("Show");
        window.IsActive = true;
        _host.Step(6);
        Assert.Equal(0.5f, window.Opacity, 0.01f);
        // Moving the anchor in mid-clip must not upset the offset, which still ends at rest.
        window.Anchor = Anchor.TopLeft;
        _host.Wait(0.2f);
        Assert.Equal((true, 1, Vector2.Zero), (window.IsActive, window.Opacity, window.Offset));
    }

    [Fact]
    public void A_misspelt_part_is_reported_once()
    {
        _body.Add(new Animator(Clip.Loop("Wave", 1).Swing("Amr", 10, 0, 0)));
        _host.Step(5);
        Assert.Contains("Amr", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void A_steady_frame_of_clips_tweens_repeats_and_sound_allocates_nothing()
    {
        _arm.Add(new Animator(Clip.Loop("Sway", 0.3f).Swing("", 10, 0, 0).At(0.1f).Scale("", 2).Event("Rest")));
        _arm.Add(new SoundSource(new SoundClip(1, 1, _ => { }))).InvokeRepeating(() => { }, 0, 0.1f);
        Tween.Sequence().Then(_body.MoveXTo(1, 0.1f)).Then(_body.RotateBy(new(0, 360, 0), 0.1f)).Loops();
        // Runs every loop several times first, so that one-time allocations are over before the
        // measuring starts.
        _host.Wait(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Wait(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Step(float foot) => Heard.Add($"{foot}");

        public void Rest() { }

        /// <summary>
        /// Private, and still called by the clip's event of that name.
        /// </summary>
        private void Done() => Heard.Add("done");
    }
}
