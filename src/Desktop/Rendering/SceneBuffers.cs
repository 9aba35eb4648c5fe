using Desktop.Graphics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// What one view is drawn into, with copies of its depth and its colour that shaders can read.
/// Without multisampling the depth is drawn straight into a texture, and a pass can read it where it lies and hand it
/// on to later passes through a second colour target. That takes the place of a copy, which would make the processor
/// wait mid-frame for the rasteriser's threads to finish everything drawn so far.
/// </summary>
internal sealed unsafe class SceneBuffers : IDisposable
{
    private const int Samples = 4;

    private static readonly float[] Far = [1, 1, 1, 1];

    private readonly Surface _color;
    private readonly GpuTexture _depth;
    private readonly Viewport _depthCopy;
    private readonly uint _sampledColor;
    private readonly GpuTexture? _depthInPlace;
    private readonly GpuTexture? _depthHandedOn;
    private SecondTargets? _second;

    public SceneBuffers(int width, int height)
    {
        _color = new(width, height);
        _depth = new(width, height, Gl.Depth32F, Gl.Nearest);
        _depthCopy = Viewport.ForDepth(_depth, width, height);

        Viewport = Quality.IsHigh ? new(Rlgl.LoadFramebuffer(), width, height) : _color.Viewport;
        Viewport.Bind();
        if (Quality.IsHigh)
        {
            Attach(Gl.DepthAttachment, Gl.Depth32F);
            _sampledColor = Attach(Gl.ColorAttachment, Gl.Rgba8);
        }
        else
        {
            _depthInPlace = new(width, height, Gl.Depth32F, Gl.Nearest);
            _depthHandedOn = new(width, height, Gl.R32F, Gl.Nearest);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _depthInPlace.Id, 0);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment + 1, Gl.Texture2D, _depthHandedOn.Id, 0);
        }
    }

    public Viewport Viewport { get; }

    /// <summary>Made when first asked for, since only a second drawing thread needs them.</summary>
    public SecondTargets Second => _second ??= new(Viewport.Width, Viewport.Height);

    /// <summary>Whether <see cref="ReadDepthInPlace"/> may take the place of <see cref="ShareDepth"/>.</summary>
    public bool CanReadDepthInPlace => _depthInPlace is not null;

    /// <summary>Lets shaders read the depth of what has been drawn so far.</summary>
    public void ShareDepth()
    {
        Viewport.CopyTo(_depthCopy, Gl.DepthBit);
        Viewport.Bind();
        _depth.Bind((int)TextureSlot.Depth);
    }

    /// <summary>
    /// Lets the next pass read the depth drawn so far, which it must not change, and write the depth that it reads
    /// to its second output; elsewhere that reads as the far plane. Blending must already be set.
    /// </summary>
    public void ReadDepthInPlace()
    {
        _depthInPlace!.Bind((int)TextureSlot.Depth);
        SetDrawBuffers(2);
        fixed (float* far = Far)
            Gl.ClearBufferfv(Gl.Color, 1, far);
        Gl.Disablei(Gl.Blend, 1);
    }

    /// <summary>After <see cref="ReadDepthInPlace"/>: shaders from here on read the depth that the pass handed on.</summary>
    public void HandDepthOn()
    {
        SetDrawBuffers(1);
        _depthHandedOn!.Bind((int)TextureSlot.Depth);
    }

    public void ShareColor()
    {
        if (Quality.IsHigh)
            Viewport.CopyTo(_color.Viewport, Gl.ColorBit);
        _color.Pixels.Bind((int)TextureSlot.Image);
    }

    public void Dispose()
    {
        // Each framebuffer takes its depth attachment with it, but not its colours.
        if (Quality.IsHigh)
        {
            var sampledColor = _sampledColor;
            Gl.DeleteRenderbuffers(1, &sampledColor);
            Rlgl.UnloadFramebuffer(Viewport.Framebuffer);
        }
        Rlgl.UnloadFramebuffer(_depthCopy.Framebuffer);
        _color.Dispose();
        _depthHandedOn?.Dispose();
        _second?.Dispose();
    }

    private static void SetDrawBuffers(int count)
    {
        var targets = stackalloc int[] { Gl.ColorAttachment, Gl.ColorAttachment + 1 };
        Gl.DrawBuffers(count, targets);
    }

    private uint Attach(int attachment, int storage)
    {
        var buffer = Gl.Generate(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Viewport.Width, Viewport.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
