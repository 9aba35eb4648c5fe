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
    private Routine? _cycle;

    private enum State
    {
        None,
        Drop,
        DropDone,
        Pull,
    }

    public override ThingUse Type => ThingUse.Hook;

    public override void Act(Item? item)
    {
        if (Situation.IsSwimming || ArmsDrawer.IsAnimate)
            return;

        if (Situation.CallsForBlows)
            Hit(item);
        else if (_state == State.DropDone && !hook.SceneObject.IsActive)
            Abort();
        else if (_state == State.None && _replaceMode.Value == ReplaceCondition.None)
        {
            Wield(item);
            (InUse, _state) = (true, State.Drop);
            _cycle = routines.StartRoutine(Cycle());
        }
    }

    public override void Disable()
    {
        base.Disable();
        Abort();
    }

    private void Construct(Swimming swimming)
    {
        hook.Listen(OnCollide, Abort);
        swimming.Listen(isSwimming =>
        {
            if (isSwimming)
                Abort();
        });
    }

    private IEnumerator<Wait> Cycle()
    {
        hook.PressStart();
        while (hook.Press() < FullCharge)
            yield return Wait.Frame;

        PlayRandomInAudio();
        Arms.Use(ThingUse.Hook, Throw, null);
        yield return Wait.Until(() => !ArmsDrawer.IsAnimate);

        // The hand was empty, or was emptied before it let go.
        if (_state == State.Drop)
            Abort();
        yield return Wait.Until(() => _state == State.Pull);

        // The first marks the distance to cover, and the second starts the reel.
        hook.PressStart();
        hook.PressStart();
        Arms.Reel();
        while (hook.Press() > WithinReach)
            yield return Wait.Frame;

        foreach (var uid in hook.Take())
        {
            pickables.TakeWithAnalytics(uid, true);
            statisticsAdd.Fire("container.collected.any", 1);
        }
        PlayRandomOutAudio();
        Abort();
    }

    private void Throw()
    {
        hook.Drop();
        _state = State.DropDone;
    }

    private void OnCollide(double distance)
    {
        _state = State.Pull;
        statisticsAdd.Fire("hook.dropDistance", distance);
    }

    /// <summary>Whatever still hangs on the hook is lost.</summary>
    private void Abort()
    {
        routines.StopRoutine(_cycle);
        Arms.Disable();
        hook.StopPress();
        hook.Take();
        (InUse, _state) = (false, State.None);
    }
}
