/*
 * Owns one OpenGL 2D texture from creation to disposal. Both constructors bind it to slot 0,
 * upload its levels there, then set its filter and clamp its edges. Parameter changes go through
 * Set, which binds slot 0 again and so displaces whatever texture was there.
 */
using Raylib_cs;

namespace Desktop.Graphics;

internal sealed unsafe class GpuTexture : IDisposable
{
    /// <param name="pixels">Empty leaves the texture to be drawn into.</param>
    public GpuTexture(int width, int height, int storage, int filter, ReadOnlySpan<byte> pixels = default)
    {
        var (format, type) = storage switch
        {
            Gl.Rgba8 => (Gl.Rgba, Gl.UnsignedByte),
            Gl.R8 => (Gl.Red, Gl.UnsignedByte),
            Gl.R32F => (Gl.Red, Gl.Float),
            _ => (Gl.Depth, Gl.Float),
        };
        Size = new(width, height);
        Bind(0);
        // An empty span pins to a null pointer, for which OpenGL allocates storage and leaves the
        // contents undefined.
        fixed (byte* bytes = pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, bytes);
        // Other filters read mip levels, and without them the texture would be incomplete.
        if (filter is not (Gl.Nearest or Gl.Linear))
            Gl.GenerateMipmap(Gl.Texture2D);
        Filter(filter);
    }

    /// <summary>A colour texture with all its levels given, from the largest down to one pixel.</summary>
    public GpuTexture(int width, int height, int filter, IReadOnlyList<byte[]> levels)
    {
        Size = new(width, height);
        Bind(0);
        for (var level = 0; level < levels.Count; level++)
        {
            // Each side halves but stops at one: 8 by 2 gives 4 by 1, 2 by 1, then 1 by 1.
            var (levelWidth, levelHeight) = (Math.Max(width >> level, 1), Math.Max(height >> level, 1));
            fixed (byte* bytes = levels[level])
                Gl.TexImage2D(
                    Gl.Texture2D,
                    level,
                    Gl.Rgba8,
                    levelWidth,
                    levelHeight,
                    0,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    bytes
                );
        }
        Filter(filter);
    }

    /// <summary>
    /// The initialiser runs before either constructor body, so Bind already has a name to use.
    /// </summary>
    public uint Id { get; } = Gl.Generate(Gl.GenTextures);
    public Vector2 Size { get; }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Wrap(int mode)
    {
        Set(Gl.WrapS, mode);
        Set(Gl.WrapT, mode);
    }

    public void Set(int parameter, int value)
    {
        Bind(0);
        Gl.TexParameteri(Gl.Texture2D, parameter, value);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private void Filter(int filter)
    {
        Set(Gl.MinFilter, filter);
        // Magnification has no mipmap modes, so a mipmap filter becomes linear here.
        Set(Gl.MagFilter, filter == Gl.Nearest ? Gl.Nearest : Gl.Linear);
        Wrap(Gl.ClampToEdge);
    }
}
