namespace Engine.Collision;

/// <summary>The solid pieces around a character, gathered once for all the sweeps of one move.</summary>
internal sealed class Surroundings(CharacterController character)
{
    /// <summary>How far into its skin a character may be before it is pushed back out.</summary>
    private const float Slack = 0.002f;

    private const int MaxPushes = 6;
    private const float EscapeRange = 3;
    private const float EscapeStride = 0.05f;

    private static readonly Vector3[] EscapeRoutes =
    [
        Vector3.Up,
        .. Enumerable.Range(0, 8).Select(i => Quaternion.Euler(0, i * 45, 0) * Vector3.Forward),
    ];

    private readonly List<Convex> _pieces = [];
    private readonly List<Convex> _barriers = [];

    public void Gather(Bounds region)
    {
        var world = PhysicsWorld.Current;
        var layers = world.Layers.MetBy(character).Except(character.PassesThrough);
        _pieces.Clear();
        foreach (var collider in world.Near(region, new(layers, Triggers: false)))
            if (!collider.SceneObject.IsWithin(character.SceneObject))
                collider.AddPieces(region, _pieces);
    }

    /// <summary>Moves the shape as far as it gets.</summary>
    /// <returns>What stopped it.</returns>
    public Impact? Advance(ref Convex shape, Vector3 motion)
    {
        var direction = motion.Normalized;
        if (direction == Vector3.Zero)
            return null;

        var impact = Casts.Sweep(shape, direction, motion.Length(), _pieces);
        shape = shape.MovedBy(impact is { } stop ? direction * stop.Distance : motion);
        return impact;
    }

    /// <summary>Whether a point lies on a face, or its rim, whose normal rises by at least so much.</summary>
    public bool HasFloorAt(Vector3 point, float minRise)
    {
        var spot = Convex.Sphere(point, Slack);
        foreach (var piece in _pieces)
            if (
                piece.Bounds.Intersects(spot.Bounds)
                && FacesUp(piece, point, minRise)
                && Gap.Between(spot, piece).Width <= 0
            )
                return true;
        return false;
    }

    /// <summary>The nearest place where the shape overlaps nothing, or where it is if there is none near.</summary>
    public Convex Free(in Convex shape)
    {
        Gather(shape.Bounds);
        if (DeepestOverlap(shape) is null)
            return shape;

        Gather(shape.Bounds.Expanded(shape.Radius));
        return PushOut(shape) ?? Escape(shape) ?? shape;
    }

    private static bool FacesUp(in Convex piece, Vector3 point, float minRise)
    {
        if (piece.IsTriangle)
            return piece.Front.Y >= minRise;
        if (piece.Radius > 0)
            return false;

        foreach (var axis in (ReadOnlySpan<Vector3>)[piece.U, piece.V, piece.W])
        {
            var up = axis.Y < 0 ? -axis.Normalized : axis.Normalized;
            if (up.Y >= minRise && Vector3.Dot(point - piece.Center, up) >= axis.Length() - Slack)
                return true;
        }
        return false;
    }

    private (Gap Gap, Convex Piece)? DeepestOverlap(in Convex shape)
    {
        (Gap, Convex)? deepest = null;
        var (bounds, width) = (shape.Bounds, -Slack);
        foreach (var piece in _pieces)
            if (piece.Bounds.Intersects(bounds) && Gap.Between(shape, piece) is var gap && gap.Width < width)
                (deepest, width) = ((gap, piece), gap.Width);
        return deepest;
    }

    /// <summary>The gentle way, for a shape that something has only nudged.</summary>
    private Convex? PushOut(Convex shape)
    {
        var start = shape.Center;
        for (var i = 0; i < MaxPushes && Vector3.Distance(start, shape.Center) <= shape.Radius; i++)
        {
            if (DeepestOverlap(shape) is not var (gap, piece))
                return shape;

            // From behind a triangle, the short way out leads under the ground.
            if (gap.IsBuried || (piece.IsTriangle && Vector3.Dot(gap.Normal, piece.Front) < 0))
                break;
            shape = shape.MovedBy(gap.Normal * -gap.Width);
        }
        return null;
    }

    /// <summary>
    /// Looks ever further up and around, never down, for room. The way there may lead through the things that the
    /// shape is caught in, but through nothing else and never into a mesh.
    /// </summary>
    private Convex? Escape(in Convex shape)
    {
        Gather(shape.Bounds.Expanded(EscapeRange));
        _barriers.Clear();
        foreach (var piece in _pieces)
            if (piece.IsTriangle || Gap.Between(shape, piece).Width >= -Slack)
                _barriers.Add(piece);

        Convex? nearest = null;
        var range = EscapeRange;
        foreach (var route in EscapeRoutes)
        {
            var reach = Casts.Trace(new Ray(shape.Center, route), range, _barriers)?.Distance ?? range;
            for (var distance = EscapeStride; distance < reach; distance += EscapeStride)
            {
                var moved = shape.MovedBy(route * distance);
                if (DeepestOverlap(moved) is null)
                {
                    (nearest, range) = (moved, distance);
                    break;
                }
            }
        }
        return nearest;
    }
}
