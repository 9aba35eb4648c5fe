using Desktop.Graphics;

namespace Desktop.Rendering;

/// <summary>
/// The tiling noise that ripples, clouds and foam are all made of: a height in blue, its slopes in red and green, and a
/// net of cell borders in alpha.
/// </summary>
internal static class NoiseTexture
{
    private const int Side = 256;
    private const int Octaves = 5;
    private const int Cells = 20;
    private const float SlopeGain = 9;

    private static Task<byte[][]>? _levels;

    /// <summary>
    /// Starts working the pixels out on spare threads: the window takes longer to open than they take, and the first
    /// frame needs them.
    /// </summary>
    public static void StartMaking() => _levels ??= Task.Run(MakeLevels);

    public static GpuTexture Create()
    {
        StartMaking();
        var texture = new GpuTexture(
            Side,
            Side,
            Quality.IsHigh ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest,
            _levels!.Result
        );
        texture.Wrap(Gl.Repeat);
        return texture;
    }

    private static byte[][] MakeLevels()
    {
        var heights = new float[Side, Side];
        Parallel.For(0, Side, y =>
        {
            for (var x = 0; x < Side; x++)
            for (var octave = 0; octave < Octaves; octave++)
                heights[x, y] += Gradient(new Vector2(x, y) / Side, 4 << octave) * 0.8f * MathF.Pow(0.47f, octave);
        });

        var pixels = new byte[Side * Side * 4];
        Parallel.For(0, Side, y =>
        {
            for (var x = 0; x < Side; x++)
            {
                var slopeX = heights[(x + 1) % Side, y] - heights[(x + Side - 1) % Side, y];
                var slopeY = heights[x, (y + 1) % Side] - heights[x, (y + Side - 1) % Side];
                var net = CellBorder(new Vector2(x, y) / Side * Cells + new Vector2(heights[x, y], heights[y, x]) * 2);
                var pixel = pixels.AsSpan(4 * (y * Side + x), 4);
                (pixel[0], pixel[1], pixel[2], pixel[3]) = (
                    ToByte(0.5f + slopeX * SlopeGain / 2),
                    ToByte(0.5f + slopeY * SlopeGain / 2),
                    ToByte(0.5f + heights[x, y]),
                    ToByte(net)
                );
            }
        });
        return [.. Halvings(pixels)];
    }

    /// <summary>Rounded up, as the driver does it, so that the texture is the same whoever made it.</summary>
    private static int Halfway(int from, int to) => from + ((to - from + 1) >> 1);

    private static byte ToByte(float channel) => byte.CreateSaturating(channel * 255 + 0.5f);

    /// <summary>
    /// The picture and each smaller level down to a pixel, each texel the mean of four, across and then up. Made here,
    /// since the driver's own way of making them costs more at the start than all of this.
    /// </summary>
    private static IEnumerable<byte[]> Halvings(byte[] pixels)
    {
        yield return pixels;
        for (var side = Side / 2; side >= 1; side /= 2)
        {
            var (larger, smaller) = (pixels, new byte[side * side * 4]);
            for (var y = 0; y < side; y++)
            for (var x = 0; x < side; x++)
            for (var channel = 0; channel < 4; channel++)
            {
                var at = (4 * side * y + 2 * x) * 4 + channel;
                var (below, above) = (at, at + 2 * side * 4);
                var lower = Halfway(larger[below], larger[below + 4]);
                var upper = Halfway(larger[above], larger[above + 4]);
                smaller[(side * y + x) * 4 + channel] = (byte)Halfway(lower, upper);
            }
            yield return pixels = smaller;
        }
    }

    private static float Gradient(Vector2 point, int period)
    {
        point = point * period + Scatter(Vector2.Zero, period);
        var cell = Floor(point);
        var inside = point - cell;
        var ease = inside * inside * (new Vector2(3) - 2 * inside);
        return float.Lerp(
            float.Lerp(Corner(0, 0), Corner(1, 0), ease.X),
            float.Lerp(Corner(0, 1), Corner(1, 1), ease.X),
            ease.Y
        );

        float Corner(int x, int y) =>
            Vector2.Dot(
                (Scatter(cell + new Vector2(x, y), period) - new Vector2(0.5f)).Normalized,
                inside - new Vector2(x, y)
            );
    }

    /// <summary>1 on the border between two scattered points' cells, 0 deep inside one.</summary>
    private static float CellBorder(Vector2 point)
    {
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var y = -1; y <= 1; y++)
        for (var x = -1; x <= 1; x++)
        {
            var cell = Floor(point) + new Vector2(x, y);
            var distance = Vector2.Distance(point, cell + Scatter(cell, Cells));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        return nearest / second;
    }

    private static Vector2 Floor(Vector2 point) => Vector2.Round(point, MidpointRounding.ToNegativeInfinity);

    /// <summary>A fixed random point of the unit square for each cell of a grid that repeats.</summary>
    private static Vector2 Scatter(Vector2 cell, int period)
    {
        var bits = (uint)(Scalar.Repeat(cell.X, period) + 131 * Scalar.Repeat(cell.Y, period) + 17_389 * period);
        for (var round = 0; round < 3; round++)
            bits = (bits ^ bits >> 15) * 0x2c1b3c6d;
        return new Vector2(bits >> 16, bits & 0xffff) / 0x10000;
    }
}
