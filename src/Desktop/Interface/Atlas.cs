using Engine.UI;
using Engine.UI.Typography;
using SkiaSharp;

namespace Desktop.Interface;

/// <summary>
/// Sprites, glyphs and rounded corners, each rasterised on first use at the size asked for. All sizes are pixels.
/// It grows as far as a frame needs; between frames, one that has grown too far starts afresh.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int PagesKept = 3;
    private const int LargestSide = AtlasPage.Side - 2 * AtlasPage.Gutter;

    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<object, Dictionary<Vector4, Stamp>> _stamps = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RoundedShape, Stamp> _shapes = [];
    private readonly SpritePainter _sprites = new();

    public Stamp Sprite(SpriteFile sprite, Vector2 size)
    {
        size = Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LargestSide));
        var (known, key) = (StampsOf(sprite), new Vector4(size, 0, 0));
        return known.TryGetValue(key, out var stamp) ? stamp : known[key] = AddSprite(sprite, size);
    }

    /// <param name="outline">How far the letter is thickened all round.</param>
    /// <param name="shift">The fraction of a pixel by which the pen stands to the right of the origin.</param>
    public Stamp Glyph(Glyph glyph, float size, float outline = 0, float shift = 0)
    {
        var (known, key) = (StampsOf(glyph), new Vector4(size, outline, shift, 0));
        return known.TryGetValue(key, out var stamp) ? stamp : known[key] = AddGlyph(glyph, size, outline, shift);
    }

    public Stamp Shape(RoundedShape shape) =>
        _shapes.TryGetValue(shape, out var stamp) ? stamp : _shapes[shape] = AddShape(shape);

    /// <summary>Call it when nothing that was stamped is still waiting to be drawn.</summary>
    public void EndFrame()
    {
        if (_pages.Count > PagesKept)
            Clear();
    }

    public void Dispose()
    {
        Clear();
        _sprites.Dispose();
    }

    private Dictionary<Vector4, Stamp> StampsOf(object source) =>
        _stamps.TryGetValue(source, out var known) ? known : _stamps[source] = [];

    private Stamp AddSprite(SpriteFile sprite, Vector2 size) =>
        Add(new(0, 0, (int)size.X, (int)size.Y), canvas => _sprites.Paint(canvas, sprite, size));

    private Stamp AddShape(RoundedShape shape) => Add(new(0, 0, shape.Side, shape.Side), shape.Paint);

    private Stamp AddGlyph(Glyph glyph, float size, float outline, float shift)
    {
        using var font = new SKFont(glyph.Face, size)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
            EmbeddedBitmaps = false,
            Embolden = glyph.NeedsEmboldening,
        };
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph.Id], font);
        using var text = builder.Build();

        font.GetGlyphWidths([glyph.Id], out var extents);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(extents[0], outline + 1, outline + 1), outwards: true);
        return Add(bounds, canvas => canvas.DrawText(text, shift, 0, ink));
    }

    private Stamp Add(SKRectI bounds, Action<SKCanvas> paint)
    {
        bounds.Size = new(Math.Min(bounds.Width, LargestSide), Math.Min(bounds.Height, LargestSide));
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count)
                _pages.Add(new());
            if (_pages[i].Add(bounds, paint) is { } stamp)
                return stamp;
        }
    }

    private void Clear()
    {
        _pages.ForEach(page => page.Dispose());
        _pages.Clear();
        _stamps.Clear();
        _shapes.Clear();
    }
}
