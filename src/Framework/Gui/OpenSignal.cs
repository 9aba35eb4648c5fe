namespace Brimora.Gui;

/// <summary>A signal with room for one listener.</summary>
public abstract class OpenSignalBase<TListener> : ILateDisposable
    where TListener : Delegate
{
    private bool _hasDisposed;

    public bool HasHandler => Listener is not null;
    public int NumHandlers => HasHandler ? 1 : 0;

    protected TListener? Listener { get; private set; }

    public void Listen(TListener listener) => Listener = listener;

    public void Unlisten() => Listener = null;

    public void LateDispose()
    {
        if (_hasDisposed)
            throw new InvalidOperationException($"Tried to dispose signal '{GetType().Name}' twice");
        _hasDisposed = true;
        Unlisten();
    }
}

/// <summary>Opens the window of the manager <typeparamref name="T"/>.</summary>
public sealed class OpenSignal<T> : OpenSignalBase<Action>
{
    public void Fire() => Listener?.Invoke();
}

/// <summary>Opens the window of the manager <typeparamref name="T"/> with an argument.</summary>
public sealed class OpenSignal<T, TX> : OpenSignalBase<Action<TX>>
{
    public void Fire(TX value) => Listener?.Invoke(value);
}
