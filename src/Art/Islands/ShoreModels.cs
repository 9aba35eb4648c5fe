using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>What the tide leaves on a beach, and the boat that lands there.</summary>
public static class ShoreModels
{
    /// <summary>A trunk bleached by the sea: roots splayed at one end, splintered at the other, bedded in the sand.</summary>
    public static readonly Model Driftwood = new(m =>
    {
        var bleached = Palette.Driftwood.Shade(1.05f);
        var grain = Paint.ByFace(facet => bleached.Shade(1 - 0.07f * (facet.Column % 3))).Streaked(0.1f);
        Vector3[] trunk =
        [
            new(-1.15f, 0.16f, -0.05f),
            new(-0.4f, 0.19f, 0.06f),
            new(0.4f, 0.17f, 0.02f),
            new(1.1f, 0.13f, 0.16f),
        ];
        m.Tube(trunk, t => 0.2f - 0.08f * t, grain, sides: 6);

        // The root plate, its stubs worn to points.
        var foot = m.At(trunk[0]);
        var plate = foot.Standing(Vector3.Left);
        plate.Lathe(
            [(0.2f, -0.05f), (0.3f, 0.04f), (0.26f, 0.1f), (0.1f, 0.14f), (0, 0.15f)],
            bleached.Shade(0.9f),
            sides: 7
        );
        foreach (var root in plate.Around(6, 0.12f))
            root.Askew(18)
                .Tube(
                    [new(0, 0.04f, 0), new(0, 0.12f, 0.28f), new(0, 0.34f, m.Vary.Range(0.45f, 0.6f))],
                    t => 0.09f * (1 - t) + 0.012f,
                    bleached.Shade(0.85f),
                    sides: 4
                );

        // Splinters where it snapped.
        foreach (var splinter in m.At(trunk[^1]).Facing(trunk[^1] - trunk[^2]).Around(4, 0.06f))
            splinter
                .Askew(10)
                .Rod(
                    Vector3.Zero,
                    new(0, 0.02f, m.Vary.Range(0.12f, 0.3f)),
                    0.045f,
                    0.004f,
                    Palette.PaleWood.Shade(0.9f),
                    sides: 3
                );

        m.Stick(new(0.2f, 0.26f, 0.05f), new(0.75f, 0.62f, -0.45f), 0.065f, bleached.Shade(0.9f));
        m.Stick(new(-0.55f, 0.3f, 0.1f), new(-0.4f, 0.45f, 0.42f), 0.05f, bleached.Shade(0.9f));

        // Weed caught over it, hanging down to the sand on either side.
        foreach (var (i, strand) in m.Row(3, new(-0.5f, 0.36f, 0.03f), new(0.55f, 0.32f, 0.08f)).Index())
            strand
                .Turned(yaw: i % 2 == 0 ? 0 : 180)
                .Askew(15)
                .Leaf(0.42f, 0.13f, Palette.DarkLeaf.Shade(0.85f), droop: 110, segments: 3);
    });

    /// <summary>A starfish, a cockle and a spiral shell, left at the tide line.</summary>
    public static readonly Model Shells = new(m =>
    {
        // Five arms: the outline alternates between their tips and the notches between them.
        static (float, float) Outline(int corner)
        {
            var reach = corner % 2 == 0 ? 0.28f : 0.09f;
            return (Scalar.Sin(corner * 36) * reach, Scalar.Cos(corner * 36) * reach);
        }
        var starfish = m.At(0.32f, 0.03f, -0.05f).Turned(yaw: m.Vary.Range(0, 72));
        var star = starfish.Turned(pitch: 90);
        star.Extrude([.. Enumerable.Range(0, 10).Select(Outline)], 0.06f, Palette.Orange.Mottled(0.05f), bevel: 0.025f);
        foreach (var arm in starfish.At(0, 0.03f, 0).Around(5))
        foreach (var bump in arm.Row(2, new(0, 0, 0.07f), new(0, 0, 0.17f)))
            bump.Nail(0.024f, Palette.Yellow);

        // A cockle, its ribs in two shades.
        var cockle = m.At(-0.36f, 0, -0.16f).Turned(yaw: 30).Scaled(1, 1, 0.85f);
        cockle.Lathe(
            [(0.17f, 0), (0.15f, 0.05f), (0.1f, 0.09f), (0, 0.11f)],
            Paint.Columns(Palette.Pink, Palette.Bone.Shade(0.95f)),
            sides: 12
        );

        // A spiral shell on its side: stepped whorls down to a point, its mouth lipped in pink.
        var whorl = m.At(-0.05f, 0.09f, 0.3f).Turned(roll: 78, yaw: 25);
        whorl.Lathe(
            [
                (0, -0.04f),
                (0.085f, 0),
                (0.095f, 0.07f),
                (0.07f, 0.11f),
                (0.075f, 0.13f),
                (0.05f, 0.18f),
                (0.052f, 0.19f),
                (0.03f, 0.24f),
                (0, 0.29f),
            ],
            Paint.Rows(Palette.Bone, Palette.Clay.Shade(1.25f), Palette.Bone.Shade(0.9f)),
            sides: 7
        );
        whorl
            .At(0.05f, 0.02f, 0)
            .Turned(roll: -90)
            .Lathe([(0.05f, 0), (0.07f, 0.02f), (0.04f, 0.03f)], Palette.Pink, sides: 6);
    });

