/*
 * Checks CoRoutineUtil, which drives enumerators to their end without a host and steps into an
 * enumerator that is yielded. Yielding makes routines out of plain values, and Failing makes one
 * that throws.
 */
using System.Collections;
using Brimora.Routines;

namespace Framework.Tests.Library;

public sealed class RoutinePumpTests
{
    [Fact]
    public void Nested_routines_run_first_and_the_last_value_is_the_result()
    {
        Assert.Equal(3, CoRoutineUtil.SyncWaitGet<int>(Yielding(Yielding(1, 2), 3)));
        Assert.Equal(3, CoRoutineUtil.SyncWaitGet<int>(CoRoutineUtil.Wrap<int>(Yielding(1, 3))));
        // The last value is a string, so it cannot be the promised int.
        Assert.Throws<CoRoutine.AssertException>(() =>
            CoRoutineUtil.SyncWait(CoRoutineUtil.Wrap<int>(Yielding("three")))
        );
        CoRoutineUtil.SyncWaitWithTimeout(Yielding(1, Yielding(2)), timeout: 5);
        // A routine that ends on a routine answers with that routine's last value.
        Assert.Equal(2, CoRoutineUtil.SyncWaitGet<int>(Yielding(1, Yielding(2))));
    }

    [Fact]
    public void A_parallel_group_lasts_as_long_as_its_longest()
    {
        var (group, yields) = (CoRoutineUtil.MakeParallelGroup([Yielding(1), Yielding(1, 2, 3)]), 0);
        while (group.MoveNext())
            yields++;
        // The longest routine has three values, and the group yields once more than that.
        Assert.Equal(4, yields);
    }

    [Fact]
    public void An_error_names_its_owner_and_an_endless_routine_times_out()
    {
        var failure = Assert.Throws<CoRoutine.CoRoutineException>(() => CoRoutineUtil.SyncWait(Yielding(Failing())));
        Assert.Equal($"Coroutine Object Trace: {nameof(RoutinePumpTests)}\n", failure.Message);

        // Never ends by itself, so only the timeout can stop the call.
        var endless = Enumerable.InfiniteSequence(0, 0).GetEnumerator();
        Assert.Throws<CoRoutine.TimeoutException>(() => CoRoutineUtil.SyncWaitWithTimeout(endless, 0.05f));
    }

    /// <summary>
    /// Runs lazily and only once, so each check builds new routines.
    /// </summary>
    private static IEnumerator Yielding(params object[] values)
    {
        foreach (var value in values)
            yield return value;
    }

    private IEnumerator Failing()
    {
        // The yielded object names the routine's owner in the error trace, which is why this
        // method is not static.
        yield return this;
        throw new InvalidOperationException();
    }
}
