namespace Brimora.Levels;

/// <summary>Listening for as long as the scene lasts.</summary>
public static class SceneListeners
{
    /// <summary>Listens until the scene unloads, and then lets go.</summary>
    public static void ListenUntil<TListener>(this SignalBase<TListener> signal, UnloadLevel unload, TListener listener)
        where TListener : Delegate
    {
        signal.Listen(listener);
        unload.Listen(LetGo);

        void LetGo()
        {
            signal.Unlisten(listener);
            unload.Unlisten(LetGo);
        }
    }
}
