/*
 * Draws the furniture and the other fittings of a raft from lathed, lofted and extruded shapes and
 * from sheets bent by a formula. Most are a single mesh. The torch and the lantern are rigged
 * instead, because they need named parts for fire, glass or light beside the mesh drawn with
 * root.Pen. Joints are matched by number: a lashing, nail or cord repeats the position of what it
 * holds, so moving one piece means moving those that touch it. Frames made with At and Turned
 * carry whatever is drawn in them.
 */
using Driftwake.Art.Effects;

namespace Driftwake.Art.Building;

/// <summary>What makes a raft a home. Each fits in a cell. A part called "Lamp" is where the night's light comes from.</summary>
public static class FurnitureModels
{
    public static readonly Model Torch = Model.Rigged(root =>
    {
        var m = root.Pen;
        m.Bamboo(Vector3.Zero, Vector3.Up * 1.1f, 0.032f, sections: 4);
        // The legs lean in from 0.19 to 0.02 at a height of 0.36, and the lashing at 0.33 covers
        // the place where they meet the pole.
        foreach (var leg in m.Around(3))
            leg.Rod(new(0, 0, 0.19f), new(0, 0.36f, 0.02f), 0.022f, Palette.Bark, sides: 5);
        m.At(0, 0.33f, 0).Lashing(0.05f, cord: 0.022f);
        m.Lathe(
            [(0.035f, 1.04f), (0.085f, 1.16f), (0.09f, 1.2f), (0.095f, 1.27f), (0.06f, 1.26f)],
            Paint.Rows(Palette.Straw, Palette.Red, Palette.Straw, Palette.Charcoal).Streaked()
        );
        // The flame starts at 1.25, just below the rim of the cup at 1.27, so its foot is hidden.
        root.Add("Fire", new(0, 1.25f, 0), FireModels.Flame).Scale = 0.5f;
        // Has no mesh: the part only marks a place for the light, above the cup.
        root.Add("Lamp", new(0, 1.5f, 0));
    });

    public static readonly Model Lantern = Model.Rigged(root =>
    {
        // Moves the stand back so that the arm can reach over the cell. What hangs is placed from
        // root.Pen instead, so its z doesn't include this shift.
        var m = root.Pen.At(0, 0, -0.13f);
        m.At(0, 0.04f, 0).Box(new(0.26f, 0.08f, 0.26f), Palette.DarkWood, bevel: 0.015f);
        m.Block(new(-0.04f, 0, -0.04f), new(0.04f, 1.66f, 0.04f), Palette.RedWood, bevel: 0.008f);
        m.Beam(new(0, 1.57f, -0.08f), new(0, 1.57f, 0.36f), 0.055f, 0.06f, Palette.Wood);
        m.Beam(new(0, 1.36f, 0.02f), new(0, 1.56f, 0.17f), 0.035f, 0.035f, Palette.Wood);

        // Shared by the cage, the glass and the lamp, which have to stay together. The cage's stem
        // ends at 1.27 + 0.28 = 1.55, just inside the arm.
        var hung = new Vector3(0, 1.27f, 0.17f);
        var cage = root.Pen.At(hung);
        cage.Lathe([(0.12f, 0.1f), (0.04f, 0.18f), (0.012f, 0.2f), (0.012f, 0.28f)], Palette.Copper, sides: 6);
        cage.Lathe([(0.06f, -0.135f), (0.095f, -0.1f)], Palette.Copper, sides: 6);
        foreach (var bar in cage.Around(6, 0.088f))
            bar.Rod(Vector3.Down * 0.1f, Vector3.Up * 0.1f, 0.009f, Palette.Iron, sides: 3);
        // A part of its own because the material is set for a whole part: the glass is unlit and
        // shines at night, while the copper and iron are lit as usual.
        root.Add("Glass", hung, glass =>
            glass.Lathe([(0.07f, -0.1f), (0.082f, 0), (0.07f, 0.1f)], Palette.FlameCore, sides: 6)
        ).Material = Material.Unlit;
        root.Add("Lamp", hung);
    });

