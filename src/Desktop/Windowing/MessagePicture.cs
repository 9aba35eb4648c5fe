using Desktop.Interface;
using Driftwake.Hud.Kit;
using Engine.Storage;
using Engine.UI;
using Engine.UI.Typography;
using SkiaSharp;

namespace Desktop.Windowing;

/// <summary>
/// The message window's one picture, painted as the game paints its popups: a teal card with a sand edge, a warning
/// icon, a title and the sentence, in the game's faces. It is drawn before the window opens, so it needs no renderer.
/// </summary>
internal static class MessagePicture
{
    public const int Width = 640;

    private const float Margin = 16;
    private const float Padding = 24;
    private const float IconSide = 56;
    private const float TitleSize = 24;
    private const float TextSize = 18;
    private const float CloseSize = 15;

    /// <summary>The PNG, and its height in pixels.</summary>
    public static (byte[] Png, int Height) Paint(string title, string sentence, string close)
    {
        var textLeft = Margin + Padding + IconSide + Padding;
        var textWidth = Width - textLeft - Margin - Padding;
        var (heading, body, footer) = (
            Set(title, TitleSize, bold: true, textWidth),
            Set(sentence, TextSize, bold: false, textWidth),
            Set(close, CloseSize, bold: false, textWidth)
        );
        var bodyTop = Margin + Padding + heading.Size.Y + Theme.Wide;
        var footerTop = bodyTop + body.Size.Y + Theme.Loose;
        var height = (int)MathF.Ceiling(footerTop + footer.Size.Y + Padding + Margin);

        using var surface = SKSurface.Create(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Skia(Theme.Cover().Color));
        PaintCard(canvas, new SKRect(Margin, Margin, Width - Margin, height - Margin));
        PaintIcon(canvas, new SKPoint(Margin + Padding, Margin + Padding));
        PaintText(canvas, heading, new(textLeft, Margin + Padding), Theme.Cream);
        PaintText(canvas, body, new(textLeft, bodyTop), Theme.Cream);
        PaintText(canvas, footer, new(textLeft, footerTop), Theme.Gold);

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return (png.ToArray(), height);
    }

    private static TextBlock Set(string text, float size, bool bold, float width)
    {
        var block = new TextBlock();
        block.Parse(text, size, bold, readTags: false);
        block.Set(width);
        return block;
    }

    private static void PaintCard(SKCanvas canvas, SKRect card)
    {
        using var fill = new SKPaint { Color = Skia(Theme.Teal), IsAntialias = true };
        using var edge = new SKPaint
        {
            Color = Skia(Theme.Sand.WithAlpha(0.7f)),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.5f,
        };
        canvas.DrawRoundRect(card, Theme.WindowCorner, Theme.WindowCorner, fill);
        canvas.DrawRoundRect(card, Theme.WindowCorner, Theme.WindowCorner, edge);
    }

    /// <summary>The icon is the one thing drawn from the data folder, which may be why the game stopped: damaged, it is left out.</summary>
    private static void PaintIcon(SKCanvas canvas, SKPoint corner)
    {
        var path = Path.Combine(GameData.Folder, "sprites", "interface", "warning.svg");
        if (!File.Exists(path))
            return;
        using var painter = new SpritePainter();
        canvas.Save();
        canvas.Translate(corner);
        try
        {
            painter.Paint(canvas, new SpriteFile("warning", path, new(IconSide)), new(IconSide));
        }
        catch (Exception)
        {
            // Whatever a damaged drawing throws, the message says more than the icon.
        }
        canvas.Restore();
    }

    /// <summary>Each letter in the face that the game found for it, since one face rarely has every character.</summary>
    private static void PaintText(SKCanvas canvas, TextBlock block, SKPoint topLeft, Color color)
    {
        using var ink = new SKPaint { Color = Skia(color), IsAntialias = true };
        var frame = new Rect(Vector2.Zero, block.Size);
        foreach (ref readonly var letter in block.Letters)
        {
            if (letter.IsSpace || letter.Glyph.IsMissing)
                continue;
            var pen = block.PenOf(letter, frame, Align.Start, Align.Start);
            using var font = new SKFont(letter.Glyph.Face, letter.Size * block.Scale)
            {
                Edging = SKFontEdging.Antialias,
                Subpixel = true,
                Embolden = letter.Glyph.NeedsEmboldening,
            };
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([letter.Glyph.Id], font);
            using var run = builder.Build();
            // The block measures upward from the bottom, the canvas downward from the top.
            canvas.DrawText(run, topLeft.X + pen.X, topLeft.Y + block.Size.Y - pen.Y, ink);
        }
    }

    private static SKColor Skia(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
