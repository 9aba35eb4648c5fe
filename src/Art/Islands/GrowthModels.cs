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

    /// <summary>A low, spreading bush: a dark heart under rings of leaves that overlap like tiles.</summary>
    public static readonly Model Shrub = new(m =>
    {
        var heart = m.Scaled(1.25f, 1, 1);
        heart.At(0, 0.3f, 0).Blob(new(1.05f, 0.85f, 1.05f), Palette.DarkLeaf.Shade(0.7f), detail: 0);
        foreach (var stem in m.Around(3, 0.15f))
            stem.Askew(15).Rod(Vector3.Zero, new(0, 0.3f, 0.3f), 0.04f, 0.025f, Palette.Bark, sides: 3);

        // The lower rings lean out and are in shade; the crown stands up into the sun.
        (int Count, float Radius, float Y, float Pitch, float Length)[] rings =
        [
            (10, 0.4f, 0.22f, -2, 0.62f),
            (7, 0.32f, 0.48f, -15, 0.58f),
            (4, 0.16f, 0.66f, -30, 0.52f),
            (2, 0.02f, 0.74f, -60, 0.45f),
        ];
        foreach (var (i, ring) in rings.Index())
        foreach (var spot in heart.At(0, ring.Y, 0).Turned(yaw: 25 * i).Around(ring.Count, ring.Radius))
        {
            var green = Color.Lerp(Palette.DarkLeaf, Palette.YoungLeaf, 0.1f + 0.22f * i + m.Vary.Spread(0.12f));
            spot.At(m.Vary.Offset(0.05f))
                .Askew(16)
                .Turned(pitch: ring.Pitch)
                .Leaf(ring.Length * m.Vary.Range(0.85f, 1.1f), 0.44f, green, droop: 60, segments: 2);
        }
    });

    /// <summary>Broad leaves on long stalks, each cupped along its rib and tipped outward.</summary>
    public static readonly Model Broadleaf = new(m =>
    {
        foreach (var (i, stalk) in m.Around(5).Index())
        {
            var (height, lean) = (m.Vary.Range(0.3f, 0.85f), m.Vary.Range(0.15f, 0.45f));
            var stem = stalk.Turned(yaw: m.Vary.Spread(15));
            var tip = new Vector3(0, height, lean);
            stem.Rod(Vector3.Zero, tip, 0.03f, 0.016f, Palette.YoungLeaf.Shade(0.8f), sides: 3);
            BroadLeaf(
                stem.At(tip).Turned(pitch: m.Vary.Range(-25, 0)),
                m.Vary.Range(0.68f, 0.85f),
                m.Vary.Shade(i % 3 == 0 ? Palette.YoungLeaf.Shade(0.85f) : Palette.Leaf, 0.08f)
            );
        }
        m.Tuft(0.28f, Palette.DarkLeaf, blades: 4);
    });
    public static readonly Model Agave = new(m =>
        Rosette(m, 8, length: 0.8f, width: 0.18f, Color.Hex(0x6fa58a), droop: 15)
    );
    public static readonly Model Sedge = new(m => m.Tuft(0.6f, Palette.YoungLeaf));
    public static readonly Model DryGrass = new(m => m.Tuft(0.65f, Palette.Straw));

    /// <summary>A few stems, each with a ring of petals round a bright eye, over a tuft of blades.</summary>
    public static readonly Model Flowers = new(m =>
    {
        m.Tuft(0.3f, Palette.Leaf, blades: 5);
        foreach (var (i, stalk) in m.Around(3, 0.12f).Index())
        {
            var height = m.Vary.Range(0.34f, 0.52f);
            var head = new Vector3(m.Vary.Spread(0.06f), height, 0.08f);
            stalk.Rod(Vector3.Zero, head, 0.016f, 0.011f, Palette.Leaf.Shade(0.85f), sides: 3);
            stalk.At(head * 0.45f).Turned(yaw: 90, pitch: -30).Leaf(0.16f, 0.07f, Palette.Leaf, droop: 40, segments: 2);

            var petal = m.Vary.Pick(Palette.Pink, Palette.Yellow, Palette.Canvas, Palette.Orange);
            var bloom = stalk.At(head).Turned(pitch: m.Vary.Range(15, 35));
            foreach (var leaf in bloom.Around(5))
                leaf.Flap(
                    Paint.Fade(Vector3.Zero, petal.Shade(0.8f), Vector3.Forward * 0.1f, petal.Shade(1.1f)),
                    Vector3.Zero,
                    new(-0.045f, 0.018f, 0.07f),
                    new(0, 0.03f, 0.105f),
                    new(0.045f, 0.018f, 0.07f)
                );
            bloom.Lathe(
                [(0.03f, 0.01f), (0.02f, 0.04f), (0, 0.045f)],
                i == 1 ? Palette.Orange : Palette.Yellow,
                sides: 5
            );
        }
    });

    internal static void Rosette(MeshBuilder m, int leaves, float length, float width, Color color, float droop)
    {
        foreach (var leaf in m.Around(leaves))
            leaf.Turned(pitch: m.Vary.Range(-75, -40))
                .Leaf(length, width, m.Vary.Shade(color, 0.15f), droop, segments: 3);
    }

    /// <summary>A heart-shaped blade whose lobes reach back past its stalk, cupped upward along its rib.</summary>
    private static void BroadLeaf(MeshBuilder m, float length, Color green) =>
        m.Sheet(
            2,
            4,
            (u, v) =>
            {
                var across = (u - 0.5f) * 2;
                var half = length * (0.3f + 0.55f * v * (1 - v) * (1 - v) * 2.4f) * (1 - v * v * v);
                var notch = 0.16f * (1 - MathF.Abs(across)) * MathF.Pow(1 - v, 3);
                return new(
                    across * half,
                    MathF.Abs(across) * half * 0.3f - v * v * length * 0.25f,
                    (v - 0.22f + notch) * length
                );
            },
            new Paint(
                (corner, facet) =>
                    green.Shade((0.85f + 0.25f * corner.Z / length) * (facet.Column == 0 ? 1.06f : 0.94f))
            )
        );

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
