using Engine.Routines;

namespace Brimora.Toolbox;

/// <summary>Something that can go back to its beginning. They all do so together, at the end of a frame.</summary>
public abstract class Restartable : Component
{
    public const string METHOD = nameof(Restart);

    private static readonly PerRun<bool> Blocked = new();

    public static void Invoke() => Scene.Find<Restartable>()?.TryToRestart();

    /// <summary>A restart that is asked for waits until <see cref="Unblock"/>.</summary>
    public static void Block() => Blocked.Value = true;

    public static void Unblock() => Blocked.Value = false;

    public void TryToRestart() => StartRoutine(RestartAll());

    protected abstract void Restart();

    private static IEnumerator<Wait> RestartAll()
    {
        do yield return Wait.EndOfFrame;
        while (Blocked.Value);

        Scene.FindAll<Restartable>().ForEach(each => each.Restart());
    }
}
