/*
 * Draws five landmarks: a rock arch, a whale's skeleton, a mine, a banyan and a volcano. The first
 * four each build one mesh, while the volcano is rigged, because its lava and smoke need materials
 * of their own and its glow carries a light. Some pieces that must meet share one source, as the
 * ribs do with Spine and the lava with flank; others meet through matching numbers, so moving one
 * means moving its neighbours. Main shapes start below zero to bed them in the ground, and Vine
 * serves both the arch and the banyan.
 */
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
        // The path starts and ends at y -2 and peaks at 17 in the middle, while the radius goes
        // from 4.35 at the feet to 2.6 at the crown. Abs guards the power: a sine rounded just
        // below zero at t = 1 would otherwise give NaN.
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
        // Angles are in degrees: the back starts 5.56 high at t = 0, peaks at 9.4 near t = 0.38
        // and comes down to 0.4 at the tail.
        static Vector3 Spine(float t) => new(0, 0.4f + 9 * Scalar.Sin(35 + 145 * t), 6 - 19 * t);
        whale.Tube(Paths.Trace(14, Spine), t => 0.55f - 0.3f * t, bone);
        // Fourteen vertebrae, the first nine of them with ribs. Each rib keeps the z of its
        // vertebra and ends at y -0.4, below the ground.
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
        // These use the whale's pen, not the skull's, so they don't follow the skull's tilt or
        // position.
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
        // Heights and radii are fractions, so the three mesas share one outline: the 21 high one
        // narrows to 5.58 at 17.85, then flares to 6.3 at the top.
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
        // No hole is cut: a dark block stands about 0.6 proud of the rock's nominal face at z 5
        // and reads as the opening.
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
            // Tips about 10 out are about 9 apart, less than the clump's width of 12, so the
            // crowns close into a ring.
            bough.At(tip + Vector3.Up * 1.5f).Rock(new(12, 6, 11), m.Vary.Shade(Palette.Leaf, 0.18f).Mottled());
            bough.Rod(new(0.8f, -0.3f, 9), tip with { Z = 8.5f }, 0.32f, 0.16f, bark, sides: 4);
            Vine(bough.At(tip + new Vector3(2.5f, 0, 1.5f)), m.Vary.Range(6, 10));
        }
        m.At(0, 22, 0).Rock(new(17, 9, 17), Color.Lerp(Palette.Leaf, Palette.YoungLeaf, 0.4f).Mottled());
    });

    /// <summary>
    /// Mount Ember: a cone of dark rock that weathered in ledges, grey with ash where it is level, with spurs about
    /// its foot. Lava wells in the notched crater and runs down four gullies, and the plume above is lit from below.
    /// The fire shines by itself, brighter than anything lit, so that it burns across the sea at night, and its light
    /// reaches the rim and the smoke.
    /// </summary>
    public static readonly Model Volcano = Model.Rigged(root =>
    {
        (float Radius, float Y)[] flank =
        [
            (22, -1),
            (19.5f, 3),
            (17, 5.5f),
            (16.3f, 7),
            (13.5f, 11),
            (12.8f, 12.5f),
            (10.5f, 17),
            (9.8f, 18.5f),
            (7.6f, 24),
            (6.1f, 29),
            (6.5f, 31),
            (5.2f, 31.3f),
            (4.3f, 29.6f),
            (0, 28.6f),
        ];
        // The ash stops at y 26, which keeps the crater floor dark although it is nearly level.
        var basalt = Paint
            .Fade(Vector3.Zero, Color.Hex(0x5e5452), Vector3.Up * 30, Color.Hex(0x3a3135))
            .Mottled(0.1f)
            .Where(facet => facet.Normal.Y > 0.8f && facet.Center.Y < 26, Color.Hex(0x8a7d72).Mottled(0.08f));
        root.Pen.Roughened(0.55f).Lathe(flank, basalt, sides: 18);
        foreach (var spur in root.Pen.Around(7, 18))
            spur.At(spur.Vary.Spread(3), -1, 0)
                .Storeys(
                    [(1.2f, -0.2f, 0), (1, 0.3f, 0.1f), (0.7f, 0.6f, 0.15f), (0.4f, 0.9f, 0.1f), (0.1f, 1, 0)],
                    new(spur.Vary.Range(3, 5), spur.Vary.Range(5, 9), spur.Vary.Range(3, 5)),
                    basalt
                );
        foreach (var block in root.Pen.Turned(yaw: 20).Around(5, 13))
            block
                .At(0, 10, 0)
                .Askew(25)
                .Rock(new Vector3(4, 2.5f, 3), Color.Hex(0x453b3e).Mottled(0.1f), roughness: 0.3f);

        var lava = Paint.Fade(Vector3.Up * 12, Palette.Ember, Vector3.Up * 30, Palette.Yellow).Mottled(0.1f);
        root.Add("Lava", draw: m =>
        {
            m.At(0, 29.2f, 0).Cylinder(4.6f, 0.4f, lava, sides: 12);
            // Where it spills over the lip, seen from the shore as a burning rim.
            m.At(0, 31.25f, 0).Ring(5.7f, 0.4f, lava, sides: 18, wireSides: 4);
            // Here from and to are indexes into flank, counted from the foot up: 9 is y 29, just
            // under the rim, and 3 is y 7. Adding or removing a flank point shifts them.
            foreach (var (yaw, from, to) in ((float, int, int)[])[(8, 9, 3), (-48, 9, 5), (62, 9, 4), (172, 9, 6)])
            {
                // A river that hugs the flank and spreads as it runs down, lumpy at its edges.
                var rings = flank[to..(from + 1)];
                var wander = m.Vary.Spread(1.2f);
                m.Turned(yaw: yaw)
                    .Sheet(
                        4,
                        2 * rings.Length,
                        (u, v) =>
                        {
                            // Turns v, which runs from the top down, into a place between two
                            // rings, which are stored lowest first. With seven rings, v = 0.25
                            // gives 4.5: halfway from (9.8, 18.5) to (7.6, 24), so radius 8.7 and
                            // y 21.25.
                            var along = (1 - v) * (rings.Length - 1);
                            // At v = 0 the index is already the last ring, so the one above is
                            // clamped to it.
                            var (below, above) = (rings[(int)along], rings[Math.Min((int)along + 1, rings.Length - 1)]);
                            var share = along - (int)along;
                            var (radius, y) = (
                                float.Lerp(below.Radius, above.Radius, share),
                                float.Lerp(below.Y, above.Y, share)
                            );
                            // The width grows from 0.9 to at most 3.5. The sine has opposite signs
                            // at the two edges, so one bulges where the other pinches.
                            var width = 0.9f + 2.6f * v * (0.8f + 0.2f * Scalar.Sin(900 * v + 180 * u));
                            return new(wander * (1 - v) + width * (u - 0.5f), y + 0.2f, radius + 0.45f);
                        },
                        lava
                    );
            }
        }).Material = Material.Unlit with { Emission = 2.5f };
        // A part without a mesh holds the light at the lip; a range of 40 takes in the foot, about
        // 39 away.
        root.Add("Glow", new(0, 31, 0))
            .With(() =>
                new Light
                {
                    Color = Color.Lerp(Palette.Flame, Palette.Ember, 0.4f),
                    Intensity = 3,
                    Range = 40,
                    Flicker = 0.12f,
                }
            );

        // The smoke nearest the fire takes its colour, and shows it at night.
        root.Add("Embers", new(0, 34, 0), m =>
        {
            for (var i = 0; i < 2; i++)
                m.At(0.5f * i, 3.2f * i, 0)
                    .Rock(
                        Vector3.One * (5.5f + 1.5f * i),
                        Paint.Fade(
                            Vector3.Down * 3,
                            Palette.Ember.Shade(0.8f),
                            Vector3.Up * 4,
                            Palette.Stone.Shade(0.8f)
                        ),
                        roughness: 0.12f
                    );
        }).Material = Material.Default with { Emission = 0.7f };
        root.Add("Plume", new(0, 34, 0), m =>
        {
            // The index carries on from the two ember puffs, and both parts share an origin, so
            // the smoke reads as one column. Its drift grows with the square: 2.8 at i = 2, 17.5
            // at i = 5.
            for (var i = 2; i < 6; i++)
                m.At(0.7f * i * i, 3.4f * i, 0)
                    .Rock(
                        Vector3.One * (5 + 1.5f * i),
                        Palette.Stone.Shade(0.9f + 0.08f * i).Mottled(0.03f),
                        roughness: 0.1f
                    );
        });
    });

    internal static void Vine(MeshBuilder m, float length)
    {
        m.Rod(Vector3.Zero, Vector3.Down * length, 0.07f, Palette.DarkLeaf, sides: 3);
        // The first leaf is 1 down and the rest 1.4 apart, so a vine of length 1 or less has none;
        // a length of 3 gets two, at 1 and 2.4.
        for (var down = 1f; down < length; down += 1.4f)
            m.At(0, -down, 0).Turned(yaw: 140 * down).Leaf(0.9f, 0.5f, Palette.Leaf, segments: 2);
    }
}
