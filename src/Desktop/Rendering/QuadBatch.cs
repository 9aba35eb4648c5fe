using System.Runtime.InteropServices;
using Desktop.Graphics;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Parallelograms in the world, drawn in one call by whichever program is in use.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _buffer = new();
    private readonly List<Quad> _quads = [];

    /// <param name="across">From the centre to the right edge.</param>
    /// <param name="up">From the centre to the top edge.</param>
    /// <param name="style">Two numbers whose meaning is the program's.</param>
    public void Add(Vector3 center, Vector3 across, Vector3 up, Vector4 color, Vector2 style) =>
        _quads.Add(new(new(center, 1), new(across, style.X), new(up, style.Y), color));

    public void Flush()
    {
        if (_quads.Count == 0)
            return;

        Rlgl.EnableVertexArray(_array);
        _buffer.Fill<Quad>(CollectionsMarshal.AsSpan(_quads));
        _buffer.FeedInstances<Quad>(0, 0);
        Gl.DrawArraysInstanced(Gl.TriangleStrip, 0, 4, _quads.Count);
        PassProfile.Triangles += 2 * _quads.Count;
        PassProfile.Calls++;
        _quads.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        _buffer.Dispose();
    }

    private readonly record struct Quad(Vector4 Center, Vector4 Across, Vector4 Up, Vector4 Color);
}
