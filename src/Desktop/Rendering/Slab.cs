/*
 * Turns a flat, level mesh into a box of at most 40 triangles, or returns null where that would
 * not look right. Of checks triangle count and thickness, then has ColorOfCell look straight down
 * on each cell of a 4 by 4 grid and average the colours that TopColorAt finds there. A single
 * sample without a surface near the top rejects the whole mesh. Build makes the box from the
 * finished grid, joining similar cells of a row.
 */
using Engine.Meshes;

namespace Desktop.Rendering;

/// <summary>
/// A raft is mostly floor, and from a few paces away a piece of floor is only a few pixels tall. This makes the
/// stand-in that is drawn there: a box whose top has the piece's colours.
/// </summary>
internal static class Slab
{
    private const int Cells = 4;
    private const int SamplesAcrossCell = 4;
    /// <summary>
    /// The grid takes 256 samples and each scans the whole mesh, so this bounds the work at 2000 *
    /// 256 = 512,000 triangle tests.
    /// </summary>
    private const int MostTriangles = 2000;

    /// <summary>How thick a piece may be, and how uneven its top, for each metre of its width.</summary>
    private const float Thickest = 0.45f;

    private const float Roughest = 0.07f;

    /// <summary>Null unless the mesh is flat and level, and fills its bounds when seen from above.</summary>
    public static Mesh? Of(Mesh mesh)
    {
        var bounds = mesh.Bounds;
        var width = MathF.Min(bounds.Size.X, bounds.Size.Z);
        // The shorter side counts: a mesh of 10 by 20 metres may be 4.5 thick.
        if (mesh.TriangleCount is < 4 * Cells * Cells or > MostTriangles || bounds.Size.Y > Thickest * width)
            return null;

        var colors = new Color[Cells, Cells];
        for (var z = 0; z < Cells; z++)
        for (var x = 0; x < Cells; x++)
        {
            if (ColorOfCell(mesh, new(x, z), bounds.Max.Y - Roughest * width) is not { } color)
                return null;
            colors[x, z] = color;
        }
        return Build(bounds, colors);
    }

    private static Color? ColorOfCell(Mesh mesh, Vector2 cell, float lowestTop)
    {
        const int samples = SamplesAcrossCell * SamplesAcrossCell;
        var (sum, hits) = (Vector4.Zero, 0);
        for (var i = 0; i < samples; i++)
        {
            // Samples lie inside the cell, off its borders: i = 6 gives (2.5, 1.5) / 4 = (0.625,
            // 0.375).
            var inCell = new Vector2(i % SamplesAcrossCell + 0.5f, i / SamplesAcrossCell + 0.5f) / SamplesAcrossCell;
            var point = mesh.Bounds.Min.XZ + mesh.Bounds.Size.XZ * (cell + inCell) / Cells;
            if (TopColorAt(mesh, point, lowestTop) is { } color)
                (sum, hits) = (sum + color.ToVector(), hits + 1);
        }
        return hits == samples ? Color.FromVector(sum / hits) : null;
    }

    private static Color? TopColorAt(Mesh mesh, Vector2 point, float lowest)
    {
        Color? found = null;
        for (var i = 0; i < mesh.Positions.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[i], mesh.Positions[i + 1], mesh.Positions[i + 2]);
            var height = (a.Y + b.Y + c.Y) / 3;
            // Raising the limit at each hit leaves the highest triangle by mean height, the first
            // one on a tie. The edge tests also demand the winding of a face that looks up, so
            // undersides do not count.
            if (height > lowest && IsRightOf(a, b) && IsRightOf(b, c) && IsRightOf(c, a))
                (lowest, found) = (height, mesh.Colors[i]);
        }
        return found;

        // Zero counts as inside, so that a point on an edge shared by two triangles is not missed.
        // A vertical edge has no length from above and would give zero for any point, hence the
        // first test.
        bool IsRightOf(Vector3 from, Vector3 to) =>
            from.XZ != to.XZ && Vector2.Cross(point - from.XZ, to.XZ - from.XZ) >= 0;
    }

    private static Mesh Build(Bounds bounds, Color[,] colors)
    {
        const float alike = 0.045f;
        const float sideShade = 0.7f;
        List<Vector3> positions = [],
            normals = [];
        List<Color> painted = [];

        for (var z = 0; z < Cells; z++)
        for (int x = 0, end = 1; x < Cells; x = end++)
        {
            // Compares with the run's first cell, whose colour the quad gets, so a slow gradient
            // cannot stretch a run too far.
            while (end < Cells && Vector4.Distance(colors[x, z].ToVector(), colors[end, z].ToVector()) < alike)
                end++;
            AddQuad(Top(x, z), Top(x, z + 1), Top(end, z + 1), Top(end, z), colors[x, z]);
        }

        // The first corner comes again at the end to close the fourth side. This order turns the
        // normals outwards.
        Vector3[] rim = [Top(0, 0), Top(Cells, 0), Top(Cells, Cells), Top(0, Cells), Top(0, 0)];
        foreach (var (left, right) in rim.Zip(rim[1..]))
            AddQuad(
                left,
                right,
                right with
                {
                    Y = bounds.Center.Y,
                },
                left with
                {
                    Y = bounds.Center.Y,
                },
                colors[1, 1].Shade(sideShade)
            );
        return new([.. positions], [.. normals], [.. painted]);

        Vector3 Top(float x, float z) => bounds.Min + bounds.Size * new Vector3(x / Cells, 0.98f, z / Cells);

        // The normal comes from a, b and c alone, so d must lie in their plane.
        void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
        {
            positions.AddRange(a, b, c, a, c, d);
            normals.AddRange(Enumerable.Repeat(Vector3.Cross(b - a, c - a).Normalized, 6));
            painted.AddRange(Enumerable.Repeat(color, 6));
        }
    }
}
