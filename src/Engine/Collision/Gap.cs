using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Collision;

/// <summary>The space between a shape and an obstacle.</summary>
/// <param name="Width">Negative when they overlap.</param>
/// <param name="Normal">Away from the obstacle.</param>
/// <param name="Point">The nearest point of the obstacle.</param>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    /// <summary>The cores themselves overlap, so there is no telling which way is out.</summary>
    public bool IsBuried => float.IsNegativeInfinity(Width);

    public static Gap Between(in Convex shape, in Convex obstacle)
    {
        var near = obstacle.Facing(shape);
        var offset = near.Center - shape.Center;
        var areApart = NarrowPhase.Distance(
            shape,
            near,
            JQuaternion.Identity,
            offset,
            out var from,
            out _,
            out var toward,
            out var distance
        );
        if (!areApart)
            return new(float.NegativeInfinity, Vector3.Zero, shape.Center);

        // The library leaves its own point on the obstacle unset when the two centres are already the nearest points.
        var toSurface = distance - near.Radius;
        return new(toSurface - shape.Radius, -toward, shape.Center + (Vector3)(from + toward * toSurface));
    }
}
