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
        if (
            !NarrowPhase.Distance(
                shape,
                near,
                JQuaternion.Identity,
                offset,
                out _,
                out var point,
                out var toward,
                out var distance
            )
        )
            return new(float.NegativeInfinity, Vector3.Zero, shape.Center);

        Vector3 normal = -toward;
        return new(distance - shape.Radius - near.Radius, normal, shape.Center + (Vector3)point + normal * near.Radius);
    }
}
