namespace Engine.Routines;

/// <summary>
/// Work spread over frames. It runs up to its first wait inside the call that starts it, and ends for good when its
/// owner is destroyed or its owner's object is switched off.
/// </summary>
public sealed class Routine
{
    private static readonly PerRun<List<Routine>> All = new(() => []);

    private readonly Stack<IEnumerator<Wait>> _bodies = new(1);
    private readonly Component _owner;
    private readonly int _epoch;
    private Wait _wait;
    private int _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> body)
    {
        (_owner, _epoch) = (owner, owner.RoutineEpoch);
        if (!owner.IsAlive || !owner.SceneObject.IsActiveInHierarchy)
            return;

        _bodies.Push(body);
        All.Value.Add(this);
        Log.Guard(this, static routine => routine.Advance());
    }

    public static int RunningCount => All.Value.Count(routine => routine.IsRunning);

    public bool IsRunning => _bodies.Count > 0 && _owner.RoutineEpoch == _epoch;

    /// <summary>Safe from inside the routine itself, and after it has ended.</summary>
    public void Stop() => _bodies.Clear();

    internal static void Resume(Phase phase)
    {
        var all = All.Value;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var routine = all[i];
            var waitedAFrame = phase != Phase.Update || routine._waitingSinceFrame != Time.Frame;
            if (routine._wait.Phase == phase && waitedAFrame && routine.IsRunning)
                Log.Guard(routine, static routine => routine.Advance());
        }

        if (phase == Phase.EndOfFrame)
            all.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance()
    {
        try
        {
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var body = _bodies.Peek();
            if (!body.MoveNext())
                _bodies.TryPop(out _);
            else if (body.Current.Inner is { } inner && IsRunning)
                _bodies.Push(inner);
            else
            {
                (_wait, _waitingSinceFrame) = (body.Current, Time.Frame);
                return;
            }
        }
    }
}
