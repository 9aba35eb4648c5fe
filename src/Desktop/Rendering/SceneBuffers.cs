using Desktop.Graphics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// What one view is drawn into, with copies of its depth and its colour that shaders can read, and the width of the ink
/// of what each pixel shows, which the solids write and the ink reads.
/// Without multisampling the depth is drawn straight into a texture, and a pass can read it where it lies and hand it
/// on to later passes through a second colour target. That takes the place of a copy, which would make the processor
/// wait mid-frame for the rasteriser's threads to finish everything drawn so far.
/// </summary>
internal sealed unsafe class SceneBuffers : IDisposable
{
    private const int Samples = 4;

    /// <summary>Where the ink widths are drawn. The second target is the depth handed on.</summary>
    private const int InkAttachment = Gl.ColorAttachment + 2;

    /// <summary>The widest ink that the widths hold, in usual widths. Common.glsl knows it too.</summary>
    private const float WidestInk = 3;

    private static readonly float[] Far = [1, 1, 1, 1];
    private static readonly float[] UsualInk = [1 / WidestInk, 0, 0, 0];

    private readonly Surface _color;
    private readonly GpuTexture _depth;
    private readonly Viewport _depthCopy;
    private readonly uint _sampledColor;
    private readonly GpuTexture? _depthInPlace;
    private readonly GpuTexture? _depthHandedOn;
    private readonly GpuTexture _inkWidths;
    private readonly uint _sampledInk;

    /// <summary>With multisampling, what the ink widths are resolved into for shaders to read.</summary>
    private readonly Viewport? _inkCopy;
    private SecondTargets? _second;

    public SceneBuffers(int width, int height)
    {
        _color = new(width, height);
        _depth = new(width, height, Gl.Depth32F, Gl.Nearest);
        _depthCopy = Viewport.ForDepth(_depth, width, height);
        _inkWidths = new(width, height, Gl.R8, Gl.Nearest);

        Viewport = Quality.IsHigh ? new(Rlgl.LoadFramebuffer(), width, height) : _color.Viewport;
        Viewport.Bind();
        if (Quality.IsHigh)
        {
            Attach(Gl.DepthAttachment, Gl.Depth32F);
            _sampledColor = Attach(Gl.ColorAttachment, Gl.Rgba8);
            _sampledInk = Attach(InkAttachment, Gl.R8);
            _inkCopy = new(Rlgl.LoadFramebuffer(), width, height);
            _inkCopy.Value.Bind();
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _inkWidths.Id, 0);
        }
        else
        {
            _depthInPlace = new(width, height, Gl.Depth32F, Gl.Nearest);
            _depthHandedOn = new(width, height, Gl.R32F, Gl.Nearest);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _depthInPlace.Id, 0);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment + 1, Gl.Texture2D, _depthHandedOn.Id, 0);
            Gl.FramebufferTexture2D(Gl.Framebuffer, InkAttachment, Gl.Texture2D, _inkWidths.Id, 0);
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
        SetDrawBuffers(Gl.ColorAttachment, Gl.ColorAttachment + 1);
        fixed (float* far = Far)
            Gl.ClearBufferfv(Gl.Color, 1, far);
        Gl.Disablei(Gl.Blend, 1);
    }

    /// <summary>After <see cref="ReadDepthInPlace"/>: shaders from here on read the depth that the pass handed on.</summary>
    public void HandDepthOn()
    {
        SetDrawBuffers(Gl.ColorAttachment);
        _depthHandedOn!.Bind((int)TextureSlot.Depth);
    }

    /// <summary>
    /// Has what is drawn from here on write the width of its ink too, where it shows, until <see cref="ShareInkWidths"/>.
    /// They start out usual: multisampling averages a pixel's samples, and at a rim some of them show nothing.
    /// </summary>
    public void WriteInkWidths()
    {
        SetDrawBuffers(Gl.ColorAttachment, Gl.Zero, InkAttachment);
        fixed (float* usual = UsualInk)
            Gl.ClearBufferfv(Gl.Color, 2, usual);
    }

    /// <summary>Stops writing the ink widths and lets shaders read them.</summary>
    public void ShareInkWidths()
    {
        SetDrawBuffers(Gl.ColorAttachment);
        if (_inkCopy is { } copy)
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, Viewport.Framebuffer);
            Gl.ReadBuffer(InkAttachment);
            Viewport.CopyTo(copy, Gl.ColorBit);
            Gl.ReadBuffer(Gl.ColorAttachment);
            Viewport.Bind();
        }
        _inkWidths.Bind((int)TextureSlot.Ink);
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
            var sampledInk = _sampledInk;
            Gl.DeleteRenderbuffers(1, &sampledColor);
            Gl.DeleteRenderbuffers(1, &sampledInk);
            Rlgl.UnloadFramebuffer(Viewport.Framebuffer);
            Rlgl.UnloadFramebuffer(_inkCopy!.Value.Framebuffer);
        }
        Rlgl.UnloadFramebuffer(_depthCopy.Framebuffer);
        _color.Dispose();
        _depthHandedOn?.Dispose();
        _inkWidths.Dispose();
        _second?.Dispose();
    }

    /// <summary>A shader's outputs, by their locations; <see cref="Gl.Zero"/> leaves one out.</summary>
    private static void SetDrawBuffers(params ReadOnlySpan<int> targets)
    {
        fixed (int* first = targets)
            Gl.DrawBuffers(targets.Length, first);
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