    public static readonly Model Flagpole = new(m =>
    {
        const float height = 3.1f;
        m.Barrel(0.16f, 0.3f);
        m.Rod(Vector3.Zero, Vector3.Up * height, 0.04f, 0.026f, Palette.PaleWood.Streaked());
        m.At(0, height, 0).Ball(0.055f, Palette.Gold, detail: 0);
        m.Rope(
            Paths.Bow(new(0.03f, height - 0.1f, 0), new(0.045f, 0.9f, 0), Vector3.Right * 0.05f, 4),
            0.008f,
            sides: 3
        );
        m.At(0, 0.9f, 0).Lashing(0.038f, cord: 0.02f);
        // u runs from the pole to the tip and v down the cloth. The height shrinks from 0.6 at the
        // pole to 0.03 at the tip, which also sags by 0.1. The ripple is multiplied by u, so the
        // edge at the pole stays straight and the waves grow outward.
        m.At(0, height - 0.1f, -0.03f)
            .Sheet(
                8,
                3,
                (u, v) =>
                    new(
                        0.09f * u * float.SinPi(u * 3),
                        -0.3f + (0.5f - v) * 0.6f * (1 - 0.95f * u) - 0.1f * u * u,
                        -u * 1.25f
                    ),
                Paint.Columns(Palette.Red, Palette.Red, Palette.Yellow)
            );
    });

    public static readonly Model Stool = new(m =>
    {
        m.Lathe([(0.18f, 0.36f), (0.2f, 0.38f), (0.2f, 0.41f)], Palette.Wood.Streaked(), sides: 10);
        m.Lathe(
            [(0.165f, 0.41f), (0.175f, 0.435f), (0.13f, 0.465f), (0, 0.455f)],
            Paint.Columns(Palette.Red, Palette.Canvas),
            sides: 10
        );
        foreach (var leg in m.Around(3))
            leg.Rod(new(0, 0, 0.2f), new(0, 0.37f, 0.11f), 0.028f, Palette.RedWood, sides: 5);
        // At this height the legs have leaned in to about 0.161, so a ring of 0.155 touches them.
        // It needs a new radius if the legs or the height change.
        m.At(0, 0.16f, 0).Ring(0.155f, 0.014f, Palette.Rope, sides: 6, wireSides: 4);
    });

    public static readonly Model Table = new(m =>
    {
        const float top = 0.66f;
        m.At(0, top, 0).Planking(0.8f, 0.86f, 4, 0.05f, Palette.PaleWood);
        m.At(0, top - 0.06f, 0).Box(new(0.66f, 0.08f, 0.7f), Palette.RedWood);
        foreach (var corner in m.Corners())
        {
            corner.Log(new(0.33f, 0, 0.35f), new(0.29f, top - 0.03f, 0.31f), 0.04f, Palette.RedWood, sides: 5);
            corner.At(0.3f, top + 0.025f, 0.34f).Nail(0.016f);
        }

        // 2 mm above the boards, so that the undersides of the bowl and mug don't flicker against
        // them.
        var surface = m.At(0, top + 0.027f, 0);
        surface.At(-0.1f, 0, 0.08f).Lathe([(0.08f, 0), (0.16f, 0.07f), (0.14f, 0.07f), (0.08f, 0.03f)], Palette.Teal);
        // Centres 0.06 from the middle lie about 0.104 apart, a little less than two radii of
        // 0.056, so the three fruits press together.
        foreach (var fruit in surface.At(-0.1f, 0.08f, 0.08f).Around(3, 0.06f))
            fruit.Ball(0.056f, m.Vary.Pick(Palette.Orange, Palette.Yellow, Palette.Red), detail: 0);
        var mug = surface.At(0.2f, 0, -0.2f);
        mug.Lathe([(0.045f, 0), (0.05f, 0.11f), (0.038f, 0.11f), (0.038f, 0.06f)], Palette.Canvas);
        mug.At(0.055f, 0.055f, 0).Turned(pitch: 90).Ring(0.03f, 0.009f, Palette.Canvas, sides: 6, wireSides: 3);
    });

