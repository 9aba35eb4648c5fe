using Brimora.Levels;

namespace Brimora.Observables;

/// <summary>
/// Live values by name and type. Whoever comes first, owner or reader, makes the value and the others share it, so the
/// order in which a scene's services are made does not matter.
/// </summary>
public sealed class ObserverManager(UnloadLevel unLoadLevel)
{
    private readonly Dictionary<(Type Type, string Uid), object> _observables = [];

    /// <param name="obj">Replaced by the observable that already has its name, if there is one.</param>
    public void RegisterObservable<T>(ref Observable<T> obj)
    {
        if (obj.DisposeInNewScene)
            obj.Listen(unLoadLevel, Remove<T>);

        if (_observables.TryGetValue((typeof(T), obj.Uid), out var registered))
        {
            Log.Warning("[ObserverManager] Dublicate key added: " + obj.Uid);
            obj = (Observable<T>)registered;
            return;
        }

        _observables[(typeof(T), obj.Uid)] = obj;
        if (!obj.DisposeInNewScene)
            return;

        // One that is made after the unload notice, in the scene's last frame, must not reach the next scene either.
        if (Scene.Active != Scene.Persistent)
            Scene.Active.Unloading += obj.Dispose;
    }

    public IObserverLite<T> GetObserver<T>(string uid) => GetObservable<T>(uid);

    /// <summary>The same value as <see cref="GetObserver{T}"/> gives, for those who write it.</summary>
    public Observable<T> GetObservable<T>(string uid)
    {
        if (_observables.TryGetValue((typeof(T), uid), out var registered))
            return (Observable<T>)registered;

        var observable = new Observable<T>(uid);
        RegisterObservable(ref observable);
        return observable;
    }

    private void Remove<T>(string uid) => _observables.Remove((typeof(T), uid));
}
