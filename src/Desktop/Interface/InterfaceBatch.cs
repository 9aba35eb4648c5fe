using System.Runtime.InteropServices;
using Desktop.Graphics;
using Desktop.Rendering;
using Raylib_cs;

namespace Desktop.Interface;

/// <summary>
/// The interface's quads for one frame, gathered in runs of one texture and one way of reading it, and drawn later in a
/// few calls. Gathering needs no pixels of the scene, so it can be done while the scene is still being filled.
/// </summary>
internal sealed unsafe class InterfaceBatch : IDisposable
{
    private const int CornersPerQuad = 4;
    private const int IndicesPerQuad = 6;

    /// <summary>Room made at the start for this many quads, far more than a crowded screen needs, so that the first
    /// opening of a window grows nothing and the collector finds nothing large to clear.</summary>
    private const int QuadsAtFirst = 8192;

    private readonly ShaderProgram _sharp = new("Interface", "SHARP");
    private readonly ShaderProgram _smooth = new("Interface", "SMOOTH");
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _corners = new();
    private readonly GpuBuffer _indices = new(Gl.IndexBuffer);
    private readonly List<Corner> _gathered = new(QuadsAtFirst * CornersPerQuad);
    private readonly List<Run> _runs = [];
    private int _indexedQuads;

    public InterfaceBatch()
    {
        Rlgl.EnableVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _corners.Id);
        GpuBuffer.Describe(0, 3, Gl.Float, sizeof(Corner), 0);
        GpuBuffer.Describe(1, 2, Gl.Float, sizeof(Corner), sizeof(Vector3));
        GpuBuffer.Describe(2, 4, Gl.UnsignedByte, sizeof(Corner), sizeof(Vector3) + sizeof(Vector2));
        IndexAtLeast(QuadsAtFirst);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Whether the quads added from here on lie pixel on pixel with their texture, which they read texel by texel.</summary>
    public bool Sharp { get; set; }

    /// <summary>One quad, its corners in order around it; colours are premultiplied bytes.</summary>
    public void Add(uint texture, in Polygon.Corner a, in Polygon.Corner b, in Polygon.Corner c, in Polygon.Corner d)
    {
        if (_runs is not [.., var last] || last.Texture != texture || last.Sharp != Sharp)
            _runs.Add(new(texture, Sharp, _gathered.Count / CornersPerQuad));
        _gathered.Add(Corner.Of(a));
        _gathered.Add(Corner.Of(b));
        _gathered.Add(Corner.Of(c));
        _gathered.Add(Corner.Of(d));
    }

    /// <summary>Draws what was gathered into the bound viewport, over what is there, and starts afresh.</summary>
    public void Draw(Viewport viewport)
    {
        var quads = _gathered.Count / CornersPerQuad;
        if (quads > 0)
        {
            Rlgl.EnableVertexArray(_array);
            _corners.Fill<Corner>(CollectionsMarshal.AsSpan(_gathered));
            IndexAtLeast(quads);
            var toClip = viewport.FlatToClip;
            _sharp.Set("uToClip", toClip);
            _smooth.Set("uToClip", toClip);
            for (var i = 0; i < _runs.Count; i++)
            {
                var run = _runs[i];
                var end = i + 1 < _runs.Count ? _runs[i + 1].FirstQuad : quads;
                (run.Sharp ? _sharp : _smooth).Use();
                Gl.BindTexture(Gl.Texture2D, run.Texture);
                var count = (end - run.FirstQuad) * IndicesPerQuad;
                Gl.DrawElementsInstanced(
                    Gl.Triangles,
                    count,
                    Gl.UnsignedInt,
                    run.FirstQuad * IndicesPerQuad * sizeof(int),
                    1
                );
                PassProfile.Triangles += count / 3;
                PassProfile.Calls++;
            }
            Rlgl.DisableVertexArray();
        }
        _gathered.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        _sharp.Dispose();
        _smooth.Dispose();
        Rlgl.UnloadVertexArray(_array);
        _corners.Dispose();
        _indices.Dispose();
    }

    /// <summary>Two triangles a quad, split along the diagonal from its first corner to its third.</summary>
    private void IndexAtLeast(int quads)
    {
        if (quads <= _indexedQuads)
            return;
        _indexedQuads = Math.Max(quads, 2 * _indexedQuads);
        var indices = new int[_indexedQuads * IndicesPerQuad];
        for (var (quad, i) = (0, 0); quad < _indexedQuads; quad++, i += IndicesPerQuad)
        {
            var first = quad * CornersPerQuad;
            (indices[i], indices[i + 1], indices[i + 2]) = (first, first + 1, first + 2);
            (indices[i + 3], indices[i + 4], indices[i + 5]) = (first, first + 2, first + 3);
        }
        _indices.Fill<int>(indices, Gl.StaticDraw);
    }

    private readonly record struct Run(uint Texture, bool Sharp, int FirstQuad);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color)
    {
        public static Corner Of(in Polygon.Corner corner)
        {
            var color = corner.Color * byte.MaxValue + new Vector4(0.5f);
            var bytes =
                (uint)(byte)color.X | (uint)(byte)color.Y << 8 | (uint)(byte)color.Z << 16 | (uint)(byte)color.W << 24;
            return new(new(corner.Position, 0), corner.Uv, bytes);
        }
    }
}
