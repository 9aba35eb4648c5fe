using Desktop.Graphics;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>The video memory behind the game's textures. All have premultiplied alpha and their bottom row first.</summary>
internal sealed class Textures : IDisposable
{
    private const int FramesKept = 600;

    private readonly GpuCache<RenderTexture, Surface> _targets = new(FramesKept, target => new(target.Width, target.Height));
    private readonly GpuCache<(Picture Picture, int Version), GpuTexture> _pictures = new(FramesKept, key => Upload(key.Picture));

    public GpuTexture this[Texture texture] =>
        texture is Picture picture ? _pictures[(picture, picture.Version)] : SurfaceOf((RenderTexture)texture).Pixels;

    public static GpuTexture Upload(Picture picture)
    {
        var bytes = picture.Bytes.ToArray();
        for (var pixel = bytes.AsSpan(); !pixel.IsEmpty; pixel = pixel[4..])
        for (var channel = 0; channel < 3; channel++)
            pixel[channel] = (byte)(pixel[channel] * pixel[3] / byte.MaxValue);
        return new(picture.Width, picture.Height, Gl.Rgba8, Gl.LinearMipmapLinear, bytes);
    }

    public Surface SurfaceOf(RenderTexture target) => _targets[target];

    public void EndFrame()
    {
        _targets.EndFrame();
        _pictures.EndFrame();
    }

    public void Dispose()
    {
        _targets.Dispose();
        _pictures.Dispose();
    }
}
