namespace Engine.Collision;

/// <summary>
/// Flies its object, with the colliders on and below it, until something solid is in the way. It neither spins nor
/// bounces nor pushes. Its whole path is tested, so no speed takes it through a wall or past a trigger.
/// </summary>
public sealed class RigidBody : Component
{
    private const int MaxImpactsPerStep = 8;
    private const float EdgeRadius = 0.02f;
    private const float Friction = 0.6f;

    private List<Collider> _colliders = [];

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body stays where it is put, and ignores forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Vector3.Zero;
        }
    }

    private bool IsFlying => IsActiveAndEnabled && !IsKinematic;

    /// <summary>The force acts for one fixed step.</summary>
    public void AddForce(Vector3 newtons) => AddImpulse(newtons * Time.FixedDelta);

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    internal void Fly(float seconds)
    {
        if (IsFlying && UseGravity)
            Velocity += Physics.Gravity * seconds;

        for (var i = 0; i < MaxImpactsPerStep && IsFlying && Velocity.Normalized != Vector3.Zero; i++)
        {
            var speed = Velocity.Length();
            if (FirstImpact(Velocity / speed, speed * seconds) is not var (impact, isSolid))
            {
                SceneObject.Position += Velocity * seconds;
                return;
            }

            if (impact.Distance > 0)
                SceneObject.Position += Velocity * (impact.Distance / speed);
            seconds -= impact.Distance / speed;
            if (isSolid)
                Scrape(impact.Normal);

            // Listeners hear of it on the spot, so an arrow that they stop stays in what it hit.
            PhysicsWorld.Current.Contacts.ReportChanges();
        }
    }

    protected internal override void OnEnable()
    {
        _colliders = SceneObject.GetAllInChildren<Collider>(includeInactive: true);
        _colliders.RemoveAll(collider => collider.SceneObject.GetInParents<RigidBody>() != this);
        foreach (var collider in _colliders)
            collider.Body = this;
        PhysicsWorld.Current.Bodies.Add(this);
    }

    protected internal override void OnDisable()
    {
        foreach (var collider in _colliders)
            collider.Body = null;
        PhysicsWorld.Current.Bodies.Remove(this);
    }

    private (Impact Impact, bool IsSolid)? FirstImpact(Vector3 direction, float range)
    {
        var world = PhysicsWorld.Current;
        world.PlaceChanged();

        (Impact, bool)? first = null;
        foreach (var own in _colliders)
        {
            if (!own.IsActiveAndEnabled)
                continue;

            var shape = own.Hull.Rounded(EdgeRadius);
            var path = shape.BoundsAlong(direction * range);
            foreach (var other in world.Near(path, new(world.Layers.MetBy(own), Triggers: true)))
            {
                var isSolid = !own.IsTrigger && !other.IsTrigger;
                if (own.IsOneWith(other) || (!isSolid && world.Touches(shape, other, Casts.Touch)))
                    continue;
                if (Casts.Sweep(shape, direction, range, world.PiecesOf(other, path)) is { } impact)
                    (first, range) = ((impact, isSolid), impact.Distance);
            }
        }
        return first;
    }

    private void Scrape(Vector3 normal)
    {
        var lostSpeed = -Vector3.Dot(Velocity, normal);
        Velocity = Vector3.MoveTowards(Velocity.OnPlane(normal), Vector3.Zero, lostSpeed * Friction);
    }
}
