namespace Engine.Maths;

/// <summary>Irregularity that depends only on a place and a seed. Values run from -1 to 1.</summary>
public static class Noise
{
    private const float CellsPerMetre = 997;

    /// <summary>Rolling hills about one unit apart.</summary>
    public static float Smooth(Vector2 point, int seed = 0)
    {
        var (x, y) = (Scalar.FloorToInt(point.X), Scalar.FloorToInt(point.Y));
        var (across, along) = (Scalar.SmoothStep(x, x + 1, point.X), Scalar.SmoothStep(y, y + 1, point.Y));

        float Row(int row) => float.Lerp(Signed(Hash(x, row, 0, seed)), Signed(Hash(x + 1, row, 0, seed)), across);

        return float.Lerp(Row(y), Row(y + 1), along);
    }

    /// <summary>Three values, unrelated to those a millimetre away.</summary>
    public static Vector3 Scatter(Vector3 point, int seed = 0)
    {
        var cell = Vector3.Round(point * CellsPerMetre);
        var hash = Hash((int)cell.X, (int)cell.Y, (int)cell.Z, seed);
        return new(Signed(hash), Signed(Hash(hash + 1)), Signed(Hash(hash + 2)));
    }

    internal static uint Hash(uint value)
    {
        value = (value + 0x9e3779b9) * 0x85ebca6b;
        value = (value ^ value >> 15) * 0xc2b2ae35;
        value = (value ^ value >> 13) * 0x27d4eb2f;
        return value ^ value >> 16;
    }

    /// <summary>A hash as a number in [0, 1).</summary>
    internal static float Share(uint hash) => (hash >> 8) / (float)(1 << 24);

    private static uint Hash(int x, int y, int z, int seed) =>
        Hash((uint)x + Hash((uint)y + Hash((uint)z + Hash((uint)seed))));

    private static float Signed(uint hash) => Share(hash) * 2 - 1;
}