    /// <summary>What is left of a crate: two sides still in their frame, the rest in staves round it.</summary>
    public static readonly Model BrokenCrate = new(m =>
    {
        const float size = 0.8f;
        var weathered = Color.Lerp(Palette.Driftwood, Palette.PaleWood, 0.35f);
        var frame = Color.Lerp(weathered, Palette.DarkWood, 0.45f);
        var crate = m.At(0.05f, 0, 0.05f).Turned(yaw: 20).Turned(roll: 6);

        crate.At(0, 0.02f, 0).Planking(size, size, 4, color: weathered);
        foreach (var (i, side) in ((MeshBuilder[])[crate, crate.Turned(yaw: 90)]).Index())
        {
            var wall = side.At(0, 0, -size / 2);
            for (var board = 0; board < 4; board++)
            {
                // The upper boards of the second wall have snapped off short.
                var width = i == 1 && board > 1 ? size * m.Vary.Range(0.3f, 0.55f) : size;
                var y = 0.1f + board * 0.19f;
                wall.Plank(new(-size / 2, y, 0), new(width - size / 2, y, 0), 0.18f, 0.035f, weathered, Vector3.Back);
            }
            wall.Plank(new(-size / 2, 0.08f, -0.03f), new(size / 2, 0.7f, -0.03f), 0.1f, 0.035f, frame, Vector3.Back);
        }
        foreach (
            var post in (Vector3[])
                [new(-size / 2, 0, -size / 2), new(size / 2, 0, -size / 2), new(-size / 2, 0, size / 2)]
        )
            crate
                .At(post)
                .Block(
                    new(-0.05f, 0, -0.05f),
                    new(0.05f, post.X > 0 || post.Z > 0 ? 0.48f : 0.8f, 0.05f),
                    m.Vary.Shade(frame, 0.06f),
                    bevel: 0.012f
                );
        foreach (var nail in crate.Row(3, new(-0.3f, 0.65f, -size / 2 - 0.02f), new(0.3f, 0.65f, -size / 2 - 0.02f)))
            nail.Turned(pitch: -90).Nail(0.02f);

        // Staves that came away, and a nail that came out with them.
        foreach (var (i, stave) in m.Around(3, 0.85f).Index())
            stave
                .Turned(yaw: 70 + 40 * i)
                .Askew(6)
                .Plank(new(-0.35f, 0.03f, 0), new(0.3f, 0.05f + 0.02f * i, 0), 0.17f, 0.035f, weathered);
        m.At(0.75f, 0.09f, -0.3f).Rod(Vector3.Zero, new(0.03f, 0.1f, 0.02f), 0.012f, Palette.Rust, sides: 3);
    });

    /// <summary>A channel buoy cast up on its side: a banded float, its topmark cage, and the chain it lost.</summary>
    public static readonly Model Buoy = new(m =>
    {
        var body = m.At(0, 0.34f, 0).Turned(roll: 72);
        body.Lathe(
            [
                (0.1f, -0.46f),
                (0.3f, -0.42f),
                (0.36f, -0.3f),
                (0.36f, 0.05f),
                (0.33f, 0.2f),
                (0.24f, 0.3f),
                (0.1f, 0.34f),
            ],
            Paint.Rows(Palette.Rust, Palette.Red, Palette.Red, Palette.Canvas, Palette.Red, Palette.Red).Mottled(0.05f),
            sides: 10
        );
        body.At(0, -0.1f, 0).Band(0.365f, 0.08f, 0.03f, Palette.Iron, sides: 10);

        // The topmark: four bars up to a ring, and a lamp under a cap.
        foreach (var bar in body.At(0, 0.32f, 0).Around(4))
            bar.Rod(new(0, 0, 0.14f), new(0, 0.42f, 0.07f), 0.018f, Palette.Iron, sides: 3);
        body.At(0, 0.62f, 0).Ring(0.08f, 0.02f, Palette.Iron, sides: 8, wireSides: 3);
        body.At(0, 0.62f, 0).Lathe([(0.05f, 0), (0.06f, 0.1f), (0.05f, 0.14f)], Palette.Glass, sides: 6);
        body.At(0, 0.76f, 0).Cone(0.09f, 0.1f, Palette.Red, sides: 6);

        // The mooring eye under it, and a few links of chain trailing in the sand.
        body.At(0, -0.5f, 0).Turned(roll: 90).Ring(0.06f, 0.022f, Palette.Iron, sides: 6, wireSides: 3);
        foreach (var (i, link) in m.Row(4, new(0.42f, 0.05f, 0.05f), new(0.95f, 0.04f, 0.2f)).Index())
            link.Turned(yaw: 15, roll: i % 2 * 90)
                .Turned(pitch: 90)
                .Ring(0.05f, 0.017f, Palette.Rust, sides: 6, wireSides: 3);
        foreach (var barnacle in body.At(0, -0.36f, 0).Around(7))
            barnacle.At(0, 0, 0.335f).Turned(pitch: 90).Nail(0.035f, Palette.Bone.Shade(0.9f));
    });

