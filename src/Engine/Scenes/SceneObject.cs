namespace Engine.Scenes;

/// <summary>
/// A named node with a pose, children and components. A new one is only a description: it comes to life, with all
/// below it, when it is put in the scene or under an object that is.
/// </summary>
public partial class SceneObject(string name)
{
    private static int _lastId;

    private readonly List<SceneObject> _children = [];
    private bool _doomed;

    public int Id { get; } = ++_lastId;
    public string Name { get; set; } = name;
    public string Tag { get; set; } = "Untagged";

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            NotifyMoved();
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            Settle();
        }
    } = true;

    /// <summary>In the scene, switched on, and under no object that is off.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsInScene => Stage is not null;

    public string Path => Parent is null or Scene.Root ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal Stage? Stage { get; private set; }

    /// <summary>Active, and not held back by a scene that is still being put together.</summary>
    internal bool IsRunning => IsActiveInHierarchy && !_doomed && Stage!.IsAwake;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <param name="parent">Null is the top level of the active scene.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        parent ??= Scene.Active.Top;
        if (parent == Parent || !IsAlive)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        if (IsInScene && !parent.IsInScene)
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}, which is not in the scene.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (pose.Position, pose.Rotation, pose.WorldScale / parent.WorldScale);

        Settle();
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This object and all below it, depth first in sibling order.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                if (includeInactive || next._children[i].IsActive)
                    pending.Push(next._children[i]);
        }
    }

    /// <summary>The first object of that name at any depth below this one, active or not.</summary>
    public SceneObject? Find(string name) => Tree().Skip(1).FirstOrDefault(found => found.Name == name);

    public void SetLayerOfTree(Layer layer)
    {
        foreach (var member in Tree())
            member.Layer = layer;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (Stage is null)
            DestroyNow();
        else
            Stage.DestroyLater(this);
    }

    public override string ToString() => Path;

    /// <summary>A child came, went, changed places or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void BecomeRootOf(Stage stage) => (Stage, IsActiveInHierarchy) = (stage, true);

    /// <summary>Brings the tree's flags up to date, then injects what is new, then wakes, enables or disables.</summary>
    internal void Settle()
    {
        if (!IsAlive || (Stage ?? Parent?.Stage) is not { } stage)
            return;

        var (entering, wasActive) = (Stage is null, IsActiveInHierarchy);
        UpdateFlags(stage);
        if (entering && stage.CanInject)
            InjectTree();
        if (entering || wasActive != IsActiveInHierarchy)
            RefreshTree();
    }

    internal void InjectTree()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Inject(Stage!);
        foreach (var child in _children.ToArray())
            child.InjectTree();
    }

    internal void RefreshTree()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        // Callbacks may add, move or remove children, so walk a copy.
        using var children = new Snapshot<SceneObject>(_children);
        foreach (var child in children.Items)
            if (child.IsActive)
                child.RefreshTree();
    }

    /// <summary>Every component is disabled while the whole tree still stands; only then is any destroyed.</summary>
    internal void DestroyNow()
    {
        if (_doomed)
            return;

        var tree = Tree().ToArray();
        foreach (var member in tree)
            member._doomed = true;

        var components = tree.SelectMany(member => member._components).ToArray();
        foreach (var component in components)
            component.Disable();
        foreach (var component in components)
            component.End();

        foreach (var member in tree)
            (member.IsAlive, member.IsActiveInHierarchy) = (false, false);
        Unlink();
    }

    private void UpdateFlags(Stage stage)
    {
        var active = IsActive && Parent?.IsActiveInHierarchy != false;
        if (Stage is not null && active == IsActiveInHierarchy)
            return;

        (Stage, IsActiveInHierarchy) = (stage, active);
        if (!active)
            foreach (var component in _components)
                component.StopAllRoutines();
        foreach (var child in _children)
            child.UpdateFlags(stage);
    }

    private void Unlink()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
