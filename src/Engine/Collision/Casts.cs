namespace Engine.Collision;

/// <summary>Where something that travels in a straight line first meets an obstacle.</summary>
internal readonly record struct Impact(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Rays and moving shapes against convex obstacles.</summary>
internal static class Casts
{
    /// <summary>Shapes this close are touching.</summary>
    public const float Touch = 0.0002f;

    /// <summary>A shape that closes in on what it touches by less than this per metre is sliding along it.</summary>
    private const float Grazing = 0.001f;

    private const int MaxAdvances = 24;

    /// <summary>A shape that starts in touch is stopped only if it moves further in; a buried one never is.</summary>
    public static Impact? Sweep(in Convex shape, Vector3 direction, float range, List<Convex> obstacles)
    {
        Impact? nearest = null;
        var path = shape.BoundsAlong(direction * range);
        foreach (var obstacle in obstacles)
            if (obstacle.Bounds.Intersects(path) && Sweep(shape, direction, range, obstacle) is { } impact)
                (nearest, range, path) = (impact, impact.Distance, shape.BoundsAlong(direction * impact.Distance));
        return nearest;
    }

    /// <summary>A ray misses an obstacle that it starts in, and the back of a triangle.</summary>
    public static Impact? Trace(in Ray ray, float range, List<Convex> obstacles)
    {
        Impact? nearest = null;
        foreach (var obstacle in obstacles)
            if (Trace(ray, range, obstacle) is { } impact)
                (nearest, range) = (impact, impact.Distance);
        return nearest;
    }

    private static Impact? Sweep(in Convex shape, Vector3 direction, float range, in Convex obstacle)
    {
        var travelled = 0f;
        var gap = Gap.Between(shape, obstacle);
        if (gap.IsBuried)
            return null;

        // The obstacle lies wholly behind the plane at its nearest point, so it is always safe to go up to that plane.
        for (var i = 0; i < MaxAdvances; i++)
        {
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing <= (gap.Width <= Touch ? Grazing : 0))
                return null;
            if (gap.Width <= Touch)
                break;

            travelled += gap.Width / closing;
            if (travelled > range)
                return null;

            var next = Gap.Between(shape.MovedBy(direction * travelled), obstacle);
            if (next.IsBuried)
                break;
            gap = next;
        }
        return new(travelled, gap.Point, gap.Normal);
    }

    private static Impact? Trace(in Ray ray, float range, in Convex obstacle)
    {
        if (obstacle.Radius > 0)
        {
            var tip = Convex.Sphere(ray.Origin, 0);
            return Gap.Between(tip, obstacle).Width < 0 ? null : Sweep(tip, ray.Direction, range, obstacle);
        }

        var impact = obstacle.IsTriangle ? TraceTriangle(ray, obstacle) : TraceBox(ray, obstacle);
        return impact?.Distance <= range ? impact : null;
    }

    private static Impact? TraceBox(in Ray ray, in Convex box)
    {
        var (enter, leave, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        foreach (var axis in (ReadOnlySpan<Vector3>)[box.U, box.V, box.W])
        {
            var half = axis.Length();
            var unit = axis / half;
            var (start, speed) = (Vector3.Dot(ray.Origin - box.Center, unit), Vector3.Dot(ray.Direction, unit));
            if (MathF.Abs(speed) < 1e-6f)
            {
                // The allowance keeps a ray from slipping down the seam between two boxes.
                if (MathF.Abs(start) > half + Touch)
                    return null;
                continue;
            }

            var (middle, reach) = (-start / speed, half / MathF.Abs(speed));
            if (middle - reach > enter)
                (enter, normal) = (middle - reach, speed > 0 ? -unit : unit);
            leave = MathF.Min(leave, middle + reach);
        }
        return enter >= 0 && enter <= leave ? new(enter, ray.At(enter), normal) : null;
    }

    private static Impact? TraceTriangle(in Ray ray, in Convex triangle)
    {
        var front = triangle.Front;
        var (height, closing) = (Vector3.Dot(ray.Origin - triangle.Center, front), -Vector3.Dot(ray.Direction, front));
        if (height < -Touch || closing <= 0)
            return null;

        var distance = MathF.Max(0, height / closing);
        var point = ray.Origin - triangle.Center + ray.Direction * distance;
        return Inside(triangle.U, triangle.V) && Inside(triangle.V, triangle.W) && Inside(triangle.W, triangle.U)
            ? new(distance, triangle.Center + point, front)
            : null;

        bool Inside(Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), front) >= -Touch * Vector3.Distance(from, to);
    }
}
