/*
 * Keeps four caches of video memory, each with a function that makes an entry from its key: render
 * targets, pictures, sprites and captions. Pictures, painted sprites and painted captions go
 * through Upload, which premultiplies their alpha, while render targets get an empty surface of
 * their size. The caches own what the lookups return, and EndFrame, FreeUnused and Dispose pass
 * each call on to all four.
 */
using Desktop.Graphics;
using Desktop.Interface;
using Engine.Rendering;
using Engine.UI;

namespace Desktop.Rendering;

/// <summary>The video memory behind the game's textures. All have premultiplied alpha and their bottom row first.</summary>
internal sealed class Textures : IDisposable
{
    private const int FramesKept = 600;

    private readonly GpuCache<RenderTexture, Surface> _targets = new(FramesKept, target =>
        new(target.Width, target.Height)
    );
    /// <summary>
    /// The version is part of the key, so a picture whose version has changed is uploaded anew
    /// instead of found with its old pixels.
    /// </summary>
    private readonly GpuCache<(Picture Picture, int Version), GpuTexture> _pictures = new(FramesKept, key =>
        Upload(key.Picture)
    );
    private readonly GpuCache<SpriteFile, GpuTexture> _sprites = new(FramesKept, sprite => Upload(Paint(sprite)));
    private readonly GpuCache<string, GpuTexture> _captions = new(FramesKept, text =>
        Upload(Rendering.Caption.Paint(text))
    );

    /// <summary>
    /// A texture that is not a Picture must be a RenderTexture, or the cast throws.
    /// </summary>
    public GpuTexture this[Texture texture] =>
        texture is Picture picture ? _pictures[(picture, picture.Version)] : SurfaceOf((RenderTexture)texture).Pixels;

    /// <summary>
    /// Null when the catalog has no sprite of that name.
    /// </summary>
    public GpuTexture? Sprite(string name) => SpriteCatalog.Find(name) is { } sprite ? _sprites[sprite] : null;

    /// <summary>
    /// The text is the key, so each different string takes a texture of its own.
    /// </summary>
    public GpuTexture Caption(string text) => _captions[text];

    public Surface SurfaceOf(RenderTexture target) => _targets[target];

    /// <summary>Render targets, pictures, sprites and captions held in video memory.</summary>
    public int Count => _targets.Count + _pictures.Count + _sprites.Count + _captions.Count;

    public void EndFrame()
    {
        _targets.EndFrame();
        _pictures.EndFrame();
        _sprites.EndFrame();
        _captions.EndFrame();
    }

    public void FreeUnused()
    {
        _targets.FreeUnused();
        _pictures.FreeUnused();
        _sprites.FreeUnused();
        _captions.FreeUnused();
    }

    public void Dispose()
    {
        _targets.Dispose();
        _pictures.Dispose();
        _sprites.Dispose();
        _captions.Dispose();
    }

    private static GpuTexture Upload(Picture picture)
    {
        // Works on a copy, since multiplying the picture's own bytes would darken them again at
        // the next upload.
        var bytes = picture.Bytes.ToArray();
        // Four bytes a pixel, alpha last and left as it is. The division rounds down: 200 at alpha
        // 128 becomes 100.
        for (var pixel = bytes.AsSpan(); !pixel.IsEmpty; pixel = pixel[4..])
        for (var channel = 0; channel < 3; channel++)
            pixel[channel] = (byte)(pixel[channel] * pixel[3] / byte.MaxValue);
        return new(picture.Width, picture.Height, Gl.Rgba8, Gl.LinearMipmapLinear, bytes);
    }

    private static Picture Paint(SpriteFile sprite)
    {
        const float pixelsPerUnit = 4;
        const float mostPixels = 2048;
        // Four pixels a unit until the longer side would pass 2048, with the proportions kept: 100
        // by 50 gives 400 by 200, but 1024 by 256 is scaled by 2 to 2048 by 512.
        var size = Vector2.Round(
            sprite.Size * MathF.Min(pixelsPerUnit, mostPixels / MathF.Max(sprite.Size.X, sprite.Size.Y))
        );
        using var painter = new SpritePainter();
        return Picture.Painted((int)size.X, (int)size.Y, canvas => painter.Paint(canvas, sprite, size));
    }
}
