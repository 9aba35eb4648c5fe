/*
 * Runs tweens, delays, sequences and repeating calls on a live engine and checks where the crate
 * ends up and which callbacks fired. Callbacks made by Note append to _calls, so its content shows
 * both the count and the order. Time passes only when a test steps the host, at 60 frames a
 * second, which makes the expected positions computable. xUnit builds a new instance for each
 * test, so the host, the crate and the list start fresh.
 */
using Engine.Routines;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Must stay the first field: initializers run in textual order, and the crate needs the scene
    /// of a booted host.
    /// </summary>
    private readonly TestHost _host = new();
    private readonly SceneObject _crate = Scene.Active.Add("Crate");
    private readonly List<string> _calls = [];

    /// <summary>
    /// Disposing the host also fails the test if an error line was logged and not taken.
    /// </summary>
    public void Dispose() => _host.Dispose();

    [Fact]
    public void Tweens_of_one_object_run_side_by_side_and_the_later_wins()
    {
        _crate.MoveTo(new(10, 10, 0), 1).Ease(Ease.Linear).OnComplete(Note("moved"));
        _crate.MoveYTo(-4, 1).Ease(Ease.InQuad);

        // Half of the second has passed. Linear gives X = 10 * 0.5 = 5; InQuad gives Y = -4 * 0.5²
        // = -1, where the first tween alone would have put Y at 5.
        _host.Step(30);
        Assert.Equal(5, _crate.Position.X, 0.01f);
        Assert.Equal(-1, _crate.Position.Y, 0.2f);

        _host.Wait(1);
        Assert.Equal(new(10, -4, 0), _crate.Position);
        Assert.Equal(["moved"], _calls);
        Assert.False(_crate.IsTweening());
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(true, 10, 1)]
    public void A_paused_tween_waits_and_a_killed_one_completes_only_if_asked(bool complete, float x, int calls)
    {
        _crate.MoveXTo(10, 1).Ease(Ease.Linear).OnComplete(Note("moved"));
        _crate.PauseTweens();
        _host.Wait(2);
        _crate.PlayTweens();
        // The two paused seconds count for nothing, so 30 frames bring X to 5. Killing leaves it
        // there, or jumps to 10 and calls back once if completion is asked for.
        _host.Step(30);

        _crate.KillTweens(complete);
        _host.Wait(1);

        Assert.Equal(x, _crate.Position.X, 0.01f);
        Assert.Equal(calls, _calls.Count);
    }

    [Fact]
    public void A_delay_of_zero_runs_in_the_next_frame_and_only_real_delays_count_a_stall()
    {
        _crate.Add(new Idler()).InvokeRepeating(() => Tween.Delay(0, Note("next")), 0, 100);
        Tween.Delay(1, Note("game"));
        Tween.RealDelay(1, Note("real"));

        _host.Step();
        Assert.Empty(_calls);
        // One frame of five seconds. The real delay sees all of it, while game time advances by
        // less than the second that "game" waits for. "next" was only created during the frame
        // before, so it runs now.
        Host.Current.Step(5);
        Assert.Equal(["real", "next"], _calls);
    }

    [Fact]
    public void A_looping_sequence_keeps_its_order_and_starts_each_lap_from_the_same_place()
    {
        Tween
            .Sequence()
            .Call(Note("start"))
            .Then(_crate.MoveXTo(4, 0.5f))
            .With(_crate.ScaleTo(2, 0.25f))
            .Wait(0.5f)
            .Call(() => _calls.Add($"at {_crate.Position.X}"))
            .Then(_crate.MoveXTo(6, 0.5f))
            .Loops(2)
            .OnComplete(Note("done"));

        // A lap lasts 0.5 + 0.5 + 0.5 = 1.5 seconds, as the scaling runs beside the first move.
        // The second lap has just begun, so X is back near 0 and not at 6.
        _host.Wait(1.52f);
        Assert.InRange(_crate.Position.X, 0, 1);

        _host.Wait(1.6f);
        Assert.Equal(["start", "at 4", "start", "at 4", "done"], _calls);
        Assert.Equal((6, 2), (_crate.Position.X, _crate.LocalScale.X));
    }

    [Fact]
    public void A_sequence_is_killed_by_the_target_of_its_tweens_even_from_inside()
    {
        // The sequence has no target of its own; killing the tweens of the crate reaches it
        // through the move it contains, and neither the later call nor OnComplete runs.
        Tween
            .Sequence()
            .Then(_crate.MoveXTo(1, 0.1f))
            .Call(() => _crate.KillTweens())
            .Call(Note("late"))
            .OnComplete(Note("done"));
        _host.Wait(1);
        Assert.Empty(_calls);
    }

    [Fact]
    public void Completing_a_sequence_whose_own_call_completes_it_calls_everything_once()
    {
        Tween
            .Sequence(_crate)
            .Call(() => _crate.CompleteTweens())
            .Then(_crate.MoveXTo(3, 1))
            .Wait(1)
            .Call(Note("call"))
            .OnComplete(Note("done"));
        _host.Wait(3);
        Assert.Equal(["call", "done"], _calls);
        Assert.Equal(3, _crate.Position.X);
    }

    [Fact]
    public void A_yoyo_comes_back_and_a_shaken_widget_ends_where_its_layout_now_has_it()
    {
        var (gap, button) = (new Widget { Width = 10 }, new Widget { Width = 50 });
        Scene.Active.Add(new Canvas(new Row(gap, button)));
        _crate.MoveXTo(3, 0.2f).Loops(2, yoyo: true);
        button.Shake(0.5f, 5);

        _host.Step(4);
        Assert.InRange(button.Offset.Length(), 1, 5);
        // The layout moves the button in mid-shake, so returning to a remembered position would
        // leave an offset behind.
        gap.Width = 200;
        _host.Wait(0.5f);

        Assert.Equal(Vector2.Zero, button.Offset);
        Assert.Equal(Vector3.Zero, _crate.Position);
    }

    [Fact]
    public void A_callback_that_throws_ends_only_itself()
    {
        Tween.Delay(0, () => throw new InvalidOperationException("Broken"));
        Tween.Delay(0, Note("other"));
        _host.Step(3);
        Assert.Equal(["Broken"], _host.TakeErrors());
        Assert.Equal(["other"], _calls);
    }

    [Fact]
    public void A_scene_reload_leaves_only_what_belongs_to_lasting_objects()
    {
        var idler = _crate.Add(new Idler());
        idler.InvokeRepeating(Note("repeat"), 0.5f, 0.1f);
        _crate.MoveXTo(1, 0.5f).Loops();
        _crate.ScaleTo(2, 0.5f).OnComplete(Note("scaled"));
        Tween.RealDelay(0.5f, Note("delay"));
        Tween.Sequence().Wait(0.5f).Call(Note("sequence"));
        Tween.Sequence().Wait(0.2f).Call(Note("lasting")).Then(Scene.Persistent.Add("Overlay").ScaleTo(2, 0.5f));

        Scene.Load(Scene.Active.Name);
        _host.Step();
        // What survives is the sequence holding a tween of the persistent object; its call is due
        // at 0.2 seconds.
        Assert.Equal((1, 0), (Tween.ActiveCount, Routine.RunningCount));

        _host.Wait(1);
        Assert.Equal(["lasting"], _calls);
    }

    [Fact]
    public void A_repeating_call_keeps_time_does_not_stack_and_ends_on_disable()
    {
        // Note makes a new delegate each time, so it is kept in a variable for both registrations
        // to pass the same one.
        var (idler, tick) = (_crate.Add(new Idler()), Note("tick"));
        idler.InvokeRepeating(tick, 0.5f, 0.11f);
        idler.InvokeRepeating(tick, 0.5f, 0.11f);
        // The first call comes at 0.5 and 99 more fit into the remaining 10.95 seconds at 0.11
        // each. Rounding each interval up to 7 whole frames would give only 95 in all, and
        // stacking would double the count.
        _host.Wait(11.45f);

        idler.Enabled = false;
        idler.Enabled = true;
        _host.Wait(1);
        Assert.Equal(100, _calls.Count);
    }

    private Action Note(string text) => () => _calls.Add(text);

    private sealed class Idler : Component;
}
