/*
 * Helpers that wait, run routines side by side, or drive one to its end on the spot. All but
 * WaitSeconds step their routines through CoRoutine, whose result may be read only once it is
 * done.
 */
using System.Collections;
using System.Diagnostics;

namespace Brimora.Routines;

public static class CoRoutineUtil
{
    /// <summary>Real seconds, counted from the routine's first step.</summary>
    public static IEnumerator WaitSeconds(float seconds)
    {
        var start = Time.PreciseReal;
        while (Time.PreciseReal - start < seconds)
            yield return null;
    }

    /// <summary>Runs a routine to its end without letting a frame pass.</summary>
    public static void SyncWait(IEnumerator routine) => Finish(routine, float.PositiveInfinity);

    /// <summary>
    /// The time is checked between steps, so a step that blocks is not cut short, and a routine
    /// that ends on its last step does not time out.
    /// </summary>
    public static void SyncWaitWithTimeout(IEnumerator routine, float timeout) => Finish(routine, timeout);

    /// <summary>
    /// A null result gives the default; one of another type fails the cast.
    /// </summary>
    public static T? SyncWaitGet<T>(IEnumerator routine) =>
        Finish(routine, float.PositiveInfinity) is { } value ? (T)value : default;

    public static IEnumerator MakeParallelGroup(IEnumerable<IEnumerator> routines)
    {
        // The list keeps one runner per routine, and with it the progress made between passes.
        var running = routines.Select(routine => new CoRoutine(routine)).ToList();
        while (running.Count > 0)
        {
            running.ForEach(each => each.Pump());
            // Must follow each pass, because pumping a finished runner throws.
            running.RemoveAll(each => each.IsDone);
            yield return null;
        }
    }

    /// <summary>Yields nothing while the routine runs, and then its last value, once.</summary>
    public static IEnumerator<T?> Wrap<T>(IEnumerator routine)
    {
        var runner = new CoRoutine(routine);
        // The step that ends the routine returns false, so it yields no default and the result
        // comes next.
        while (runner.Pump())
            yield return default;

        yield return runner.ReturnValue switch
        {
            null => default,
            T value => value,
            var other => throw new CoRoutine.AssertException(
                $"Unexpected type returned from coroutine!  Expected '{typeof(T).Name}' and found '{other.GetType().Name}'"
            ),
        };
    }

    /// <summary>
    /// An infinite timeout is never exceeded, which is how the callers without a limit use this.
    /// </summary>
    private static object? Finish(IEnumerator routine, float timeout)
    {
        var (runner, start) = (new CoRoutine(routine), Stopwatch.GetTimestamp());
        while (runner.Pump())
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > timeout)
                throw new CoRoutine.TimeoutException();
        return runner.ReturnValue;
    }
}
