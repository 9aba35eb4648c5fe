using Desktop.Graphics;
using Raylib_cs;
using SkiaSharp;

namespace Desktop.Interface;

/// <summary>One texture, filled shelf by shelf.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>Clear pixels around each picture, so that filtering never reads a neighbour.</summary>
    public const int Gutter = 1;

    /// <summary>Shelf heights are multiples of this, so that pictures of nearly one height share a shelf.</summary>
    private const int ShelfStep = 8;

    private readonly Dictionary<int, (int X, int Y)> _openShelves = [];
    private int _usedHeight;

    /// <summary>Filtered for stamps that are scaled or turned; those laid pixel on pixel are read texel by texel.</summary>
    private readonly GpuTexture _texture = new(Side, Side, Gl.Rgba8, Gl.Linear);

    /// <param name="bounds">The part of the canvas to keep, y down.</param>
    /// <returns>Null when there is no room.</returns>
    public Stamp? Add(SKRectI bounds, Action<SKCanvas> paint)
    {
        var (width, height) = (bounds.Width + 2 * Gutter, bounds.Height + 2 * Gutter);
        if (Reserve(width, height) is not var (x, y))
            return null;

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter - bounds.Left, Gutter - bounds.Top);
        canvas.ClipRect(bounds);
        paint(canvas);
        Rlgl.UpdateTexture(
            _texture.Id,
            x,
            y,
            width,
            height,
            PixelFormat.UncompressedR8G8B8A8,
            (void*)bitmap.GetPixels()
        );

        var corner = new Vector2(x + Gutter, y + Gutter);
        var uv = new Rect(
            (corner + new Vector2(0, bounds.Height)) / Side,
            (corner + new Vector2(bounds.Width, 0)) / Side
        );
        return new(_texture.Id, uv, new(new(bounds.Left, -bounds.Bottom), new(bounds.Right, -bounds.Top)));
    }

    public void Dispose() => _texture.Dispose();

    private (int X, int Y)? Reserve(int width, int height)
    {
        var shelf = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(shelf, out var place) || place.X + width > Side)
        {
            if (_usedHeight + shelf > Side)
                return null;
            place = (0, _usedHeight);
            _usedHeight += shelf;
        }
        _openShelves[shelf] = (place.X + width, place.Y);
        return place;
    }
}
