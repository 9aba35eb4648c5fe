using Desktop.Graphics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>What one view is drawn into, with copies of its depth and its colour that shaders can read.</summary>
internal sealed unsafe class SceneBuffers : IDisposable
{
    private const int Samples = 4;

    private readonly Surface _color;
    private readonly GpuTexture _depth;
    private readonly Viewport _depthCopy;
    private readonly uint _sampledColor;

    public SceneBuffers(int width, int height)
    {
        _color = new(width, height);
        _depth = new(width, height, Gl.Depth32F, Gl.Nearest);
        _depthCopy = Viewport.ForDepth(_depth, width, height);

        Viewport = Quality.IsHigh ? new(Rlgl.LoadFramebuffer(), width, height) : _color.Viewport;
        Viewport.Bind();
        Attach(Gl.DepthAttachment, Gl.Depth32F);
        if (Quality.IsHigh)
            _sampledColor = Attach(Gl.ColorAttachment, Gl.Rgba8);
    }

    public Viewport Viewport { get; }

    /// <summary>Lets shaders read the depth of what has been drawn so far.</summary>
    public void ShareDepth()
    {
        Viewport.CopyTo(_depthCopy, Gl.DepthBit);
        Viewport.Bind();
        _depth.Bind((int)TextureSlot.Depth);
    }

    public void ShareColor()
    {
        if (Quality.IsHigh)
            Viewport.CopyTo(_color.Viewport, Gl.ColorBit);
        _color.Pixels.Bind((int)TextureSlot.Image);
    }

    public void Dispose()
    {
        // Each framebuffer takes its depth attachment with it.
        if (Quality.IsHigh)
        {
            var sampledColor = _sampledColor;
            Gl.DeleteRenderbuffers(1, &sampledColor);
            Rlgl.UnloadFramebuffer(Viewport.Framebuffer);
        }
        Rlgl.UnloadFramebuffer(_depthCopy.Framebuffer);
        _color.Dispose();
    }

    private uint Attach(int attachment, int storage)
    {
        var buffer = Gl.Generate(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(
            Gl.Renderbuffer,
            Quality.IsHigh ? Samples : 0,
            storage,
            Viewport.Width,
            Viewport.Height
        );
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
