using Desktop.Graphics;

namespace Desktop.Rendering;

/// <summary>
/// What the second drawing thread draws its share of a view into, the size of the view's <see cref="SceneBuffers"/>.
/// Textures are shared between contexts but framebuffers are not, so that thread makes its own over these.
/// </summary>
internal sealed class SecondTargets(int width, int height) : IDisposable
{
    private static int _lastId;

    public GpuTexture Color { get; } = new(width, height, Gl.Rgba8, Gl.Nearest);

    /// <summary>Cleared to the far plane, which the merge leaves as it is.</summary>
    public GpuTexture Depth { get; } = new(width, height, Gl.Depth32F, Gl.Nearest);

    /// <summary>The width of the ink of what each pixel shows, as <see cref="SceneBuffers"/> holds them.</summary>
    public GpuTexture Ink { get; } = new(width, height, Gl.R8, Gl.Nearest);

    public int Width => width;
    public int Height => height;

    /// <summary>Tells these targets from any that were freed before them, whose names may be taken again.</summary>
    public int Id { get; } = ++_lastId;

    /// <summary>Lets the merge read them.</summary>
    public void Bind()
    {
        Color.Bind((int)TextureSlot.Image);
        Depth.Bind((int)TextureSlot.Depth);
        Ink.Bind((int)TextureSlot.Ink);
    }

    public void Dispose()
    {
        Color.Dispose();
        Depth.Dispose();
        Ink.Dispose();
    }
}
