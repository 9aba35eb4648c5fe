using System.Xml;
using Engine.Storage;
using Engine.UI;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Interface;

/// <summary>Paints sprites at any size, reading each file once.</summary>
internal sealed class SpritePainter : IDisposable
{
    /// <summary>The least that the drawing library reads.</summary>
    private const string Nothing =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0h1v1z"/></svg>""";

    private static int _warmed;

    private readonly Dictionary<SpriteFile, SKSvg> _drawings = [];

    /// <summary>
    /// Starts the drawing library on a spare thread, by reading a drawing of nothing: the first sprite, in the splash's
    /// first frame, would otherwise pay for that. Once a process.
    /// </summary>
    public SpritePainter()
    {
        if (Interlocked.Exchange(ref _warmed, 1) == 0)
            new Thread(WarmUp) { Name = "Sprites", IsBackground = true }.Start();
    }

    public void Paint(SKCanvas canvas, SpriteFile sprite, Vector2 size)
    {
        if (Read(sprite).Picture is not { } picture)
            return;
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public void Dispose()
    {
        foreach (var drawing in _drawings.Values)
            drawing.Dispose();
    }

    private static void WarmUp()
    {
        try
        {
            using var drawing = new SKSvg();
            drawing.FromSvg(Nothing);
        }
        catch (Exception)
        {
            // The first sprite meets the same, and reports it as it always would.
        }
    }

    private SKSvg Read(SpriteFile sprite)
    {
        if (_drawings.TryGetValue(sprite, out var drawing))
            return drawing;

        drawing = _drawings[sprite] = new SKSvg();
        try
        {
            drawing.FromSvg(GameData.ReadText(sprite.Path));
        }
        catch (Exception failure) when (failure is XmlException or IOException)
        {
            Log.Error($"{sprite.Path} cannot be drawn: {failure.Message}");
        }
        return drawing;
    }
}