    /// <summary>Slung from corner to corner, which is as long as a cell allows.</summary>
    public static readonly Model Hammock = new(m =>
    {
        // Half the length along the diagonal. That is about 0.707 from middle to corner, so 0.63
        // fits here but would leave the cell if the frame were not turned 45 degrees.
        const float reach = 0.63f;
        var frame = m.Turned(yaw: 45);
        frame.Beam(new(0, 0.04f, -0.45f), new(0, 0.04f, 0.45f), 0.08f, 0.07f, Palette.RedWood);
        foreach (var end in frame.MirroredZ())
        {
            end.Beam(new(-0.22f, 0.03f, 0.36f), new(0.22f, 0.03f, 0.36f), 0.08f, 0.06f, Palette.DarkWood);
            end.Bamboo(new(0, 0.04f, 0.42f), new(0, 1.05f, reach + 0.02f), 0.036f);
            end.At(0, 0.92f, reach - 0.005f).Lashing(0.04f, cord: 0.022f);
        }
        frame.Sheet(
            6,
            8,
            (u, v) =>
            {
                // across runs from -1 to 1 over the width, and belly from 0 at the ends to 1 in
                // the middle. The cloth gathers to 4 cm at the ends and spreads to 58 cm. In the
                // middle it hangs at 0.42, with its sides higher at 0.58. Max keeps a rounding
                // error below zero from giving a NaN root.
                var (across, belly) = (2 * u - 1, float.SinPi(v));
                return new(
                    across * (0.02f + 0.27f * MathF.Sqrt(MathF.Max(belly, 0))),
                    0.92f - belly * (0.5f - 0.16f * across * across),
                    (2 * v - 1) * (reach - 0.03f)
                );
            },
            Paint.Columns(Palette.Red, Palette.Canvas, Palette.Teal, Palette.Teal, Palette.Canvas, Palette.Red)
        );
        // The cloth rises at about 40 degrees here, so the pillow is tilted to lie along it.
        frame.At(0, 0.6f, 0.26f).Turned(pitch: -42).Blob(new(0.3f, 0.1f, 0.2f), Palette.Yellow);
    });

    public static readonly Model PottedPalm = new(m =>
    {
        // Nine points make eight rows, counted from 0 at the bottom. The paint below picks row 1
        // for the band and row 7 for the soil, so adding or removing a point shifts which rows get
        // those colours.
        m.Lathe(
            [
                (0.14f, 0),
                (0.2f, 0.16f),
                (0.208f, 0.22f),
                (0.2f, 0.3f),
                (0.225f, 0.31f),
                (0.225f, 0.36f),
                (0.18f, 0.36f),
                (0.18f, 0.32f),
                (0, 0.32f),
            ],
            Palette
                .Clay.Streaked(0.04f)
                .Where(facet => facet.Row == 1, Palette.Canvas)
                .Where(facet => facet.Row == 7, Palette.Soil),
            sides: 10
        );
        // Starts 2 cm under the soil to leave no gap. The crown is placed at the last point of
        // this path, so it follows if the trunk is bent or lengthened.
        var trunk = Paths.Bow(Vector3.Up * 0.3f, new(0.03f, 0.95f, 0), Vector3.Left * 0.05f);
        m.Tube(trunk, t => 0.055f - 0.02f * t, Paint.Rows(Palette.Bark, Palette.Wood.Shade(0.85f)));
        foreach (var (index, leaf) in m.At(trunk[^1]).Around(8).Index())
            leaf.Turned(pitch: index % 2 == 0 ? -66 : -34)
                .Frond(
                    0.55f,
                    0.3f,
                    index % 2 == 0 ? Palette.YoungLeaf.Shade(0.85f) : Palette.Leaf,
                    droop: 85,
                    pairs: 6
                );
    });

