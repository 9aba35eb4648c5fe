namespace Engine.Signals;

/// <summary>
/// Calls its listeners at once, in the order they came. A listener may fire, listen and unlisten: one that is added
/// during a delivery waits for the next, and one that is removed is not called. What a scene adds ends with the scene.
/// </summary>
public abstract class SignalBase
{
    public bool HasListeners => Listeners.Count > 0;

    public int ListenerCount => Listeners.Count;

    private protected ListenerList Listeners { get; } = new();
}

public abstract class SignalBase<TListener> : SignalBase
    where TListener : Delegate
{
    /// <summary>Listening twice is the same as listening once.</summary>
    public void Listen(TListener listener) => Listeners.Add(listener);

    /// <summary>Matches by target and method. An unknown listener is ignored.</summary>
    /// <returns>False if it was not listening.</returns>
    public bool Unlisten(TListener listener) => Listeners.Remove(listener);
}
