namespace Engine.Scenes;

// Every lookup takes a class or an interface, and also finds the object itself, since a widget is an object.
public partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>On an object that is in the scene, the component is injected and woken before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        if (IsAlive && Stage is { CanInject: true })
        {
            component.Inject(Stage);
            component.Refresh();

            // The newcomer may listen for contacts that the object's colliders had no reason to look for.
            NotifyMoved();
        }
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>()
        where T : class => _components.Prepend<object>(this).OfType<T>();

    /// <summary>Looks at this object first.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks at this object first, then depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            if (includeInactive || _children[i].IsActive)
                found = _children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(member => member.GetAll<T>())];

    internal void Remove(Component component)
    {
        component.End();
        _components.Remove(component);
    }
}
