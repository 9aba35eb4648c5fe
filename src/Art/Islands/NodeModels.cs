using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>What is mined and gathered. Each has a colour that no scenery shares.</summary>
public static class NodeModels
{
    public static readonly Model Stone = new(m => Lode(m, Color.Hex(0xc4c0b6), Palette.Bone));
    public static readonly Model Copper = new(m => Lode(m, Color.Hex(0x5f8f84), Palette.Orange));
    public static readonly Model Iron = new(m => Lode(m, Color.Hex(0x8c4a38), Palette.Steel));
    public static readonly Model Sulfur = new(m => Lode(m, Color.Hex(0x9a8f68), Color.Hex(0xfbe62e)));

    /// <summary>A bank of clay cut into by the weather: bands of it down the steep faces, and clods dug from its foot.</summary>
    public static readonly Model Clay = new(m =>
    {
        var wet = Palette.Clay.Shade(0.8f);
        Color[] strata =
        [
            Palette.Clay.Shade(0.92f),
            Palette.Clay.Shade(1.15f),
            Color.Lerp(Palette.Clay, Palette.Sand, 0.45f),
        ];
        var bank = Paint
            .ByFace(facet =>
                facet.Normal.Y > 0.8f ? wet : strata[facet.Row % strata.Length].Shade(0.9f + 0.2f * facet.Normal.Y)
            )
            .Mottled(0.04f);

        // Each band of clay is worn back further than the one below, and further on one side than the other.
        m.Storeys(
            [
                (1.2f, -0.2f, 0),
                (1.12f, 0.25f, 0.06f),
                (0.96f, 0.33f, 0.1f),
                (0.88f, 0.6f, 0.08f),
                (0.7f, 0.67f, 0.14f),
                (0.62f, 0.94f, 0.08f),
                (0.4f, 1.06f, 0.1f),
                (0.1f, 1.12f, 0.05f),
            ],
            new(1.1f, 1, 0.95f),
            bank,
            jitter: 0.12f,
            sides: 9
        );

        // Clods at its foot, rounded where hands have worked them, and a slick of water where they came from.
        foreach (var (i, clod) in m.At(0.1f, 0, 0.1f).Around(5, 1.3f).Index())
            clod.At(0, 0.12f, 0)
                .Askew(20)
                .Blob(new Vector3(0.46f, 0.3f, 0.4f) * (1 - 0.1f * i), wet.Shade(1.15f), detail: 0);
        m.At(0.35f, 0.02f, 1.35f)
            .Scaled(1, 1, 0.7f)
            .Lathe([(0.3f, 0), (0.28f, 0.015f), (0, 0.02f)], Color.Lerp(Palette.Water, wet, 0.5f), sides: 8);
    });

    /// <summary>Broken stone round the foot of a lode: a bed of grit, and chunks of every size half sunk in it.</summary>
    public static readonly Model Rubble = new(m =>
    {
        var grit = Color.Lerp(Palette.Stone, Palette.Soil, 0.3f);
        m.Scaled(1, 1, 0.9f)
            .Roughened(0.05f)
            .Lathe([(1.7f, -0.05f), (1.35f, 0.03f), (0, 0.05f)], grit.Mottled(0.08f), sides: 9);
        foreach (var (i, spot) in m.Turned(yaw: 20).Around(8).Index())
        {
            var (size, reach) = (
                i % 3 == 0 ? 0.7f
                : i % 3 == 1 ? 0.48f
                : 0.32f,
                m.Vary.Range(1.1f, 1.45f)
            );
            var stone = Color.Lerp(Palette.DarkStone, Palette.Stone, m.Vary.Range(0.1f, 0.8f));
            spot.At(0, size * 0.2f, reach)
                .Askew(35)
                .Rock(
                    new Vector3(1.2f, 0.75f, 1) * size,
                    Paint.ByFace(facet => stone.Shade(facet.Normal.Y > 0.6f ? 1.1f : 0.85f)),
                    detail: 0,
                    roughness: 0.4f
                );
        }
    });

    public static readonly Model Reeds = new(m =>
    {
        m.Tuft(1, Palette.Grass);
        foreach (var reed in m.Around(6, 0.25f))
        {
            var (stalk, height) = (reed.Askew(9), m.Vary.Range(1.1f, 1.6f));
            stalk.Cylinder(0.018f, height + 0.35f, Palette.YoungLeaf, sides: 3);
            stalk.At(0, height, 0).Cylinder(0.05f, 0.26f, Palette.Leather, sides: 5);
        }
    });

    public static readonly Model Banana = new(m =>
    {
        m.Rod(Vector3.Down * 0.2f, Vector3.Up * 1.8f, 0.15f, 0.08f, Palette.YoungLeaf.Streaked());
        GrowthModels.Rosette(m.At(0, 1.7f, 0), 7, length: 1.7f, width: 0.6f, Palette.Leaf, droop: 90);
        foreach (var hand in m.Row(2, new(0, 1.2f, 0.28f), new(0, 1.45f, 0.26f)))
        foreach (var finger in hand.Around(5, 0.04f))
            finger.Tube([Vector3.Zero, new(0, 0.05f, 0.14f), new(0, 0.22f, 0.19f)], 0.04f, Palette.Yellow, sides: 4);
    });

    private static void Lode(MeshBuilder m, Color rock, Color ore)
    {
        m.Boulder(new(1.7f, 1.5f, 1.6f), rock);
        for (var i = 0; i < 9; i++)
            m.At(0, 0.4f, 0)
                .Turned(yaw: 137 * i)
                .Turned(pitch: 15 + 8 * i)
                .At(0, 0.55f, 0)
                .Lathe([(0.13f, 0), (0.17f, 0.32f), (0, 0.52f)], ore.Mottled(0.12f), sides: 4);
    }
}
