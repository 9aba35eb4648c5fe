/*
 * Turns a string into a picture by finding a bold glyph for each rune, adding up the advances for
 * the width and writing the row of letters twice with one paint, stroked and then filled. Both
 * passes start at the same pen position, so the letters coincide.
 */
using Engine.Rendering;
using Engine.UI.Typography;
using SkiaSharp;

namespace Desktop.Rendering;

/// <summary>Paints a world text: white letters with a dark edge, to be tinted.</summary>
internal static class Caption
{
    public const float FontSize = 64;

    private const float Edge = 5;
    private const float LineHeight = 1.5f * FontSize;
    private const float Baseline = 1.1f * FontSize;

    public static Picture Paint(string text)
    {
        var glyphs = text.EnumerateRunes().Select(character => Fonts.Find(character, bold: true)).ToArray();
        // Leaves 10 pixels free at either end; the pen starts after the first 10, and the stroke
        // reaches 5 into them.
        var width = glyphs.Sum(glyph => glyph.Advance) * FontSize + 4 * Edge;
        return Picture.Painted(Scalar.CeilToInt(width), (int)LineHeight, canvas =>
        {
            using var ink = new SKPaint
            {
                IsAntialias = true,
                StrokeWidth = 2 * Edge,
                StrokeJoin = SKStrokeJoin.Round,
            };
            (ink.Style, ink.Color) = (SKPaintStyle.Stroke, new(0xff10262f));
            // The stroke straddles the outline, so the fill has to come second to cover the half
            // that lies inside.
            Write(canvas, glyphs, ink);
            (ink.Style, ink.Color) = (SKPaintStyle.Fill, SKColors.White);
            Write(canvas, glyphs, ink);
        });
    }

    private static void Write(SKCanvas canvas, Glyph[] glyphs, SKPaint ink)
    {
        var x = 2 * Edge;
        foreach (var glyph in glyphs)
        {
            using var font = new SKFont(glyph.Face, FontSize) { Embolden = glyph.NeedsEmboldening };
            using var outline = font.GetGlyphPath(glyph.Id) ?? new();
            outline.Transform(SKMatrix.CreateTranslation(x, Baseline));
            canvas.DrawPath(outline, ink);
            x += glyph.Advance * FontSize;
        }
    }
}
