using System.Xml;
using Engine.UI;
using SkiaSharp;
using Svg.Skia;

namespace Desktop.Interface;

/// <summary>Paints sprites at any size, reading each file once.</summary>
internal sealed class SpritePainter : IDisposable
{
    private readonly Dictionary<SpriteFile, SKSvg> _drawings = [];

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

    private SKSvg Read(SpriteFile sprite)
    {
        if (_drawings.TryGetValue(sprite, out var drawing))
            return drawing;

        drawing = _drawings[sprite] = new SKSvg();
        try
        {
            drawing.Load(sprite.Path);
        }
        catch (Exception failure) when (failure is XmlException or IOException)
        {
            Log.Error($"{sprite.Path} cannot be drawn: {failure.Message}");
        }
        return drawing;
    }
}
