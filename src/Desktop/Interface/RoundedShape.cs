using Engine.UI.Drawing;
using SkiaSharp;

namespace Desktop.Interface;

/// <summary>
/// The smallest picture of a box, an edge or a shadow that has all four corners and a bit of straight side between
/// them. Stretching that bit gives the shape at any size. Lengths are pixels.
/// </summary>
internal readonly record struct RoundedShape(DrawKind Kind, float Radius, float Spread, int Drop)
{
    /// <summary>A Gaussian blur has all but ended this many deviations out.</summary>
    private const float BlurReach = 2.5f;

    /// <summary>Pixels this far inside an edge's hole are clear of its rim, antialiasing and all.</summary>
    private const float HoleMargin = 1.5f;

    /// <summary>How far the picture reaches beyond the box.</summary>
    public int Outset => 1 + (Kind == DrawKind.Shadow ? Scalar.CeilToInt(Spread) + Math.Abs(Drop) : 0);

    /// <summary>From the picture's side to where the stretching begins.</summary>
    public int Border =>
        Outset + Scalar.CeilToInt(Kind == DrawKind.Shadow ? Radius + Outset : MathF.Max(Radius, Spread) + 1);

    public int Side => 2 * Border + 2;

    /// <summary>
    /// How far in from one side of an edge's picture its rim can still colour a pixel, in a row that lies at least
    /// <paramref name="depth"/> in from the side across it. What lies further in is the hole.
    /// </summary>
    public float RimReach(float depth)
    {
        var radius = MathF.Max(Radius - Spread - HoleMargin, 0);
        var centre = Outset + Spread + HoleMargin + radius;
        var across = MathF.Max(centre - depth, 0);
        return across > radius ? float.PositiveInfinity : centre - MathF.Sqrt(radius * radius - across * across);
    }

    public void Paint(SKCanvas canvas)
    {
        using var box = new SKRoundRect(new(Outset, Outset, Side - Outset, Side - Outset), Radius);
        using var hole = new SKRoundRect(box);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (Kind != DrawKind.Box)
        {
            // A shadow is cut away under its box, which may be see-through. It ends just inside, to leave no seam.
            var depth = Kind == DrawKind.Edge ? Spread : 0.5f;
            hole.Deflate(depth, depth);
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }

        var blurs = Kind == DrawKind.Shadow && Spread > 0;
        using var blur = blurs ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Spread / BlurReach) : null;
        ink.MaskFilter = blur;
        box.Offset(0, Drop);
        canvas.DrawRoundRect(box, ink);
    }
}
