namespace Driftwake.Art.Building;

/// <summary>
/// One cell's share of a hipped roof. The roof rises with the distance from its nearest edge, so a cell's shape follows
/// from which cells round it are roofed too. It is kept as three rows of three points.
/// </summary>
public sealed record RoofShape
{
    /// <summary>How many cells away a neighbour can still change the shape.</summary>
    public const int Reach = 2;

    /// <summary>In half cells from the edge. A wider roof is level in the middle.</summary>
    private const int HighestStep = 4;

    private const float EaveHeight = 0.2f;
    private const float Pitch = 0.72f;
    private const float Overhang = 0.2f;

    private readonly Vector3[] _points;

    /// <param name="isRoofed">Asked about the cell so many along x and z from this one.</param>
    public RoofShape(Func<int, int, bool> isRoofed) =>
        _points = [.. from z in (int[])[-1, 0, 1] from x in (int[])[-1, 0, 1] select PointAt(x, z, isRoofed)];

    public static RoofShape Alone { get; } = new((x, z) => x == 0 && z == 0);

    /// <summary>Its flat faces. One that comes to a point has the same corner twice.</summary>
    internal IEnumerable<(Vector3 LowA, Vector3 LowB, Vector3 HighA, Vector3 HighB)> Faces =>
        from first in (int[])[0, 1, 3, 4]
        from face in Split([_points[first], _points[first + 1], _points[first + 4], _points[first + 3]])
        let corners = face.OrderBy(corner => corner.Y).ToArray()
        select corners.Length == 4 ? (corners[0], corners[1], corners[2], corners[3])
        : corners[0].Y == corners[1].Y ? (corners[0], corners[1], corners[2], corners[2])
        : (corners[0], corners[0], corners[1], corners[2]);

    public bool Equals(RoofShape? other) => other is not null && _points.SequenceEqual(other._points);

    public override int GetHashCode() => _points.Aggregate(0, HashCode.Combine);

    /// <summary>A hip or a valley folds a quarter of the cell along its steeper diagonal.</summary>
    private static Vector3[][] Split(Vector3[] quarter)
    {
        var (a, b, c, d) = (quarter[0], quarter[1], quarter[2], quarter[3]);
        if (a.Y == b.Y && c.Y == d.Y || a.Y == d.Y && b.Y == c.Y)
            return [quarter];
        return MathF.Abs(a.Y - c.Y) > MathF.Abs(b.Y - d.Y)
            ?
            [
                [a, b, c],
                [a, c, d],
            ]
            :
            [
                [a, b, d],
                [b, c, d],
            ];
    }

    /// <summary>The point so many half cells from the middle. One on the edge is drawn out into the eave.</summary>
    private static Vector3 PointAt(int x, int z, Func<int, int, bool> isRoofed)
    {
        var (steps, outward) = (HighestStep, Vector3.Zero);
        for (var cellX = -Reach; cellX <= Reach; cellX++)
        for (var cellZ = -Reach; cellZ <= Reach; cellZ++)
        {
            if (isRoofed(cellX, cellZ))
                continue;
            var (toX, toZ) = (2 * cellX - x, 2 * cellZ - z);
            var distance = Math.Max(Math.Abs(toX), Math.Abs(toZ)) - 1;
            steps = Math.Min(steps, distance);
            if (distance == 0)
                outward += new Vector3(toX, 0, toZ);
        }

        var point = new Vector3(x / 2f, EaveHeight + steps * Pitch / 2, z / 2f);
        return steps > 0 ? point : point + new Vector3(MathF.Sign(outward.X), -Pitch, MathF.Sign(outward.Z)) * Overhang;
    }
}
