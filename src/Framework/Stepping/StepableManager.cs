/*
 * Runs three injected lists of services, one per engine callback, through a shared pass that skips
 * paused members. The arrays start empty, and disposal empties them again, so a callback outside
 * that span steps nobody.
 */
namespace Brimora.Stepping;

/// <summary>Steps the services of one scene in binding order. A step that fails ends that one pass.</summary>
public sealed class StepableManager : ITickable, ILateTickable, IFixedTickable, ILateDisposable
{
    [Inject]
    private IStepable[] _stepables = [];

    [Inject]
    private ILateStepable[] _lateStepables = [];

    [Inject]
    private IFixedStepable[] _fixedStepables = [];

    public void Tick() => Pass(_stepables, static member => member.Step());

    public void LateTick() => Pass(_lateStepables, static member => member.LateStep());

    public void FixedTick() => Pass(_fixedStepables, static member => member.FixedStep());

    public void LateDispose() => (_stepables, _lateStepables, _fixedStepables) = ([], [], []);

    private static void Pass<T>(T[] members, Action<T> step)
        where T : IPausable
    {
        // The loop keeps the array it was given, so a dispose in mid-pass counts from the next
        // pass.
        foreach (var member in members)
            if (!member.IsPaused)
                step(member);
    }
}
