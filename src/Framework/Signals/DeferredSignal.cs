/*
 * Fire calls the current listeners in the order they were added, or queues the payload when there
 * are none. Listen empties that queue into the newcomer before registering it. Once the last
 * listener leaves, payloads are queued again.
 */
namespace Brimora.Signals;

/// <summary>A signal that loses nothing: what is fired while nobody listens goes to the first who does.</summary>
public abstract class DeferredSignal<TSignal, TParam> : ILateDisposable
    where TSignal : DeferredSignal<TSignal, TParam>
{
    private readonly List<Action<TParam>> _listeners = [];
    private readonly Queue<TParam> _awaits = [];
    private bool _hasDisposed;

    public int NumHandlers => _listeners.Count;
    public bool HasHandler => NumHandlers > 0;

    private string Name => GetType().Name;

    /// <summary>
    /// Returns the signal itself as its own type, so that += can assign the result back to the
    /// variable.
    /// </summary>
    public static TSignal operator +(DeferredSignal<TSignal, TParam> signal, Action<TParam> listener)
    {
        signal.Listen(listener);
        return (TSignal)signal;
    }

    public static TSignal operator -(DeferredSignal<TSignal, TParam> signal, Action<TParam> listener)
    {
        signal.Unlisten(listener);
        return (TSignal)signal;
    }

    public void Listen(Action<TParam> listener)
    {
        if (_listeners.Contains(listener))
            throw new InvalidOperationException(
                $"Tried to add method '{listener.Method.Name}' to signal '{Name}' but it has already been added"
            );

        // The listener is added only after the queue is empty. Until then a payload fired from
        // inside it is queued too, and this loop delivers it in turn. If the listener throws, it
        // is not registered, and the payload it was given is gone.
        while (_awaits.TryDequeue(out var payload))
            listener(payload);
        _listeners.Add(listener);
    }

    public void Unlisten(Action<TParam> listener)
    {
        if (!_listeners.Remove(listener))
            throw new InvalidOperationException(
                $"Tried to remove method '{listener.Method.Name}' from signal '{Name}' without adding it first"
            );
    }

    public void Fire(TParam payload)
    {
        if (!HasHandler)
            _awaits.Enqueue(payload);
        // Walks a copy, so a listener may add or remove listeners while it is called. One removed
        // midway still gets this payload, and one added midway waits for the next.
        foreach (var listener in _listeners.ToArray())
            listener(payload);
    }

    /// <summary>There would be nothing to keep for a later listener.</summary>
    public void Fire() => throw new NotImplementedException();

    /// <summary>
    /// Only reports what is left over: neither the queue nor the listeners are cleared.
    /// </summary>
    public void LateDispose()
    {
        if (_hasDisposed)
            throw new InvalidOperationException($"Tried to dispose signal '{Name}' twice");

        _hasDisposed = true;
        if (_awaits.Count > 0)
            Log.Warning("NO listners added at all");
        if (HasHandler)
            Log.Warning($"Found {NumHandlers} methods still added to signal '{Name}'.  Methods: Undefined");
    }
}
