namespace Brimora.Toolbox;

/// <summary>Hue, saturation and value all run from 0 to 1.</summary>
public static class ColorUtils
{
    private static readonly Color32 White = new(255, 255, 255);
    private static readonly PerRun<float> LastHue = new();

    public static void clearPixels(Color32[] pixels) => SetPixels(pixels, default);

    public static void SetWhitePixels(Color32[] pixels) => SetPixels(pixels, White);

    public static void SetPixels(Color32[] pixels, Color32 color) => Array.Fill(pixels, color);

    public static Vector3 RGBToHSV(Color color)
    {
        RGBToHSV(color, out var h, out var s, out var v);
        return new(h, s, v);
    }

    public static void RGBToHSV(Color color, out float H, out float S, out float V)
    {
        var (r, g, b, _) = color;
        var (offset, dominant, one, two) =
            b > g && b > r ? (4, b, r, g)
            : g > r ? (2, g, b, r)
            : (0, r, g, b);
        RGBToHSVHelper(offset, dominant, one, two, out H, out S, out V);
    }

    /// <param name="offset">The sixth of the hue circle at which the dominant channel stands.</param>
    public static void RGBToHSVHelper(
        float offset,
        float dominant,
        float one,
        float two,
        out float H,
        out float S,
        out float V
    )
    {
        var spread = dominant - MathF.Min(one, two);
        var isGrey = dominant == 0 || spread == 0;
        V = dominant;
        S = isGrey ? 0 : spread / dominant;
        H = isGrey ? 0 : Scalar.Repeat((offset + (one - two) / spread) / 6, 1);
    }

    /// <summary>Black for a hue outside 0 to 1.</summary>
    public static Color32 hsvToRgb(float h, float s, float v)
    {
        byte Channel(float phase)
        {
            var sector = (phase + h * 6) % 6;
            return (byte)(255 * v * (1 - s * Scalar.Clamp01(MathF.Min(sector, 4 - sector))));
        }

        return h is < 0 or > 1 ? new(0, 0, 0) : new(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>The same hue, light where the colour is dark and dark where it is light.</summary>
    public static Color32 getLightReverseColor(Color32 color)
    {
        RGBToHSV(color, out var h, out var s, out var v);
        return hsvToRgb(h, s, v > 0.5f ? v - 0.5f : v + 0.5f);
    }

    public static string GetHex(Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <summary>
    /// White for a text too short to hold three channels: four or five digits are longer than a short form, yet have
    /// no six to read.
    /// </summary>
    public static Color32 FromHex(string text) =>
        text.Replace("#", "") is { Length: >= 6 } digits && Convert.FromHexString(digits[..6]) is [var r, var g, var b]
            ? new(r, g, b)
            : White;

    public static bool Equals(Color32 a, Color32 b) => a == b;

    public static Color32 GetRandom() => new((byte)Rng.Range(0, 255), (byte)Rng.Range(0, 255), (byte)Rng.Range(0, 255));

    /// <summary>A bright colour whose hue is well away from the last one given.</summary>
    public static Color32 getRandomColor()
    {
        LastHue.Value = (LastHue.Value + Rng.Range(0.2f, 0.8f)) % 1;
        return hsvToRgb(LastHue.Value, Rng.Range(0.8f, 1), 1);
    }
}
