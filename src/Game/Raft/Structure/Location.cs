namespace Driftwake.Raft.Structure;

/// <summary>
/// A grid position, in half cells: X runs along the world's x, Y along its z, and Z upward. Cells lie where X and Y are
/// both odd, walls where one is, and a storey is two steps high.
/// </summary>
public readonly record struct Location(int X, int Y, int Z)
{
    public static Location operator +(Location a, Location b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Location operator -(Location a, Location b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Location operator *(Location a, Location b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Location operator /(Location a, Location b) =>
        new(Divide(a.X, b.X), Divide(a.Y, b.Y), Divide(a.Z, b.Z));

    public static Location operator *(Location a, int factor) => a * new Location(factor, factor, factor);

    public static Location operator /(Location a, int divisor) => a / new Location(divisor, divisor, divisor);

    public override string ToString() => $"X: {X} Y: {Y} Z:{Z}";

    private static int Divide(int value, int divisor) => divisor == 0 ? 0 : (int)((long)value / divisor);
}
