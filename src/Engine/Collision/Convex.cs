using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Collision;

/// <summary>
/// A convex shape in world space: a sharp core with a radius around it. A sphere's core is a point and a capsule's a
/// line. The narrow phase sees only cores, on which it is exact; on a curved surface it would only come close.
/// </summary>
internal readonly record struct Convex : ISupportMappable
{
    public Vector3 Center { get; init; }
    public float Radius { get; init; }
    public bool IsTriangle { get; private init; }

    // From the centre: to a box's faces, at right angles to each other, or to a triangle's corners.
    public Vector3 U { get; init; }
    public Vector3 V { get; init; }
    public Vector3 W { get; init; }

    /// <summary>The way a triangle faces.</summary>
    public Vector3 Front => Vector3.Normalize(Vector3.Cross(V - U, W - U));

    public Bounds Bounds
    {
        get
        {
            if (IsTriangle)
                return new(Center + Vector3.Min(U, Vector3.Min(V, W)), Center + Vector3.Max(U, Vector3.Max(V, W)));
            var extents = Vector3.Abs(U) + Vector3.Abs(V) + Vector3.Abs(W) + new Vector3(Radius);
            return new(Center - extents, Center + extents);
        }
    }

    public static Convex Sphere(Vector3 center, float radius) => new() { Center = center, Radius = radius };

    /// <param name="height">From tip to tip.</param>
    public static Convex Capsule(Vector3 center, Vector3 axis, float radius, float height) =>
        Sphere(center, radius) with
        {
            V = axis * MathF.Max(0, height / 2 - radius),
        };

    public static Convex Box(Vector3 center, Quaternion rotation, Vector3 size)
    {
        // A flat box still needs all three of its axes.
        var half = Vector3.Max(Vector3.Abs(size) / 2, new Vector3(0.0005f));
        return new()
        {
            Center = center,
            U = rotation * Vector3.Right * half.X,
            V = rotation * Vector3.Up * half.Y,
            W = rotation * Vector3.Forward * half.Z,
        };
    }

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3;
        return new()
        {
            Center = center,
            U = a - center,
            V = b - center,
            W = c - center,
            IsTriangle = true,
        };
    }

    public Convex MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>All that the shape can touch on its way.</summary>
    public Bounds BoundsAlong(Vector3 motion) => Bounds.Including(MovedBy(motion).Bounds).Expanded(Casts.Touch);

    /// <summary>The same size with a box's edges rounded, so that its core stays clear of what it rests on.</summary>
    public Convex Rounded(float radius)
    {
        if (Radius > 0)
            return this;
        radius = MathF.Min(radius, MathF.Min(U.Length(), MathF.Min(V.Length(), W.Length())));
        return this with { U = Shorter(U), V = Shorter(V), W = Shorter(W), Radius = radius };

        Vector3 Shorter(Vector3 axis) => axis - axis.Normalized * radius;
    }

    /// <summary>
    /// The part of this core that can be nearest to <paramref name="other"/>. A sea floor is kilometres wide, and its
    /// far corners would cost the narrow phase all its precision.
    /// </summary>
    public Convex Facing(in Convex other)
    {
        if (IsTriangle)
            return this;

        var center = Center;
        var (u, v, w) = (Crop(U, other, ref center), Crop(V, other, ref center), Crop(W, other, ref center));
        return this with { Center = center, U = u, V = v, W = w };
    }

    /// <summary>The core's farthest point in a direction, from its centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var (u, v, w) = (Vector3.Dot(U, direction), Vector3.Dot(V, direction), Vector3.Dot(W, direction));
        if (!IsTriangle)
            return (u < 0 ? -U : U) + (v < 0 ? -V : V) + (w < 0 ? -W : W);
        if (u >= v && u >= w)
            return U;
        return v >= w ? V : W;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private Vector3 Crop(Vector3 axis, in Convex other, ref Vector3 center)
    {
        var lengthSquared = axis.LengthSquared();
        if (lengthSquared < 1e-12f)
            return axis;

        var offset = other.Center - Center;
        var low = Math.Clamp(Vector3.Dot(offset + other.Farthest(-axis), axis) / lengthSquared, -1, 1);
        var high = Math.Clamp(Vector3.Dot(offset + other.Farthest(axis), axis) / lengthSquared, -1, 1);
        center += axis * ((low + high) / 2);
        return axis * ((high - low) / 2);
    }
}
