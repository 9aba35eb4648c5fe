using Driftwake.Art.Parts;
using Engine.Meshes;
using Engine.Rendering;

namespace Driftwake.Art.Islands;

public static class WildLandmarkModels
{
    public static readonly Model Arch = new(m =>
    {
        var rock = Paint
            .Rows(Color.Hex(0xc9b99c), Color.Hex(0xb3a288))
            .Mottled()
            .Where(face => face.Normal.Y > 0.75f, Palette.Grass.Mottled());
        m.Roughened(0.7f)
            .Tube(
                Paths.Trace(13, t =>
                    new(9.5f * Scalar.Cos(180 * t), 19 * MathF.Pow(MathF.Abs(Scalar.Sin(180 * t)), 0.8f) - 2, 0)
                ),
                t => 2.6f + 7 * (t - 0.5f) * (t - 0.5f),
                rock,
                sides: 7
            );
        foreach (var side in m.Mirrored())
            side.At(10, 0, -4).Crag(2.6f, m.Vary.Range(6, 11), Color.Hex(0xb3a288));
        m.At(1, 19, 0).Scaled(0.7f).Add(GrowthModels.Palm[0].Mesh);
        foreach (var ledge in m.Row(6, new(-4, 15.5f, 1.8f), new(4, 15.5f, 1.8f)))
            Vine(ledge, m.Vary.Range(3, 7));
    });

    public static readonly Model Whale = new(m =>
    {
        var bone = Palette.Bone.Mottled(0.04f);
        var whale = m.Turned(yaw: 62);
        static Vector3 Spine(float t) => new(0, 0.4f + 9 * Scalar.Sin(35 + 145 * t), 6 - 19 * t);
        whale.Tube(Paths.Trace(14, Spine), t => 0.55f - 0.3f * t, bone);
        for (var t = 0.04f; t < 1; t += 0.07f)
        {
            whale.At(Spine(t)).Cone(0.7f - 0.3f * t, 1.7f - t, bone, sides: 4);
            if (t < 0.66f)
                foreach (var side in whale.Mirrored())
                    side.Tube(
                        Paths.Bow(Spine(t), Spine(t) with { X = 3.2f, Y = -0.4f }, new(2.6f, 1.6f, 0)),
                        u => 0.32f - 0.14f * u,
                        bone,
                        sides: 5
                    );
        }
        var skull = whale.At(0, 4.8f, 5.5f).Turned(pitch: 22);
        skull.Loft([new(0, 2, 2), new(1.2f, 4.6f, 3.8f), new(3.5f, 4, 2.6f), new(8.5f, 1, 0.7f)], bone);
        foreach (var side in whale.Mirrored())
        {
            side.At(1.85f, 4.3f, 7.6f).Blob(new(0.8f, 1.1f, 1.4f), Palette.Charcoal);
            side.Tube(Paths.Bow(new(2, 3, 6.4f), new(0.3f, 0, 13), new(0.9f, -1.2f, 0)), 0.38f, bone);
        }
    });

    public static readonly Model Mine = new(m =>
    {
        var strata = Paint
            .Rows(Palette.Clay, Color.Hex(0xdb9a62), Palette.Clay.Shade(0.85f), Color.Hex(0x58b39a), Palette.Clay)
            .Mottled();
        foreach (
            var (x, z, radius, height) in ((float, float, float, float)[])
                [(0, -4, 9, 21), (-8.5f, -1, 5.5f, 13), (9, -3, 5, 16)]
        )
            m.At(x, 0, z)
                .Roughened(0.55f)
                .Lathe(
                    [
                        (radius, -1),
                        (radius * 0.9f, height * 0.25f),
                        (radius * 0.75f, height * 0.3f),
                        (radius * 0.72f, height * 0.55f),
                        (radius * 0.66f, height * 0.64f),
                        (radius * 0.62f, height * 0.85f),
                        (radius * 0.7f, height),
                        (0, height + 0.5f),
                    ],
                    strata,
                    sides: 9
                );
        m.Block(new(-1.5f, 0, 2), new(1.5f, 3.4f, 5.6f), Palette.Ink);
        m.Beam(new(-2.3f, 3.6f, 5.7f), new(2.3f, 3.6f, 5.7f), 0.6f, 0.55f, Palette.Wood, bevel: 0.06f);
        foreach (var side in m.Mirrored())
        {
            side.Log(new(1.7f, -0.2f, 5.7f), new(1.6f, 3.6f, 5.7f), 0.28f);
            side.Beam(new(0.5f, 0.12f, 5), new(0.5f, 0.12f, 13), 0.08f, 0.1f, Palette.Iron);
            foreach (var wheel in side.Row(2, new(0.55f, 0.4f, 9.5f), new(0.55f, 0.4f, 10.5f)))
                wheel.Turned(roll: -90).Cylinder(0.26f, 0.1f, Palette.Charcoal);
        }
        foreach (var sleeper in m.Row(8, new(0, 0.03f, 6), new(0, 0.03f, 12.6f)))
            sleeper.Askew(3).Box(new(1.6f, 0.1f, 0.26f), Palette.DarkWood);
        m.At(0, 0.95f, 10).Box(new(1.1f, 0.8f, 1.7f), Palette.Rust, bevel: 0.1f);
        m.At(0, 1.35f, 10).Rock(new(1, 0.7f, 1.5f), Color.Hex(0x58b39a).Mottled(0.15f));
        Carpentry.Tower(m.At(7, 0, 7), height: 8, halfWidth: 1.3f);
        m.At(7, 9.3f, 7).Turned(pitch: 90).Ring(1.2f, 0.14f, Palette.Rust);
    });

