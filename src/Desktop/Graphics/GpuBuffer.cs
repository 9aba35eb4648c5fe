using Raylib_cs;

namespace Desktop.Graphics;

internal sealed unsafe class GpuBuffer(int target = Gl.ArrayBuffer) : IDisposable
{
    public uint Id { get; } = Gl.Generate(Gl.GenBuffers);

    /// <summary>Replaces the whole content, and leaves the buffer bound.</summary>
    public void Fill<T>(ReadOnlySpan<T> items, int usage = Gl.StreamDraw)
        where T : unmanaged
    {
        Gl.BindBuffer(target, Id);
        fixed (T* first = items)
            Gl.BufferData(target, items.Length * sizeof(T), first, usage);
    }

    /// <summary>Feeds the bound vertex array one item for each instance, as a run of four-float attributes.</summary>
    public void FeedInstances<T>(uint firstAttribute, int firstItem)
        where T : unmanaged
    {
        Gl.BindBuffer(target, Id);
        for (var (attribute, offset) = (firstAttribute, 0); offset < sizeof(T); attribute++, offset += sizeof(Vector4))
        {
            Describe(attribute, 4, Gl.Float, sizeof(T), firstItem * sizeof(T) + offset);
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
        }
    }

    /// <summary>Points an attribute of the bound vertex array into the bound buffer. Integers read as fractions.</summary>
    public static void Describe(uint attribute, int count, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, count, type, type != Gl.Float, stride, offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
