using Raylib_cs;

namespace Desktop.Graphics;

/// <summary>Somewhere to draw: the window, or a <see cref="Surface"/>.</summary>
internal readonly unsafe record struct Viewport(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public static Viewport OfWindow(Vector2 size) => new(0, Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));

    /// <summary>A new framebuffer with no colour. Unloading it unloads the texture too.</summary>
    public static Viewport ForDepth(GpuTexture depth, int width, int height)
    {
        var viewport = new Viewport(Rlgl.LoadFramebuffer(), width, height);
        viewport.Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth.Id, 0);
        Gl.DrawBuffer(Gl.Zero);
        Gl.ReadBuffer(Gl.Zero);
        return viewport;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Clear(Vector4 color, int planes = Gl.ColorBit | Gl.DepthBit)
    {
        Bind();
        Rlgl.EnableDepthMask();
        Gl.ClearColor(color.X, color.Y, color.Z, color.W);
        Gl.Clear(planes);
    }

    /// <summary>Also resolves multisampling. Both must be of one size.</summary>
    public void CopyTo(Viewport other, int planes) => CopyTo(other, planes, new(Vector2.Zero, Size));

    /// <param name="area">In whole pixels, from the bottom left; the same pixels of the other are written.</param>
    public void CopyTo(Viewport other, int planes, Rect area)
    {
        var (left, bottom, right, top) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.Framebuffer);
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, planes, Gl.Nearest);
    }

    /// <summary>For drawing flat over what is there: premultiplied alpha, no depth or culling, textures on the first slot.</summary>
    public void BeginFlatDrawing()
    {
        Bind();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.ActiveTextureSlot(0);
        Blending.Over();
    }

    /// <summary>From pixels, counted from the bottom left, to the clip space.</summary>
    public Matrix4x4 FlatToClip => Raymath.MatrixOrtho(0, Width, 0, Height, -1, 1);
}