    public static readonly Model Banyan = new(m =>
    {
        var bark = Palette.Bark.Shade(1.15f).Streaked();
        m.Roughened(0.3f).Lathe([(3.8f, -0.5f), (2.6f, 2.5f), (2.2f, 8), (3, 13), (0, 16)], bark, sides: 9);
        foreach (var (i, bough) in m.Around(7).Index())
        {
            var tip = new Vector3(0, 15 + i % 3 * 1.8f, 10 + m.Vary.Spread(1.5f));
            bough.Tube(
                [new(0, 4.5f, 1.5f), new(0.3f, 1.6f, 3.8f), new(-0.4f, -0.5f, 7)],
                t => 1 - 0.6f * t,
                bark,
                sides: 5
            );
            bough.Tube(Paths.Bow(new(0, 10, 1), tip, Vector3.Up, 5), t => 1.1f - 0.7f * t, bark, sides: 5);
            bough.At(tip + Vector3.Up * 1.5f).Rock(new(12, 6, 11), m.Vary.Shade(Palette.Leaf, 0.18f).Mottled());
            bough.Rod(new(0.8f, -0.3f, 9), tip with { Z = 8.5f }, 0.32f, 0.16f, bark, sides: 4);
            Vine(bough.At(tip + new Vector3(2.5f, 0, 1.5f)), m.Vary.Range(6, 10));
        }
        m.At(0, 22, 0).Rock(new(17, 9, 17), Color.Lerp(Palette.Leaf, Palette.YoungLeaf, 0.4f).Mottled());
    });

    public static readonly Model Volcano = Model.Rigged(root =>
    {
        (float Radius, float Y)[] flank =
        [
            (21, -1),
            (18.5f, 4),
            (14, 10),
            (10, 18),
            (7, 27),
            (5.8f, 32),
            (4.4f, 31),
            (0, 29),
        ];
        root.Pen.Roughened(0.55f)
            .Lathe(
                flank,
                Paint.Fade(Vector3.Zero, Color.Hex(0x6a605e), Vector3.Up * 30, Color.Hex(0x453c40)).Mottled(0.1f),
                sides: 16
            );
        root.Add("Lava", draw: m =>
        {
            m.At(0, 30.6f, 0).Cylinder(4.8f, 0.6f, Palette.Flame);
            foreach (var (yaw, length) in ((float, int)[])[(8, 6), (-42, 4), (58, 5), (170, 4)])
                m.Turned(yaw: yaw)
                    .Tube(
                        Paths.Through(
                            [
                                .. flank[(6 - length)..6]
                                    .Select(ring => new Vector3(m.Vary.Spread(1.3f), ring.Y, ring.Radius - 0.15f)),
                            ],
                            2
                        ),
                        t => 0.6f + 0.5f * t,
                        Paint.Fade(Vector3.Zero, Palette.Ember, Vector3.Up * 32, Palette.Flame).Mottled(0.1f),
                        sides: 5
                    );
        }).Material = Material.Unlit;
        root.Add("Plume", new(0, 34, 0), m =>
        {
            for (var i = 0; i < 5; i++)
                m.At(0.7f * i * i, 3.4f * i, 0)
                    .Rock(
                        Vector3.One * (5 + 1.5f * i),
                        Palette.Stone.Shade(1 + 0.1f * i).Mottled(0.03f),
                        roughness: 0.1f
                    );
        });
    });

    internal static void Vine(MeshBuilder m, float length)
    {
        m.Rod(Vector3.Zero, Vector3.Down * length, 0.07f, Palette.DarkLeaf, sides: 3);
        for (var down = 1f; down < length; down += 1.4f)
            m.At(0, -down, 0).Turned(yaw: 140 * down).Leaf(0.9f, 0.5f, Palette.Leaf, segments: 2);
    }
}