    /// <summary>A ship's bell, and tins that clatter in the wind.</summary>
    public static readonly Model Noiser = new(m =>
    {
        const float bar = 1.25f;
        m.Log(new(-0.43f, bar, 0), new(0.43f, bar, 0), 0.035f, Palette.RedWood, sides: 6);
        foreach (var side in m.Mirrored())
        {
            side.Beam(new(0.36f, 0.03f, -0.2f), new(0.36f, 0.03f, 0.2f), 0.08f, 0.06f, Palette.DarkWood);
            side.Bamboo(new(0.36f, 0, 0.03f), new(0.36f, bar + 0.1f, 0.03f), 0.032f);
            side.At(0.36f, bar, 0.015f).Lashing(0.05f, cord: 0.022f);

            // Drawn once for each side and kept, since the cord and both tins need the same
            // length. The lower tin hangs at its end, between 0.6 and 0.8 above the ground, and
            // the other 0.22 higher.
            var drop = m.Vary.Range(0.45f, 0.65f);
            side.Rod(new(0.23f, bar, 0), new(0.23f, bar - drop, 0), 0.007f, Palette.Rope, sides: 3);
            foreach (var tin in side.Row(2, new(0.23f, bar - drop, 0), new(0.23f, bar - drop + 0.22f, 0)))
                tin.Askew(14)
                    .Lathe(
                        [(0.045f, -0.06f), (0.045f, -0.035f), (0.045f, 0.035f), (0.045f, 0.06f)],
                        Paint.Rows(Palette.Steel, m.Vary.Pick(Palette.Red, Palette.Blue, Palette.Teal)),
                        sides: 7
                    );
        }
        // The mouth is at 0.92 and the stem ends at 1.24, inside the bar, so the bell needs no
        // hook.
        m.At(0, bar - 0.33f, 0)
            .Lathe(
                [
                    (0.14f, 0),
                    (0.135f, 0.03f),
                    (0.095f, 0.09f),
                    (0.08f, 0.2f),
                    (0.05f, 0.25f),
                    (0.015f, 0.26f),
                    (0.015f, 0.32f),
                ],
                Palette.Gold,
                sides: 10
            );
        // Starts 1 cm inside the mouth and hangs 0.29 below it.
        m.Rope(Paths.Line(Vector3.Up * (bar - 0.32f), Vector3.Up * (bar - 0.62f), 5), 0.016f, sides: 4);
    });

    /// <summary>A shark's head on a shield, its jaws agape.</summary>
    public static readonly Model SharkTrophy = new(m =>
    {
        var hide = Color.Hex(0x6c8799);
        var post = m.At(0, 0, -0.24f);
        post.At(0, 0.035f, 0.08f).Box(new(0.44f, 0.07f, 0.4f), Palette.DarkWood, bevel: 0.015f);
        post.Block(new(-0.045f, 0, -0.075f), new(0.045f, 1.2f, -0.005f), Palette.RedWood);

        // The head is built in this frame, so shield, snout and jaw move as one.
        var shield = post.At(0, 1.05f, 0.02f);
        shield.Extrude(
            [(-0.33f, 0.36f), (0, 0.42f), (0.33f, 0.36f), (0.33f, -0.16f), (0, -0.46f), (-0.33f, -0.16f)],
            0.05f,
            Palette.RedWood,
            bevel: 0.015f
        );
        shield.At(0, -0.31f, 0.03f).Box(new(0.17f, 0.06f, 0.012f), Palette.Gold);
        // The dark red of the throat, which shows between the open jaws.
        shield.Blob(new(0.34f, 0.3f, 0.3f), Palette.Red.Shade(0.55f));

        // Snout and jaw turn opposite ways, by 14 and 20 degrees, which opens the mouth by 34.
        // Eyes, fin and teeth are drawn in these turned frames, so they follow when an angle
        // changes.
        var snout = shield.At(0, 0.08f, 0).Turned(pitch: -14);
        snout.Loft(
            [
                new(0, 0.44f, 0.3f),
                new(0.22f, 0.38f, 0.23f),
                new(0.4f, 0.24f, 0.14f),
                new(0.53f, 0.03f, 0.03f, Y: 0.01f),
            ],
            hide.Where(facet => facet.Normal.Y < -0.4f, Palette.Bone)
        );
        snout.At(0, 0.12f, 0.02f).Fin([(0, 0), (0.02f, 0.2f), (0.2f, -0.02f)], 0.04f, hide);
        var jaw = shield.At(0, -0.1f, 0).Turned(pitch: 20);
        jaw.Loft(
            [new(0, 0.38f, 0.15f), new(0.2f, 0.31f, 0.1f), new(0.34f, 0.14f, 0.05f)],
            Palette.Bone.Where(facet => facet.Normal.Y > 0.7f, Palette.Pink)
        );
        foreach (var side in snout.Mirrored())
        {
            side.At(0.155f, 0.04f, 0.26f).Turned(yaw: 62).Eye(0.032f);
            side.Teeth(Paths.Line(new(0.145f, -0.075f, 0.17f), new(0.025f, -0.065f, 0.38f), 5), Vector3.Down * 0.065f);
        }
        foreach (var side in jaw.Mirrored())
            side.Teeth(Paths.Line(new(0.135f, 0.02f, 0.17f), new(0.025f, 0.02f, 0.32f), 4), Vector3.Up * 0.06f);
    });

