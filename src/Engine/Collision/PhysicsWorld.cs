namespace Engine.Collision;

/// <summary>
/// The colliders of one run. They say when they change, so those that stand still cost nothing. The lists it returns
/// are its own, and hold until the next query.
/// </summary>
internal sealed class PhysicsWorld
{
    /// <summary>Room around a collider that has moved, so that it need not be put into the tree anew on every move.</summary>
    private const float Leeway = 0.3f;

    /// <summary>Nothing this far out is in play. It bounds endless sweeps, and keeps runaways out of the tree.</summary>
    private const float Horizon = 100_000;

    private static readonly PerRun<PhysicsWorld> Run = new(() => new PhysicsWorld());

    private readonly BoundsTree<Collider> _tree = new();
    private readonly List<Collider> _unplaced = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Convex> _pieces = [];
    private readonly List<RayHit> _hits = [];

    private PhysicsWorld() => Contacts = new(this);

    public static PhysicsWorld Current => Run.Value;

    public LayerPairs Layers { get; } = new();
    public ContactTracker Contacts { get; }
    public List<RigidBody> Bodies { get; } = [];

    public void Step()
    {
        using (var bodies = new Snapshot<RigidBody>(Bodies))
            foreach (var body in bodies.Items)
                body.Fly(Time.FixedDelta);

        Contacts.ReportChanges();
        Contacts.ReportStays();
    }

    public void NoteChange(Collider collider)
    {
        if (!collider.AwaitsPlacing)
            _unplaced.Add(collider);
        collider.AwaitsPlacing = true;
        Contacts.NoteChange(collider);
    }

    /// <summary>Brings the hulls and the tree up to date.</summary>
    public void PlaceChanged()
    {
        foreach (var collider in _unplaced)
            Place(collider);
        _unplaced.Clear();
    }

    /// <summary>The colliders that may reach into a region, in the order of their making.</summary>
    public List<Collider> Near(Bounds region, ColliderFilter filter)
    {
        PlaceChanged();
        _colliders.Clear();
        foreach (var collider in _tree.Within(region))
            if (filter.Accepts(collider) && collider.Hull.Bounds.Intersects(region))
                _colliders.Add(collider);
        _colliders.Sort(Collider.Compare);
        return _colliders;
    }

    public List<Convex> PiecesOf(Collider collider, Bounds region)
    {
        _pieces.Clear();
        collider.AddPieces(region, _pieces);
        return _pieces;
    }

    public bool Touches(in Convex shape, Collider collider, float tolerance = 0)
    {
        // A shape that takes in a whole island need not be shown its every triangle.
        if (
            collider is MeshCollider { AnyCorner: { } corner }
            && Gap.Between(shape, Convex.Sphere(corner, 0)).Width <= 0
        )
            return true;

        foreach (var piece in PiecesOf(collider, shape.Bounds.Expanded(tolerance)))
            if (Gap.Between(shape, piece).Width <= tolerance)
                return true;
        return false;
    }

    public List<Collider> Overlap(in Convex shape, ColliderFilter filter)
    {
        var found = Near(shape.Bounds, filter);
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
            if (Touches(shape, found[i]))
                found[kept++] = found[i];
        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    public List<RayHit> Trace(Ray ray, float range, ColliderFilter filter)
    {
        PlaceChanged();
        _hits.Clear();
        if (!IsSound(ray))
            return _hits;

        foreach (var collider in _tree.Along(ray.Origin, ray.Direction))
        {
            if (!filter.Accepts(collider))
                continue;
            _pieces.Clear();
            collider.AddPieces(ray, _pieces);
            AddHit(collider, Casts.Trace(ray, range, _pieces));
        }
        return SortedHits();
    }

    public List<RayHit> Sweep(Ray ray, float radius, float range, ColliderFilter filter)
    {
        if (radius <= 0 || !IsSound(ray))
            return Trace(ray, range, filter);

        _hits.Clear();
        range = MathF.Min(range, Horizon);
        var sphere = Convex.Sphere(ray.Origin, radius);
        var path = sphere.BoundsAlong(ray.Direction * range);
        foreach (var collider in Near(path, filter))
            if (!Touches(sphere, collider))
                AddHit(collider, Casts.Sweep(sphere, ray.Direction, range, PiecesOf(collider, path)));
        return SortedHits();
    }

    private static bool IsSound(Ray ray) =>
        ray.Origin.AllFinite && ray.Direction.AllFinite && ray.Direction != Vector3.Zero;

    private void Place(Collider collider)
    {
        collider.AwaitsPlacing = false;
        collider.UpdateHull();
        var (leaf, bounds) = (collider.Leaf, collider.Hull.Bounds);
        var inPlay = collider.IsActiveAndEnabled && bounds.Min.Length() < Horizon && bounds.Max.Length() < Horizon;
        var hasMoved = leaf.IsInTree;
        if (inPlay && hasMoved && leaf.Bounds.Including(bounds) == leaf.Bounds)
            return;

        if (hasMoved)
            _tree.Remove(leaf);
        leaf.Bounds = bounds.Expanded(hasMoved ? Leeway : Casts.Touch);
        if (inPlay)
            _tree.Add(leaf);
    }

    private void AddHit(Collider collider, Impact? impact)
    {
        if (impact is { } hit)
            _hits.Add(new(collider, hit.Point, hit.Normal, hit.Distance));
    }

    private List<RayHit> SortedHits()
    {
        _hits.Sort(
            static (a, b) =>
                a.Distance == b.Distance ? Collider.Compare(a.Collider, b.Collider) : a.Distance.CompareTo(b.Distance)
        );
        return _hits;
    }
}
