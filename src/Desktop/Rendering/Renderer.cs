using Desktop.Graphics;
using Engine.Meshes;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>Draws what the game's cameras see, and keeps in video memory only what they have lately needed.</summary>
internal sealed class Renderer : IPhotographer, IDisposable
{
    private const int FramesMeshesAreKept = 3600;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(FramesMeshesAreKept, mesh => new(mesh));
    private readonly GpuCache<(int Width, int Height), SceneBuffers> _buffers = new(2, size =>
        new(size.Width, size.Height)
    );
    private readonly Textures _textures = new();
    private readonly ViewPainter _painter;
    private Host? _host;

    public Renderer() => _painter = new(_meshes, _textures, Profile, Census);

    public PassProfile Profile { get; } = new();

    public HiddenCensus Census { get; } = new();

    /// <summary>Views drawn so far whose solids the second drawing thread took a share of.</summary>
    public int SharedViews => _painter.SharedViews;

    public GpuTexture TextureOf(Texture texture) => _textures[texture];

    /// <summary>The meshes held in video memory.</summary>
    public int LiveMeshes => _meshes.Count;

    public int LiveTextures => _textures.Count;

    /// <summary>Lets go of what the last frame did not draw, which would otherwise be kept for a minute.</summary>
    public void FreeUnused()
    {
        _meshes.FreeUnused();
        _textures.FreeUnused();
    }

    /// <param name="meanwhile">Work that needs no pixels, done while the rasteriser fills the scene. It may leave any
    /// framebuffer bound, and any texture on the first slot.</param>
    public void Draw(Viewport viewport, Action meanwhile)
    {
        ForgetEarlierRuns();

        Camera? shown = null;
        foreach (var camera in Camera.All)
        {
            if (camera.Target is { } target)
                Draw(camera, _textures.SurfaceOf(target).Viewport);
            else if (shown is null || camera.Order > shown.Order)
                shown = camera;
        }

        if (shown is null)
        {
            meanwhile();
            viewport.Clear(Color.Black.ToVector());
        }
        else
            Draw(shown, viewport, meanwhile);

        _meshes.EndFrame();
        _buffers.EndFrame();
        _textures.EndFrame();
    }

    public Picture Photograph(Camera camera, int width, int height)
    {
        ForgetEarlierRuns();
        using var surface = new Surface(width, height);
        Draw(camera, surface.Viewport);
        return surface.Read(opaque: camera.Backdrop is null);
    }

    public void Dispose()
    {
        Forget();
        _painter.Dispose();
    }

    private void Draw(Camera camera, Viewport viewport, Action? meanwhile = null) =>
        _painter.Paint(camera, _buffers[(viewport.Width, viewport.Height)], viewport, meanwhile);

    private void ForgetEarlierRuns()
    {
        if (_host != Host.Current)
            Forget();
        _host = Host.Current;
    }

    private void Forget()
    {
        _meshes.Dispose();
        _buffers.Dispose();
        _textures.Dispose();
    }
}
