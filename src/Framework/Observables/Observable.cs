/*
 * Holds a named value and fires a signal at each set. ObserverManager registers it and, if it is
 * to end with the scene, calls Listen so that the unload disposes of it.
 */
using Brimora.Levels;

namespace Brimora.Observables;

public sealed class Observable<T>(string uid, bool disposeInNewScene = true) : IObserverLite<T>
{
    private Signal<T> _update = new();
    private UnloadLevel? _unloadLevel;
    private Action<string>? _remove;

    public event Action<T> Update
    {
        add => _update.Listen(value);
        remove => _update.Unlisten(value);
    }

    public string Uid => uid;
    /// <summary>
    /// Default until the first SetValue, so null for a reference type.
    /// </summary>
    public T Value { get; private set; } = default!;
    public bool DisposeInNewScene => disposeInNewScene;

    /// <summary>Notifies even when the value is the one it had.</summary>
    public void SetValue(T value)
    {
        Value = value;
        _update.Fire(value);
    }

    public void Listen(UnloadLevel unloadLevel, Action<string> remove)
    {
        (_unloadLevel, _remove) = (unloadLevel, remove);
        unloadLevel.Listen(Dispose);
    }

    public void Dispose()
    {
        // A fresh signal drops all listeners at once, without needing to know them.
        _update = new();
        _remove?.Invoke(Uid);
        _unloadLevel?.Unlisten(Dispose);
    }
}