    /// <summary>An oar driven grip-first into the sand as a marker, a rag knotted round its neck.</summary>
    public static readonly Model Oar = new(m =>
    {
        const float neck = 1.25f;
        const float blade = 0.62f;
        var oar = m.Standing(new(0.22f, 1, 0));
        var ash = Palette.PaleWood.Shade(0.95f).Streaked(0.06f);
        oar.Lathe([(0.038f, -0.15f), (0.04f, 0.5f), (0.034f, neck - 0.1f), (0.028f, neck)], ash, sides: 6);
        oar.At(0, 0.55f, 0).Lathe([(0.046f, -0.12f), (0.048f, 0.12f)], Palette.Leather.Mottled(0.08f), sides: 6);
        foreach (var y in (float[])[0.43f, 0.67f])
            oar.At(0, y, 0).Lashing(0.048f, turns: 2, cord: 0.018f);

        // The blade widens from the neck to a rounded tip, its spine running up both faces.
        var face = oar.At(0, neck, 0);
        face.Extrude(
            [
                (-0.03f, -0.04f),
                (-0.07f, 0.12f),
                (-0.1f, 0.4f),
                (-0.09f, blade - 0.06f),
                (-0.05f, blade),
                (0.05f, blade),
                (0.09f, blade - 0.06f),
                (0.1f, 0.4f),
                (0.07f, 0.12f),
                (0.03f, -0.04f),
            ],
            0.035f,
            Palette.Teal.Where(facet => facet.Center.Y > blade - 0.12f, Palette.Canvas.Shade(0.9f)).Mottled(0.05f),
            bevel: 0.012f
        );
        foreach (var side in face.MirroredZ())
            side.Beam(new(0, 0, 0.012f), new(0, blade * 0.75f, 0.012f), 0.03f, 0.02f, Palette.Teal.Shade(0.75f));

        // The rag: a knot round the neck and two tails that hang off it in the wind.
        face.At(0, -0.06f, 0).Lashing(0.03f, turns: 2, cord: 0.022f, color: Palette.Red);
        foreach (var (i, tail) in face.At(0.02f, -0.07f, 0).Turned(yaw: 90).Mirrored().Index())
            tail.Turned(roll: 10 + 12 * i)
                .Sheet(
                    3,
                    2,
                    (u, v) =>
                        new(0.04f * float.SinPi(u * 2) * v, -0.02f - 0.28f * u - 0.02f * v, 0.05f * v + 0.04f * u),
                    Palette.Red.Mottled(0.06f)
                );
    });

    /// <summary>Its origin is on the waterline, under the rower.</summary>
    public static readonly Model Skiff = new(m =>
    {
        static Vector3 Side(float along, float up) =>
            new(
                0.8f * (1 - MathF.Pow(along, 3.5f)) * (0.7f + 0.3f * up),
                float.Lerp(-0.1f, 0.62f + 0.4f * along * along, up),
                -1.2f + along * (3.9f + 0.4f * up)
            );
        foreach (var side in m.Mirrored())
        {
            side.Sheet(8, 4, Side, Paint.Rows(Palette.Wood, Palette.RedWood).Mottled());
            side.Tube(Paths.Trace(9, t => Side(t, 1)), 0.05f, Palette.Teal);
            side.Sheet(
                8,
                3,
                (along, across) => Side(along, 0.35f) * new Vector3(across, 0, 1) + Vector3.Up * 0.2f,
                Palette.DarkWood.Streaked()
            );
            for (var rib = 0.2f; rib < 0.9f; rib += 0.15f)
                side.Rod(Side(rib, 0), Side(rib, 1), 0.035f, Palette.PaleWood, sides: 4);
        }
        m.Plank(new(-0.68f, 0.55f, 1.3f), new(0.68f, 0.55f, 1.3f), 0.34f, 0.05f, Palette.PaleWood);
        m.At(0, 0.24f, 2).Barrel(0.2f, 0.5f);
    });
}
