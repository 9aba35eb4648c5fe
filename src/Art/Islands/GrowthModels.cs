using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>What grows on the islands by the dozen, and so has few triangles.</summary>
public static class GrowthModels
{
    public static readonly Model[] Palm = Model.Variants(3, (m, i) =>
    {
        var spine = Paths.Trace(7, t => new(0, (5.5f + 1.3f * i) * t - 0.3f, (0.7f + 0.8f * i) * t * (2 - t)));
        m.Tube(
            spine,
            t => 0.15f + 0.15f * (1 - t) * (1 - t),
            Paint.Rows(Palette.Wood, Palette.Wood.Shade(0.85f)),
            sides: 5
        );
        foreach (var frond in m.At(spine[^1]).Around(6))
            frond.Askew(10).Turned(pitch: -15).Leaf(3, 0.95f, Palette.DarkLeaf.Shade(1.25f), droop: 95, segments: 3);
        foreach (var frond in m.At(spine[^1]).Turned(yaw: 30).Around(5))
            frond
                .Askew(10)
                .Turned(pitch: -52)
                .Leaf(3, 0.9f, Color.Lerp(Palette.Leaf, Palette.YoungLeaf, 0.3f), droop: 90, segments: 3);
    });

    public static readonly Model Mangrove = new(m =>
    {
        foreach (var root in m.Around(5))
            root.Tube([new(0, -0.3f, 1), new(0, 0.8f, 0.65f), new(0, 1.6f, 0)], 0.1f, Palette.Bark, sides: 3);
        Crown(m, height: 5.2f, new(3.4f, 2.4f, 3.4f), Palette.Leaf.Shade(0.85f));
    });

    public static readonly Model Acacia = new(m => Crown(m, height: 4.6f, new(3.8f, 1.2f, 3.8f), Color.Hex(0x86a040)));

    public static readonly Model Pine = new(m =>
    {
        m.At(0, -0.3f, 0).Cylinder(0.22f, 2.6f, Palette.Bark, sides: 5);
        for (var tier = 0; tier < 4; tier++)
            m.At(0, 1.9f + 1.25f * tier, 0)
                .Askew(4)
                .Turned(yaw: 25 * tier)
                .Cone(1.9f - 0.38f * tier, 2.3f, Palette.DarkLeaf.Shade(0.9f + 0.13f * tier).Mottled(), sides: 7);
    });

    public static readonly Model Snag = new(m =>
    {
        var bark = Palette.Driftwood.Shade(0.7f);
        m.Tube([new(0, -0.3f, 0), new(0.1f, 2, 0.2f), new(-0.2f, 5, 0)], t => 0.28f - 0.22f * t, bark, sides: 5);
        for (var i = 0; i < 4; i++)
            m.At(0, 1.8f + 0.6f * i, 0.1f)
                .Turned(yaw: 140 * i)
                .Tube(
                    [Vector3.Zero, new(0, 0.5f, 0.9f), new(0.2f, 1.5f, 1.3f)],
                    t => 0.11f - 0.08f * t,
                    bark,
                    sides: 4
                );
    });

    public static readonly Model Shrub = new(m =>
    {
        foreach (var (i, clump) in m.Around(3, 0.4f).Index())
            clump
                .At(0, 0.3f, 0)
                .Rock(
                    new Vector3(1.2f, 1, 1.2f) * (1 - 0.15f * i),
                    Color.Lerp(Palette.DarkLeaf, Palette.Grass, 0.3f + 0.25f * i).Mottled(),
                    detail: 0
                );
    });

    public static readonly Model Broadleaf = new(m =>
        Rosette(m, 6, length: 1.1f, width: 0.45f, Palette.Leaf, droop: 80)
    );
    public static readonly Model Agave = new(m =>
        Rosette(m, 8, length: 0.8f, width: 0.18f, Color.Hex(0x6fa58a), droop: 15)
    );
    public static readonly Model Sedge = new(m => m.Tuft(0.6f, Palette.YoungLeaf));
    public static readonly Model DryGrass = new(m => m.Tuft(0.65f, Palette.Straw));

    public static readonly Model Flowers = new(m =>
    {
        m.Tuft(0.35f, blades: 4);
        foreach (var stalk in m.Around(3, 0.2f))
            stalk
                .At(0, m.Vary.Range(0.25f, 0.4f), 0)
                .Askew(25)
                .Lathe(
                    [(0.01f, -0.3f), (0.015f, 0), (0.1f, 0.06f)],
                    Paint.Rows(Palette.Leaf, m.Vary.Pick(Palette.Pink, Palette.Yellow)),
                    sides: 4
                );
    });

    internal static void Rosette(MeshBuilder m, int leaves, float length, float width, Color color, float droop)
    {
        foreach (var leaf in m.Around(leaves))
            leaf.Turned(pitch: m.Vary.Range(-75, -40))
                .Leaf(length, width, m.Vary.Shade(color, 0.15f), droop, segments: 3);
    }

    private static void Crown(MeshBuilder m, float height, Vector3 clump, Color color)
    {
        m.Rod(Vector3.Down * 0.3f, Vector3.Up * height * 0.6f, 0.24f, 0.16f, Palette.Bark, sides: 5);
        foreach (var bough in m.Around(3))
        {
            var tip = new Vector3(0, height + m.Vary.Spread(0.6f), 1.3f);
            bough.Rod(Vector3.Up * height * 0.55f, tip, 0.14f, 0.07f, Palette.Bark, sides: 4);
            bough.At(tip).Rock(clump, m.Vary.Shade(color, 0.18f).Mottled(), detail: 0);
        }
    }
}
