/*
 * Checks generated meshes through geometry instead of stored vertex lists. Each entry in Solids
 * pairs a drawing action with the volume it should enclose, and one theory runs them all, plain
 * and mirrored. The remaining tests cover nested placements, the facing of open surfaces and
 * repeatable randomness.
 */
using Engine.Meshes;

namespace Engine.Tests.Meshes;

public sealed class MeshBuilderTests
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// An L of area 3, so extruding it by 2 gives a volume of 6.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// With four sides, a circle of radius r becomes a square of area 2r². The cup is therefore 8 ×
    /// 2 for the outside less 2 × 1 for the hollow, which is 14. Round shapes use the ideal volume,
    /// or a figure near it.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(1, 2, 3), Grey), 6),
        ["bevelled box"] = (m => m.Box(new(1, 2, 3), Grey, bevel: 0.1f), 5.9f),
        ["upright beam"] = (m => m.Beam(Vector3.Zero, Vector3.Up * 2, 1, 1, Grey), 2),
        ["cone"] = (m => m.Cone(1, 3, Grey, sides: 32), MathF.PI),
        ["lathe drawn downward"] = (m => m.Lathe([(1, 1), (1, 0)], Grey, sides: 4), 2),
        ["cup"] = (m => m.Lathe([(2, 0), (2, 2), (1, 2), (1, 1)], Grey, sides: 4), 14),
        ["band"] = (m => m.Band(2, 1, 1, Grey, sides: 4), 6),
        ["ring"] = (m => m.Ring(2, 0.5f, Grey, 32, 32), 9.8f),
        ["bent tube"] = (m => m.Tube(Paths.Arc(4, 0, 270, 40), 1, Grey, sides: 4), 37.7f),
        ["loft"] = (m => m.Loft([new(3, 0, 0), new(0, 2, 2), new(-3, 0, 0)], Grey, sides: 4), 4),
        ["concave extrusion"] = (m => m.Extrude(Ell, 2, Grey), 6),
        ["extrusion drawn the other way"] = (m => m.Extrude([.. Ell.Reverse()], 2, Grey, bevel: 0.05f), 6),
        ["ball"] = (m => m.Ball(1, Grey, detail: 3), 4.15f),
        ["rock"] = (m => m.Rock(new(2), Grey, detail: 2, roughness: 0.02f), 4.15f),
        ["roughened box"] = (m => m.Roughened(0.01f).Box(new(2), Grey, bevel: 0.1f), 7.9f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward_even_in_a_mirror(string name)
    {
        var (draw, volume) = Solids[name];
        foreach (var mirror in (float[])[1, -1])
        {
            var triangles = MeshBuilder
                .Build(m => draw(m.At(1, 2, 3).Scaled(mirror, 1, 1)))
                .Positions.Chunk(3)
                .ToArray();
            // Edges keep their direction. In a closed surface with consistent winding, the
            // neighbouring triangle runs along the shared edge the opposite way.
            var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();

            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
            // Sums the signed tetrahedra between the origin and each triangle. Faces turned inward
            // would make the sum negative, so a mirror must also flip the winding. The 3% allows
            // for flat facets, bevels and roughness.
            Assert.Equal(volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6, volume * 0.03f);
        }
    }

    [Fact]
    public void Placements_nest_from_the_outside_in_and_leave_the_outer_pen_alone()
    {
        var builder = new MeshBuilder();
        builder.At(10, 0, 0).Turned(yaw: 90).Scaled(2).At(0, 0, 1).Box(Vector3.One, Grey);
        // Read from the inside out: z 1 is doubled to 2, turned onto +X, then moved by 10, giving
        // 12.
        Assert.True(builder.ToMesh().Bounds.Center.Approximately(new(12, 0, 0)));

        builder.Box(Vector3.One, Grey);
        // This box lies around the origin, so the chained calls above did not move the builder
        // itself.
        Assert.Equal(-0.5f, builder.ToMesh().Bounds.Min.X);
    }

    [Fact]
    public void Ground_faces_up_and_a_sheet_faces_both_ways()
    {
        var ground = MeshBuilder.Build(m => m.HeightField(new(4, 4), 1, spot => spot.Y / 4, Grey));
        var sheet = MeshBuilder.Build(m => m.Sheet(1, 1, (u, v) => new(u, v, 0), Grey));

        // A slope of 1 in 4 tilts the normal back to about (0, 0.97, -0.24).
        Assert.All(ground.Normals, normal => Assert.True(normal is { Y: > 0.9f, Z: < 0 }));
        Assert.Equal([-1f, 1f], sheet.Normals.Select(normal => normal.Z).Distinct().Order());
    }

    [Fact]
    public void Variation_depends_on_the_seed_alone()
    {
        // Askew and Rock both vary their output, so the comparison covers both.
        static Vector3[] Rock(int seed) => MeshBuilder.Build(m => m.Askew(20).Rock(Vector3.One, Grey), seed).Positions;

        Assert.Equal(Rock(1), Rock(1));
        Assert.NotEqual(Rock(1), Rock(2));
    }
}
