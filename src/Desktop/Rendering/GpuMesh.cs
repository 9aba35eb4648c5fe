using Desktop.Graphics;
using Raylib_cs;
using Mesh = Engine.Meshes.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// A mesh in video memory, its triangles sorted from the narrowest to the widest. Far away only the last so many are
/// drawn, which leaves out nails and bevels that would be thinner than a pixel, with no simpler models to make.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Levels = 24;
    private const float FinestDetail = 0.001f;

    /// <summary>So much of the surface is always drawn, or a ball of tiny facets would vanish whole.</summary>
    private const float LeastSurface = 0.75f;

    private const uint FirstInstanceAttribute = 3;

    private static int _lastId;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _vertices = new();
    private readonly GpuBuffer _indices = new(Gl.IndexBuffer);
    private readonly int[] _trianglesAtLevel = new int[Levels];
    private readonly int _triangles;

    public GpuMesh(Mesh mesh)
    {
        var triangles = Enumerable
            .Range(0, mesh.TriangleCount)
            .Select(index => Triangle.Of(mesh, index))
            .OrderBy(triangle => -LevelFor(triangle.Width))
            .ToArray();
        CountLevels(triangles);
        _triangles = triangles.Length;
        Slab = Quality.IsHigh || Rendering.Slab.Of(mesh) is not { } slab ? null : new(slab);

        var (places, indices) = (new OrderedDictionary<Vertex, int>(), new List<int>());
        // Trim is drawn before the broad faces that it covers, whose hidden pixels then need no shading.
        foreach (var triangle in triangles.Reverse())
            for (var corner = triangle.Index * 3; corner < triangle.Index * 3 + 3; corner++)
            {
                places.TryAdd(Vertex.Of(mesh, corner), 0, out var place);
                indices.Add(place);
            }

        Rlgl.EnableVertexArray(_array);
        _indices.Fill<int>([.. indices], Gl.StaticDraw);
        _vertices.Fill<Vertex>([.. places.Keys], Gl.StaticDraw);
        GpuBuffer.Describe(0, 3, Gl.Float, sizeof(Vertex), 0);
        GpuBuffer.Describe(1, 4, Gl.SignedByte, sizeof(Vertex), sizeof(Vector3));
        GpuBuffer.Describe(2, 4, Gl.UnsignedByte, sizeof(Vertex), sizeof(Vector3) + sizeof(uint));
    }

    public int Id { get; } = ++_lastId;

    /// <summary>The stand-in, if this is a piece of floor and triangles are dear.</summary>
    public GpuMesh? Slab { get; }

    /// <summary>The level that leaves out what is narrower than so many metres. Two levels double the width.</summary>
    public static int LevelFor(float detail) =>
        Math.Min((int)(2 * MathF.Log2(MathF.Max(detail / FinestDetail, 1))), Levels - 1);

    public void Draw(int level, GpuBuffer instances, int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        instances.FeedInstances<MeshInstance>(FirstInstanceAttribute, first);
        var (drawn, skipped) = (_trianglesAtLevel[level], _triangles - _trianglesAtLevel[level]);
        Gl.DrawElementsInstanced(Gl.Triangles, drawn * 3, Gl.UnsignedInt, skipped * 3 * sizeof(int), count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        _vertices.Dispose();
        _indices.Dispose();
        Slab?.Dispose();
    }

    private void CountLevels(Triangle[] triangles)
    {
        var (count, missing) = (0, LeastSurface * triangles.Sum(triangle => triangle.Area));
        var coarsest = Levels - 1;
        while (count < triangles.Length && missing > 0)
        {
            missing -= triangles[count].Area;
            coarsest = LevelFor(triangles[count++].Width);
        }

        for (var level = 0; level < Levels; level++)
            _trianglesAtLevel[level] = triangles.Count(triangle =>
                LevelFor(triangle.Width) >= Math.Min(level, coarsest)
            );
    }

    private readonly record struct Triangle(int Index, float Area, float Width)
    {
        public static Triangle Of(Mesh mesh, int index)
        {
            var (a, b, c) = (mesh.Positions[index * 3], mesh.Positions[index * 3 + 1], mesh.Positions[index * 3 + 2]);
            var area = Vector3.Cross(b - a, c - a).Length() / 2;
            var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
            return new(index, area, longest > 0 ? 2 * area / longest : 0);
        }
    }

    private readonly record struct Vertex(Vector3 Position, uint Normal, uint Color)
    {
        public static Vertex Of(Mesh mesh, int index) =>
            new(
                mesh.Positions[index],
                Pack(new Vector4(mesh.Normals[index], 0) * sbyte.MaxValue),
                Pack(Vector4.Clamp(mesh.Colors[index].ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue)
            );

        private static uint Pack(Vector4 bytes)
        {
            var packed = 0u;
            for (var i = 0; i < 4; i++)
                packed |= (uint)(byte)Scalar.RoundToInt(bytes[i]) << 8 * i;
            return packed;
        }
    }
}
