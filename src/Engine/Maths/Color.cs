/*
 * Carries colours as four floats and converts them between packed integers, hex text and vectors.
 * Blending and multiplying go through Vector4, so alpha is treated like the other channels.
 * Results may leave the range 0 to 1, since only the conversion to text clamps the channels.
 */
using System.Globalization;

namespace Engine.Maths;

/// <summary>An sRGB colour with straight alpha, channels 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // Eight digits hold alpha in the low byte, so it is split off and the rest shifted down to
        // the layout Hex expects; a final 80 gives 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above; alpha is kept.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#rrggbbaa", as rich text takes it.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}";

    /// <summary>
    /// Clamping first keeps each channel to two hex digits: 1.2 gives 255, written ff.
    /// </summary>
    private static int Byte(float channel) => Scalar.RoundToInt(Scalar.Clamp01(channel) * 255);
}