    /// <summary>Moored beside the raft. Its origin is on the waterline, and its floor above the highest swell.</summary>
    public static readonly Model Dinghy = new(m =>
    {
        const float stern = -0.48f;
        const float length = 1.3f;
        const float floor = 0.1f;

        // u runs from one gunwale under the keel to the other, and v from the stern to the bow.
        static Vector3 Hull(float u, float v)
        {
            // Half the width: widest, 0.42, at v = 0.3, about 0.39 at the stern and 0 at the bow,
            // where the sides meet. Max keeps rounding from putting a negative number under the
            // root.
            var beam = 0.42f * MathF.Sqrt(MathF.Max(1 - MathF.Pow(MathF.Abs(v - 0.3f) / 0.7f, 2.2f), 0));
            // 0 at the keel and 1 at both gunwales.
            var depth = MathF.Pow(MathF.Abs(2 * u - 1), 1.5f);
            // The keel lies at -0.12, and the gunwale climbs from 0.32 at the stern to 0.44 at the
            // bow. The last factor rakes the bow: the gunwale reaches z = 0.82, but the keel only
            // 0.69.
            return new(
                -float.CosPi(u) * beam,
                float.Lerp(-0.12f, 0.32f + 0.12f * v * v, depth),
                stern + v * length * (0.9f + 0.1f * depth)
            );
        }

        m.Sheet(
            10,
            8,
            Hull,
            Paint.ByFace(facet =>
                (
                    facet.Column is 0 or 9 ? Palette.Red
                    : facet.Column is 1 or 8 ? Palette.Canvas
                    : Palette.Wood
                ).Shade(1 - facet.Row % 2 * 0.04f)
            )
        );
        // Closes the stern. Eleven points match the edges of the hull's ten columns, so the seam
        // has no gaps.
        m.Flap(Palette.RedWood, Paths.Trace(11, u => Hull(u, 0)));
        m.Tube([Hull(0, 0), Hull(1, 0)], 0.03f, Palette.PaleWood, sides: 4);
        foreach (var side in m.Mirrored())
        {
            side.Tube(Paths.Trace(9, v => Hull(0, v)), 0.03f, Palette.PaleWood, sides: 4);
            // Half of the floor, closed along the centre line because the hull has no width at the
            // bow. At u = 0.19 the stern is about 0.095 high, close to floor, so the outline is
            // taken there and then flattened to that level.
            side.Flap(
                Palette.Wood.Shade(0.8f),
                [new(0, floor, stern), .. Paths.Trace(9, v => Hull(0.19f, v) with { Y = floor })]
            );

            var oar = side.At(0.2f, 0.33f, 0.4f).Facing(new(0.08f, 0.04f, -1));
            oar.Rod(Vector3.Zero, Vector3.Forward * 0.6f, 0.018f, Palette.PaleWood, sides: 5);
            // The blade begins at 0.72 - 0.15 = 0.57, so the shaft's last 3 cm are inside it.
            oar.At(0, 0, 0.72f).Box(new(0.11f, 0.02f, 0.3f), Palette.Teal, bevel: 0.006f);
        }
        m.Plank(new(-0.38f, 0.27f, 0.1f), new(0.38f, 0.27f, 0.1f), 0.2f, 0.04f);
        // Both gunwales end at Hull(0, 1), on the centre line, so the post covers their joint.
        m.At(Hull(0, 1)).Lathe([(0.035f, -0.08f), (0.035f, 0.1f), (0, 0.13f)], Palette.DarkWood, sides: 5);
        m.At(Hull(0, 1) + Vector3.Up * 0.05f).Lashing(0.036f, cord: 0.02f);
    });
}
