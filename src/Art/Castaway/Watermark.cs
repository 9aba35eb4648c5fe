/*
 * Paints the plate with the game's name and a mask of the same size that is white inside the
 * plate's outline. Both pictures draw the one Plate, so they stay aligned if it is moved or
 * resized.
 */
using System.Text;
using Engine.Rendering;
using Engine.UI.Typography;
using SkiaSharp;

namespace Driftwake.Art.Castaway;

/// <summary>The game's name on a plate, for the corner of a photograph.</summary>
public static class Watermark
{
    private const int Width = 232;
    private const int Height = 72;

    /// <summary>
    /// Spans 2 to 212 across and 20 to 70 down. The edge's stroke of 4 reaches 2 beyond that, just
    /// to the picture's left and bottom borders. Being declared first, it is set before the
    /// pictures' initialisers run.
    /// </summary>
    private static readonly SKRoundRect Plate = new(new SKRect(2, 20, Width - 20, Height - 2), 14);

    public static Picture Image { get; } = Picture.Painted(Width, Height, Paint);

    /// <summary>Black where the photograph shows through.</summary>
    public static Picture Mask { get; } = Picture.Painted(Width, Height, canvas =>
        {
            using var white = new SKPaint { Color = SKColors.White };
            canvas.Clear(SKColors.Black);
            canvas.DrawRoundRect(Plate, white);
        });

    private static void Paint(SKCanvas canvas)
    {
        using var font = new SKFont(Fonts.Find(new Rune('D'), bold: true).Face, 26);
        using var gold = new SKPaint { Color = new(0xffffd35c), IsAntialias = true };
        using var edge = new SKPaint
        {
            Color = new(0xfff3e2b8),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 4,
        };
        canvas.Clear(new(0xff10262f));
        canvas.DrawRoundRect(Plate, edge);
        // Text is placed by its baseline, so half the height of a capital is added to centre it.
        canvas.DrawText(
            "DRIFTWAKE",
            Plate.Rect.MidX,
            Plate.Rect.MidY + font.Metrics.CapHeight / 2,
            SKTextAlign.Center,
            font,
            gold
        );
    }
}
