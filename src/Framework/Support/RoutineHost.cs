using Engine.Routines;

namespace Brimora.Support;

/// <summary>Runs routines for a class that is no component.</summary>
public sealed class RoutineHost : Component
{
    public static IEnumerator<Wait> Do()
    {
        yield return Wait.FixedStep;
    }

    public void StopRoutine(Routine? handle) => handle?.Stop();

    public void StopAllRoutine() => StopAllRoutines();
}
