namespace Engine.Meshes;

/// <summary>Lines of points for tubes, ropes and rows. A count includes both ends.</summary>
public static class Paths
{
    /// <summary>Samples a function from 0 to 1; a single point is taken from the middle.</summary>
    public static Vector3[] Trace(int count, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, count).Select(i => point(count == 1 ? 0.5f : i / (count - 1f)))];

    public static Vector3[] Line(Vector3 from, Vector3 to, int count) => Trace(count, t => Vector3.Lerp(from, to, t));

    /// <summary>A curve whose middle is pushed off the straight line by <paramref name="bulge"/>: a bow, a slack rope.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 to, Vector3 bulge, int count = 7) =>
        Trace(count, t => Vector3.Lerp(from, to, t) + bulge * (4 * t * (1 - t)));

    /// <summary>Part of a circle about z, in degrees from x toward y.</summary>
    public static Vector3[] Arc(float radius, float from, float to, int count = 8) =>
        Trace(count, t => Quaternion.Euler(0, 0, float.Lerp(from, to, t)) * Vector3.Right * radius);

    /// <summary>A spiral that climbs y.</summary>
    public static Vector3[] Helix(float radius, float height, float turns, int pointsPerTurn = 8) =>
        Trace(Scalar.CeilToInt(turns * pointsPerTurn) + 1, t =>
            Quaternion.Euler(0, 360 * turns * t, 0) * new Vector3(0, height * t, radius)
        );

    /// <summary>A smooth curve through every point, with so many steps from each to the next.</summary>
    public static Vector3[] Through(Vector3[] points, int steps = 3)
    {
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];

        return Trace((points.Length - 1) * steps + 1, share =>
        {
            var along = share * (points.Length - 1);
            var i = (int)along;
            var (t, a, b, c, d) = (along - i, Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });
    }

    /// <summary>The direction of a path at one of its points.</summary>
    public static Vector3 Heading(Vector3[] path, int index) =>
        (path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)]).Normalized;
}
