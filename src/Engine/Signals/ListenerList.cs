using System.Reflection;

namespace Engine.Signals;

/// <summary>
/// The listeners of one signal. When a scene ends, only two kinds stay: those added while the project was building or
/// initializing a service, and those that belong to a project service or to a component which is still alive.
/// </summary>
internal sealed class ListenerList
{
    /// <summary>The compiler's name for the field in which a closure keeps the object that made it.</summary>
    private const string CapturedThis = "<>4__this";

    private static readonly PerRun<HashSet<ListenerList>> InDoubt = new(() => []);

    private readonly List<Delegate> _listeners = [];
    private HashSet<Delegate>? _addedByProject;
    private int _removals;

    public int Count => _listeners.Count;

    public static void DropSceneListeners()
    {
        foreach (var list in InDoubt.Value)
            list._removals += list._listeners.RemoveAll(listener => !list.OutlivesScene(listener));
        InDoubt.Value.RemoveWhere(static list => list.Count == 0);
    }

    public void Add(Delegate listener)
    {
        if (_listeners.Contains(listener))
            return;

        _listeners.Add(listener);
        if (Host.IsRunning && Injector.Project.IsBuilding)
            (_addedByProject ??= []).Add(listener);
        else
            InDoubt.Value.Add(this);
    }

    /// <returns>False if it was not listening.</returns>
    public bool Remove(Delegate listener)
    {
        _addedByProject?.Remove(listener);
        if (!_listeners.Remove(listener))
            return false;
        _removals++;
        return true;
    }

    public void Deliver<TPayload>(TPayload payload, Action<Delegate, TPayload> call)
    {
        if (_listeners.Count == 0)
            return;

        var removals = _removals;
        using var listeners = new Snapshot<Delegate>(_listeners);
        foreach (var listener in listeners.Items)
            if (removals == _removals || _listeners.Contains(listener))
                call(listener, payload);
    }

    private bool OutlivesScene(Delegate listener) =>
        _addedByProject?.Contains(listener) == true
        || OwnerOf(listener) switch
        {
            null => false,
            Component component => component.IsAlive && component.SceneObject is { IsInScene: true },
            SceneObject sceneObject => sceneObject is { IsAlive: true, IsInScene: true },
            var service => Injector.Project.Owns(service),
        };

    private static object? OwnerOf(Delegate listener) =>
        listener.Target?.GetType().GetField(CapturedThis, BindingFlags.Instance | BindingFlags.Public) is { } maker
            ? maker.GetValue(listener.Target)
            : listener.Target;
}
