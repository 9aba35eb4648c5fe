namespace Engine.Collision;

/// <summary>
/// A shape that queries find and that stops characters and bodies. It is moved, turned and scaled with its object, and
/// every change counts at once.
/// </summary>
public abstract class Collider : Component
{
    private long _order;

    private protected Collider() => Leaf = new(this);

    /// <summary>A trigger stops nothing; it only reports what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In world space. Also right while switched off, and on a template's sample.</summary>
    public Bounds Bounds => MakeHull().Bounds;

    internal BoundsTree<Collider>.Leaf Leaf { get; }

    /// <summary>The shape as of the last query; for a mesh, the box around it.</summary>
    internal Convex Hull { get; private set; }

    internal RigidBody? Body { get; set; }
    internal List<Contact> Contacts { get; } = [];
    internal bool AwaitsPlacing { get; set; }
    internal bool AwaitsContacts { get; set; }

    /// <summary>The order of making, which unlike the tree's order is the same on every visit to a place.</summary>
    internal static int Compare(Collider a, Collider b) => a._order.CompareTo(b._order);

    /// <summary>Parts of one object or one body never meet each other.</summary>
    internal bool IsOneWith(Collider other) =>
        SceneObject == other.SceneObject || (Body is not null && Body == other.Body);

    internal void UpdateHull() => Hull = MakeHull();

    /// <summary>Adds the convex pieces that may reach into a region.</summary>
    internal virtual void AddPieces(Bounds region, List<Convex> pieces) => pieces.Add(Hull);

    /// <summary>Adds the convex pieces that a ray may meet.</summary>
    internal virtual void AddPieces(Ray ray, List<Convex> pieces) => pieces.Add(Hull);

    internal sealed override void OnMoved()
    {
        if (IsActiveAndEnabled)
            PhysicsWorld.Current.NoteChange(this);
    }

    protected internal sealed override void OnAttach() =>
        _order = (long)SceneObject.Id << 32 | (uint)SceneObject.Components.Count;

    protected internal override void OnEnable() => PhysicsWorld.Current.NoteChange(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.NoteChange(this);

    private protected abstract Convex MakeHull();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        OnMoved();
    }
}
