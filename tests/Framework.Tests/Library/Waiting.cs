/*
 * Polls a condition by stepping the host one frame per try, failing the test after twenty seconds;
 * Finish starts a routine and waits for its end through the same loop.
 */
using Brimora.Support;
using Engine.Routines;

namespace Framework.Tests.Library;

/// <summary>Frames pass in no time, but a request takes real time.</summary>
internal static class Waiting
{
    public static void Until(this TestHost host, Func<bool> condition)
    {
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The step comes before the check, so at least one frame runs even if the
                    // condition holds already.
                    host.Step();
                    return condition();
                },
                TimeSpan.FromSeconds(20)
            )
        );
    }

    public static void Finish(this TestHost host, IEnumerator<Wait> body)
    {
        var routine = Scene.Active.Add("Routines").Add<RoutineHost>().StartRoutine(body);
        host.Until(() => !routine.IsRunning);
    }
}
