using Desktop.Interface;
using Engine.UI.Drawing;
using SkiaSharp;

namespace Desktop.Tests.Interface;

public sealed class RoundedShapeTests
{
    /// <summary>The interface draws an edge's corners only as far in as its rim reaches, and its sides only as deep.</summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(20, 1.25f)]
    [InlineData(44, 3)]
    [InlineData(80, 1.5f)]
    [InlineData(80, 4)]
    [InlineData(12, 2)]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    public void Every_pixel_of_an_edge_lies_where_its_rim_is_drawn(float radius, float spread)
    {
        var shape = new RoundedShape(DrawKind.Edge, radius, spread, 0);
        using var bitmap = new SKBitmap(shape.Side, shape.Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            shape.Paint(canvas);
        }

        var (inked, drawn) = (0, 0);
        for (var y = 0; y < shape.Side; y++)
        for (var x = 0; x < shape.Side; x++)
        {
            var (across, up) = (Math.Min(x, shape.Side - 1 - x), Math.Min(y, shape.Side - 1 - y));
            var isDrawn = IsDrawn(shape, across, up);
            drawn += isDrawn ? 1 : 0;
            if (bitmap.GetPixel(x, y).Alpha == 0)
                continue;
            inked++;
            Assert.True(isDrawn, $"The pixel at {x}, {y} is coloured but left out.");
        }

        // A wide ring, as round a big button, is mostly hole, and most of that is left out.
        if (radius >= 80)
            Assert.InRange(drawn, inked, shape.Side * shape.Side / 2);
    }

    private static bool IsDrawn(in RoundedShape shape, int across, int up)
    {
        var inCorner = across < shape.Border && up < shape.Border;
        if (inCorner)
            return across < MathF.Ceiling(shape.RimReach(up));
        var side = MathF.Ceiling(shape.RimReach(float.PositiveInfinity));
        return Math.Min(across, up) < side && Math.Max(across, up) >= shape.Border;
    }
}
