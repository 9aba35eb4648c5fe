/*
 * Runs a hook throw as one coroutine that a single press starts. Cycle charges the throw, has the
 * arms swing, waits for the landing and reels in, polling _state once a frame. Throw, OnCollide
 * and OnMiss arrive as callbacks from the arms and the hook, and steer the coroutine by changing
 * _state or stopping it. Finish hands over the catch, while a miss, a dive or Disable drops it;
 * all of these go through DisableHook, which brings the state back to None.
 */
using Brimora.Observables;
using Driftwake.Player.Arms;
using Driftwake.Player.Combat;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Statistics;

namespace Driftwake.Player.Activities;

/// <summary>One press throws the hook, lets it land, reels it in and hands over the catch. None of that wears it.</summary>
public sealed class Hook(
    HookDrawer hook,
    PickablesManager pickables,
    StatisticsAdd statisticsAdd,
    RoutineHost routines,
    ObserverManager observers
) : Weapon
{
    private const float FullCharge = 0.99f;

    /// <summary>The catch is taken with this share of the way still to go.</summary>
    private const float WithinReach = 0.1f;

    private readonly IObserverLite<ReplaceCondition> _replaceMode = observers.GetObserver<ReplaceCondition>(
        "ReplaceCondition"
    );
    private State _state;
    private Routine? _routine;
    /// <summary>
    /// Rises to FullCharge during the charge, then falls as the hook is reeled in. It is not reset
    /// between the two, so reeling begins at 0.99 or more and cannot pass for finished.
    /// </summary>
    private float _percent;

    private enum State
    {
        None,
        /// <summary>
        /// Covers the charge and the swing, up to the moment when Throw runs.
        /// </summary>
        Drop,
        DropDone,
        Collide,
        Pull,
        DoPull,
        PullDone,
    }

    public override ThingUse Type => ThingUse.Hook;

    public override void Act(Item? item)
    {
        // IsAnimate holds until the swing lands, so a press in mid-throw is ignored.
        if (Situation.IsSwimming || ArmsDrawer.IsAnimate)
            return;

        if (Situation.CallsForBlows)
        {
            Hit(item);
            return;
        }

        Wield(item);

        // The hook vanished while it was out.
        if (InUse && _state == State.DropDone && hook.IsAlive && !hook.SceneObject.IsActive)
            OnMiss();
        else if (_routine is not { IsRunning: true })
        {
            // Set before the routine starts, because Cycle itself clears it when it refuses to
            // throw.
            InUse = true;
            _routine = routines.StartRoutine(Cycle());
        }
    }

    public override void Disable()
    {
        base.Disable();
        OnMiss();
        InUse = false;
    }

    private void Construct(Swimming swimming)
    {
        hook.Listen(OnCollide, OnMiss);
        swimming.Listen(isSwimming =>
        {
            if (!isSwimming)
                return;
            hook.Take();
            hook.HookDefaulState();
            DisableHook();
        });
    }

    private IEnumerator<Wait> Cycle()
    {
        // Nothing is thrown while pieces of the raft are being moved; and the button is not left marked for it.
        if (_replaceMode.Value != ReplaceCondition.None)
        {
            (_routine, InUse) = (null, false);
            yield break;
        }

        _percent = 0;
        while (_percent < FullCharge)
        {
            if (_state == State.None)
            {
                _state = State.Drop;
                hook.PressStart();
            }
            _percent = hook.Press();
            yield return Wait.Frame;
        }

        PlayRandomInAudio();
        // Use returns false when no tool is out; Throw would then never be called and the loop
        // below would wait for nothing.
        if (!Arms.Use(ThingUse.Hook, Throw, null))
        {
            OnMiss();
            yield break;
        }

        while (true)
        {
            // One transition a frame: Collide, Pull, DoPull, then Release sets Pull again and the
            // loop ends. DropDone matches no branch, so the routine idles until OnCollide moves it
            // on or OnMiss stops it.
            if (_state == State.Collide)
            {
                _state = State.Pull;
                hook.PressStart();
            }
            else if (_state == State.Pull)
            {
                _state = State.DoPull;
                hook.PressStart();
            }
            else if (_state == State.DoPull)
            {
                Release();
                yield return Wait.Frame;
                break;
            }
            // The arms were put away before they let go, so no hook is coming down.
            else if (_state == State.Drop && !ArmsDrawer.IsAnimate)
            {
                OnMiss();
                yield break;
            }
            yield return Wait.Frame;
        }

        Arms.Reel();
        while (true)
        {
            if (_percent <= WithinReach)
            {
                _routine = null;
                yield break;
            }
            if (_state == State.Pull)
            {
                _state = State.DoPull;
                hook.PressStart();
            }
            // With WithinReach at 0.1, a value of 0.4 keeps reeling and 0.1 finishes.
            _percent = hook.Press();
            if (_state == State.DoPull && _percent <= WithinReach)
            {
                Finish();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void Finish()
    {
        // The catch must be taken before Release resets the hook's press, and each uid counts as
        // one container.
        foreach (var uid in hook.Take())
        {
            pickables.TakeWithAnalytics(uid, true);
            statisticsAdd.Fire("container.collected.any", 1);
        }
        PlayRandomOutAudio();
        DisableHook();
        // DisableHook has just set None; PullDone lets Release take its second branch, which ends
        // at None again.
        _state = State.PullDone;
        Release();
    }

    /// <summary>What letting go does depends on how far the cycle has gone.</summary>
    private void Release()
    {
        if (_state == State.DoPull && _percent > 0)
        {
            hook.StopPress();
            _state = State.Pull;
        }
        else if (_state == State.PullDone && _percent <= WithinReach)
        {
            (_state, InUse) = (State.None, false);
            hook.StopPress();
        }
    }

    private void Throw()
    {
        hook.Drop();
        _state = State.DropDone;
    }

    private void OnCollide(double distance)
    {
        _state = State.Collide;
        PlayRandomActionAudio();
        statisticsAdd.Fire("hook.dropDistance", distance);
    }

    private void DisableHook()
    {
        // Finish and OnMiss can get here from inside Cycle, which therefore leaves with yield
        // break straight afterwards.
        routines.StopRoutine(_routine);
        _routine = null;
        Arms.Disable();
        hook.StopPress();
        (_state, InUse) = (State.None, false);
    }

    /// <summary>Whatever still hangs on the hook is lost.</summary>
    private void OnMiss()
    {
        DisableHook();
        hook.Take();
    }
}
