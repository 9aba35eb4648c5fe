using System.Buffers;
using Desktop.Graphics;
using Raylib_cs;
using Mesh = Engine.Meshes.Mesh;

namespace Desktop.Rendering;

/// <summary>
/// A mesh in video memory, its triangles sorted from the narrowest to the widest. Far away only the last so many are
/// drawn, which leaves out nails and bevels that would be thinner than a pixel, with no simpler models to make. Nor are
/// the triangles sent that all face away from the eye (<see cref="FacingGroups"/>).
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Levels = 24;
    private const float FinestDetail = 0.001f;

    /// <summary>So much of the surface is always drawn, or a ball of tiny facets would vanish whole.</summary>
    private const float LeastSurface = 0.75f;

    private const uint FirstInstanceAttribute = 3;

    /// <summary>Square metres: a face this large may hide what lies behind it (<see cref="Occlusion"/>).</summary>
    private const float BroadArea = 0.04f;

    private const int MostBroadFaces = 48;

    /// <summary>
    /// A moving mesh may face the eye in ever new ways; it keeps the triangles of no more than so many, which bounds
    /// what it holds in memory, and lets go of the one drawn least lately for a new one.
    /// </summary>
    private const int MostParts = 64;

    private static int _lastId;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _vertices = new();
    private readonly GpuBuffer _indices = new(Gl.IndexBuffer);
    private readonly int[] _trianglesAtLevel = new int[Levels];
    private readonly int _triangles;
    private readonly FacingGroups _facing;

    /// <summary>The index buffer in the order it is drawn, and the facing group of each of its triangles.</summary>
    private readonly int[] _drawnCorners;

    private readonly byte[] _drawnGroups;

    /// <summary>
    /// For each mask of facing groups drawn lately but the whole, the triangles of those groups, by slot. Each part's
    /// counts for the levels lie in one list, so that a new part, which a moving mesh may make in any frame, allocates
    /// nothing of its own; one that takes over a slot takes over its buffer too.
    /// </summary>
    private readonly FacingParts _partSlots = new(MostParts);

    private readonly List<Part> _parts = [];
    private readonly List<int> _partLevels = [];

    /// <remarks>Meshes come into view during play, so this borrows its working arrays rather than make new ones.</remarks>
    public GpuMesh(Mesh mesh)
    {
        _triangles = mesh.TriangleCount;
        var (ints, floats) = (ArrayPool<int>.Shared, ArrayPool<float>.Shared);
        var (levels, areas, widestFirst) = (ints.Rent(_triangles), floats.Rent(_triangles), ints.Rent(_triangles));
        for (var i = 0; i < _triangles; i++)
        {
            var (area, width) = Measure(mesh, i);
            (levels[i], areas[i]) = (LevelFor(width), area);
        }
        SortByLevel(levels.AsSpan(0, _triangles), widestFirst);
        CountLevels(levels, areas, widestFirst.AsSpan(0, _triangles));
        BroadFaces = FindBroadFaces(mesh, areas, widestFirst.AsSpan(0, _trianglesAtLevel[Levels - 1]));
        BroadSeams = Seams.Of(BroadFaces);
        Slab = Quality.IsHigh || Rendering.Slab.Of(mesh) is not { } slab ? null : new(slab);

        var corners = 3 * _triangles;
        var (vertices, indices) = (ArrayPool<Vertex>.Shared.Rent(corners), ints.Rent(corners));
        var tableSize = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(2 * corners, 16));
        var table = ints.Rent(tableSize);
        Array.Clear(table, 0, tableSize);
        _facing = FacingGroups.Of(mesh);
        (_drawnCorners, _drawnGroups) = (new int[corners], new byte[_triangles]);
        var count = 0;
        // Trim is drawn before the broad faces that it covers, whose hidden pixels then need no shading.
        for (var (i, written) = (_triangles - 1, 0); i >= 0; i--)
        {
            _drawnGroups[written / 3] = _facing.GroupOf[widestFirst[i]];
            for (var corner = widestFirst[i] * 3; corner < widestFirst[i] * 3 + 3; corner++)
            {
                // Open addressing over one-based places, so that a zero is an empty slot.
                var vertex = Vertex.Of(mesh, corner);
                var slot = vertex.GetHashCode() & (tableSize - 1);
                while (table[slot] != 0 && !vertices[table[slot] - 1].Equals(vertex))
                    slot = (slot + 1) & (tableSize - 1);
                if (table[slot] == 0)
                    (vertices[count], table[slot]) = (vertex, ++count);
                indices[written++] = table[slot] - 1;
            }
        }
        indices.AsSpan(0, corners).CopyTo(_drawnCorners);

        Rlgl.EnableVertexArray(_array);
        _indices.Fill<int>(indices.AsSpan(0, corners), Gl.StaticDraw);
        _vertices.Fill<Vertex>(vertices.AsSpan(0, count), Gl.StaticDraw);
        DescribeVertices();

        foreach (var borrowed in (ReadOnlySpan<int[]>)[levels, widestFirst, indices, table])
            ints.Return(borrowed);
        floats.Return(areas);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    public int Id { get; } = ++_lastId;

    /// <summary>The stand-in, if this is a piece of floor and triangles are dear.</summary>
    public GpuMesh? Slab { get; }

    /// <summary>The level that leaves out what is narrower than so many metres. Two levels double the width.</summary>
    public static int LevelFor(float detail) =>
        Math.Min((int)(2 * MathF.Log2(MathF.Max(detail / FinestDetail, 1))), Levels - 1);

    /// <summary>The corners of the largest triangles that every level draws, three to a triangle.</summary>
    public Vector3[] BroadFaces { get; }

    /// <summary>For each broad face, its edges where it meets another in its plane (<see cref="Seams"/>).</summary>
    public byte[] BroadSeams { get; }

    /// <summary>The mask of every facing group, which draws the whole mesh.</summary>
    public long AllFacing => _facing.All;

    /// <summary>The facing groups that may show a front face to a point in the mesh's space.</summary>
    public long FacingFrom(Vector3 point) => _facing.FacingFrom(point);

    /// <summary>
    /// The vertex array that the second drawing context made for this mesh, or 0. Vertex arrays are not shared between
    /// contexts; only that context's thread makes this, and the mesh hands it back when freed.
    /// </summary>
    public uint SecondArray { get; set; }

    /// <summary>
    /// Which index buffer, and which of its triangles, a draw of some facing groups at a level sends: those groups, and
    /// the triangles that are in none. Only the window's thread may ask, since a part is made when first asked for.
    /// </summary>
    public Range Pick(int level, long facing)
    {
        var (indices, drawn, total) =
            facing == AllFacing || PartOf(facing, level) is not { } part
                ? (_indices.Id, _trianglesAtLevel[level], _triangles)
                : part;
        return new(indices, drawn, total - drawn);
    }

    /// <summary>Draws a range of some copies in the window's context.</summary>
    public void Draw(Range range, GpuBuffer instances, int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        DrawBound(range, instances, first, count);
    }

    /// <summary>Draws a range of some copies with a vertex array of this mesh bound, in whichever context.</summary>
    public static void DrawBound(Range range, GpuBuffer instances, int first, int count)
    {
        Gl.BindBuffer(Gl.IndexBuffer, range.Indices);
        instances.FeedInstances<MeshInstance>(FirstInstanceAttribute, first);
        Gl.DrawElementsInstanced(Gl.Triangles, range.Drawn * 3, Gl.UnsignedInt, range.Skipped * 3 * sizeof(int), count);
    }

    /// <summary>Counts a draw in the profile, on the window's thread, wherever it is sent.</summary>
    /// <returns>The triangles drawn, over all the copies.</returns>
    public static long Counted(Range range, int count)
    {
        PassProfile.Triangles += (long)range.Drawn * count;
        PassProfile.Calls++;
        PassProfile.Instances += count;
        return (long)range.Drawn * count;
    }

    /// <summary>Points the bound vertex array at this mesh's vertices.</summary>
    public void DescribeVertices()
    {
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices.Id);
        GpuBuffer.Describe(0, 3, Gl.Float, sizeof(Vertex), 0);
        GpuBuffer.Describe(1, 4, Gl.SignedByte, sizeof(Vertex), sizeof(Vector3));
        GpuBuffer.Describe(2, 4, Gl.UnsignedByte, sizeof(Vertex), sizeof(Vector3) + sizeof(uint));
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        if (SecondArray != 0)
            SecondDrawer.FreeLater(SecondArray);
        _vertices.Dispose();
        _indices.Dispose();
        foreach (var part in _parts)
            Rlgl.UnloadVertexBuffer(part.Indices);
        Slab?.Dispose();
    }

    /// <summary>
    /// The triangles of some facing groups in the order the whole is drawn in, so that each level leaves out just what
    /// it leaves out of the whole. Made when first asked for; none if there is no room for it.
    /// </summary>
    private (uint Indices, int Drawn, int Total)? PartOf(long facing, int level)
    {
        if (_partSlots.Take(facing, Time.Frame) is not var (slot, isNew))
            return null;
        var firstLevel = slot * Levels;
        if (!isNew)
            return (_parts[slot].Indices, _partLevels[firstLevel + level], _parts[slot].Total);

        var (kept, keptFrom) = (
            ArrayPool<int>.Shared.Rent(_drawnCorners.Length),
            ArrayPool<int>.Shared.Rent(_triangles + 1)
        );
        (keptFrom[_triangles], var total) = (0, 0);
        for (var triangle = 0; triangle < _triangles; triangle++)
        {
            var group = _drawnGroups[triangle];
            if (group != FacingGroups.None && (facing & 1L << group) == 0)
                continue;
            _drawnCorners.AsSpan(3 * triangle, 3).CopyTo(kept.AsSpan(3 * total++));
        }
        for (var (triangle, after) = (_triangles - 1, 0); triangle >= 0; triangle--)
        {
            var group = _drawnGroups[triangle];
            keptFrom[triangle] = after += group == FacingGroups.None || (facing & 1L << group) != 0 ? 1 : 0;
        }

        // Binding an index buffer binds it to the bound vertex array too, so that must be this mesh's own.
        var part = new Part(slot < _parts.Count ? _parts[slot].Indices : Gl.Generate(Gl.GenBuffers), total);
        Rlgl.EnableVertexArray(_array);
        Gl.BindBuffer(Gl.IndexBuffer, part.Indices);
        fixed (int* first = kept)
            Gl.BufferData(Gl.IndexBuffer, 3 * total * sizeof(int), first, Gl.StaticDraw);
        if (slot == _parts.Count)
        {
            // As the slots do, the lists make room for every part with the first.
            if (slot == 0)
                (_parts.Capacity, _partLevels.Capacity) = (MostParts, MostParts * Levels);
            _parts.Add(part);
            _partLevels.AddRange(new ReadOnlySpan<int>(_trianglesAtLevel));
        }
        else
            _parts[slot] = part;
        for (var each = 0; each < Levels; each++)
            _partLevels[firstLevel + each] = keptFrom[_triangles - _trianglesAtLevel[each]];
        ArrayPool<int>.Shared.Return(kept);
        ArrayPool<int>.Shared.Return(keptFrom);
        return (part.Indices, _partLevels[firstLevel + level], total);
    }

    /// <summary>The triangles' numbers from the widest level to the narrowest, each level in the mesh's order.</summary>
    private static void SortByLevel(ReadOnlySpan<int> levels, Span<int> widestFirst)
    {
        Span<int> next = stackalloc int[Levels];
        foreach (var level in levels)
            next[level]++;
        for (int level = Levels - 1, start = 0; level >= 0; level--)
            (start, next[level]) = (start + next[level], start);
        for (var i = 0; i < levels.Length; i++)
            widestFirst[next[levels[i]]++] = i;
    }

    private void CountLevels(int[] levels, float[] areas, ReadOnlySpan<int> widestFirst)
    {
        var missing = 0f;
        foreach (var triangle in widestFirst)
            missing += areas[triangle];
        missing *= LeastSurface;

        var (count, coarsest) = (0, Levels - 1);
        while (count < widestFirst.Length && missing > 0)
        {
            missing -= areas[widestFirst[count]];
            coarsest = levels[widestFirst[count++]];
        }

        Span<int> atLevel = stackalloc int[Levels];
        foreach (var triangle in widestFirst)
            atLevel[levels[triangle]]++;
        for (int level = Levels - 1, wider = 0; level >= 0; level--)
            _trianglesAtLevel[level] = wider += atLevel[level];
        for (var level = coarsest + 1; level < Levels; level++)
            _trianglesAtLevel[level] = _trianglesAtLevel[coarsest];
    }

    private static Vector3[] FindBroadFaces(Mesh mesh, float[] areas, ReadOnlySpan<int> drawnAtEveryLevel)
    {
        Span<int> broadest = stackalloc int[MostBroadFaces];
        var count = 0;
        foreach (var triangle in drawnAtEveryLevel)
        {
            if (areas[triangle] < BroadArea || count == MostBroadFaces && areas[triangle] <= areas[broadest[^1]])
                continue;
            // Kept largest first: the new one goes in above the first that is smaller.
            var place = Math.Min(count, MostBroadFaces - 1);
            while (place > 0 && areas[broadest[place - 1]] < areas[triangle])
                (broadest[place], place) = (broadest[place - 1], place - 1);
            broadest[place] = triangle;
            count = Math.Min(count + 1, MostBroadFaces);
        }

        var corners = new Vector3[3 * count];
        for (var i = 0; i < count; i++)
            mesh.Positions.AsSpan(3 * broadest[i], 3).CopyTo(corners.AsSpan(3 * i));
        return corners;
    }

    /// <summary>A triangle's area, and its width across its longest side.</summary>
    private static (float Area, float Width) Measure(Mesh mesh, int index)
    {
        var (a, b, c) = (mesh.Positions[index * 3], mesh.Positions[index * 3 + 1], mesh.Positions[index * 3 + 2]);
        var area = Vector3.Cross(b - a, c - a).Length() / 2;
        var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        return (area, longest > 0 ? 2 * area / longest : 0);
    }

    /// <param name="Skipped">The narrowest triangles, which come first in the buffer and are left out.</param>
    public readonly record struct Range(uint Indices, int Drawn, int Skipped);

    private readonly record struct Part(uint Indices, int Total);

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
