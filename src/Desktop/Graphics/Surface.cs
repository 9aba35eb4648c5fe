/*
 * Pairs a framebuffer with the colour texture attached to it, and owns both. Construction leaves
 * the framebuffer bound and cleared to transparent. Read copies the pixels back into a picture,
 * either forcing them opaque or undoing the premultiplication.
 */
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Graphics;

/// <summary>An off-screen picture that can be drawn into and then read as a texture. Its alpha is premultiplied.</summary>
internal sealed unsafe class Surface : IDisposable
{
    public Surface(int width, int height)
    {
        Pixels = new(width, height, Gl.Rgba8, Gl.Linear);
        Viewport = new(Rlgl.LoadFramebuffer(), width, height);
        // The texture is attached to whichever framebuffer is bound, so binding must come first.
        Viewport.Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Pixels.Id, 0);
        Viewport.Clear(Vector4.Zero);
    }

    public Viewport Viewport { get; }
    public GpuTexture Pixels { get; }

    public Picture Read(bool opaque)
    {
        var picture = new Picture(Viewport.Width, Viewport.Height);
        var bytes = picture.Edit();
        Viewport.Bind();
        fixed (byte* first = bytes)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, first);

        for (var pixel = bytes; !pixel.IsEmpty; pixel = pixel[4..])
        {
            // Opaque keeps the colours as they are. Otherwise each is divided by alpha, so 64 at
            // alpha 128 becomes 127; zero alpha is skipped, as it cannot divide.
            if (opaque)
                pixel[3] = byte.MaxValue;
            else if (pixel[3] > 0)
                for (var channel = 0; channel < 3; channel++)
                    pixel[channel] = byte.CreateSaturating(pixel[channel] * byte.MaxValue / pixel[3]);
        }
        return picture;
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Viewport.Framebuffer);
        Pixels.Dispose();
    }
}
