/*
 * Draws the crates, chests and presents that hold loot, each by a delegate that Model runs on
 * first use with a pen seeded from the field's name. Renaming a field therefore changes its random
 * shades and offsets, and adding or moving a call on Vary can too. SeaChest and TreasureChest
 * share the Chest method and differ in size and colours, and in the gems and coins added after it.
 * Gift makes one variant from each row of Wrappings.
 */
using Driftwake.Art.Parts;

namespace Driftwake.Art.Loot;

/// <summary>Containers that stand in the world with something in them. Their locks face +z.</summary>
public static class LootModels
{
    private static readonly Color Olive = Color.Hex(0x5f7442);

    /// <summary>
    /// Must stay above Gift, whose initialiser reads its length, because static fields are
    /// initialised in the order of their text. A further row makes a further, larger present.
    /// </summary>
    private static readonly (Color Paper, Color Ribbon)[] Wrappings =
    [
        (Palette.Teal, Palette.Bone),
        (Palette.Red, Palette.Yellow),
        (Palette.Blue, Palette.Pink),
        (Palette.Purple, Palette.Gold),
    ];

    /// <summary>Its lid has been prised up, and the packing shows.</summary>
    public static readonly Model SupplyCrate = new(m =>
    {
        // The crate ends up 0.66 * 0.72, about 0.475 high, so the next pen starts at 0.47. That
        // pen comes from the unscaled m, which keeps the bottle, tin and rope from being squashed
        // too.
        m.Scaled(1.15f, 0.72f, 1).Crate(0.66f);
        var top = m.At(0, 0.47f, 0);
        top.Rock(new(0.62f, 0.14f, 0.52f), Palette.Straw.Mottled());
        top.At(0.16f, 0.02f, 0.13f)
            .Turned(roll: -18)
            .Lathe([(0.055f, 0), (0.055f, 0.15f), (0.022f, 0.21f), (0.022f, 0.27f)], Palette.Glass);
        top.At(-0.02f, 0.03f, 0.16f).Askew(12).Cylinder(0.06f, 0.11f, Palette.Red);
        foreach (var coil in top.At(-0.2f, 0.06f, 0.13f).Askew(10).Row(2, Vector3.Zero, new(0.01f, 0.04f, 0)))
            coil.Ring(0.09f, 0.022f, Palette.Rope);

        // The quarter turn sends the 0.78 of the planking along x, and the two battens then cross
        // the boards over their whole 0.44 in z.
        var lid = top.At(-0.02f, 0.13f, -0.19f).Turned(pitch: 32, yaw: 5);
        lid.Turned(yaw: 90).Planking(0.44f, 0.78f, 3, color: Palette.PaleWood);
        foreach (var side in lid.Mirrored())
            side.Plank(new(0.27f, 0.04f, -0.22f), new(0.27f, 0.04f, 0.22f), 0.09f, 0.035f, Palette.Wood);
    });

    public static readonly Model SeaChest = new(m => m.Chest(Palette.RedWood, Palette.Iron));

    public static readonly Model TreasureChest = new(m =>
    {
        // Only the chest is scaled. What follows is placed in metres against its front, which lies
        // at 0.24 * 1.25 = 0.3.
        m.Scaled(1.25f).Chest(Palette.Red.Shade(0.75f), Palette.Gold);
        foreach (var side in m.Mirrored())
            side.At(0.17f, 0.27f, 0.31f).Blob(new(0.08f, 0.11f, 0.05f), Palette.Teal, detail: 0);
        // Each coin lies 0.003 higher than the one before, so that coins which overlap do not
        // share a plane.
        for (var i = 0; i < 9; i++)
            m.At(m.Vary.Range(-0.45f, 0.45f), 0.01f + i * 0.003f, m.Vary.Range(0.38f, 0.55f))
                .Askew(10)
                .Cylinder(0.045f, 0.014f, Palette.Gold);
    });

    public static readonly Model ArmyBox = new(m =>
    {
        // The body spans 0.03 to 0.35 in height and the lid 0.35 to 0.45. The straps below run
        // from 0 to 0.47, so the box rests on them, clear of the ground.
        m.At(0, 0.19f, 0).Box(new(0.9f, 0.32f, 0.48f), Olive.Shade(0.85f), bevel: 0.02f);
        m.At(0, 0.4f, 0).Box(new(0.94f, 0.1f, 0.52f), Olive, bevel: 0.025f);
        foreach (var side in m.Mirrored())
        {
            side.At(0.33f, 0.235f, 0).Box(new(0.07f, 0.47f, 0.54f), Olive.Shade(0.65f), bevel: 0.012f);
            // The latch spans 0.265 to 0.395, across the seam at 0.35.
            side.At(0.2f, 0.33f, 0.262f).Box(new(0.06f, 0.13f, 0.03f), Palette.Steel, bevel: 0.008f);
            side.Rope([
                new(0.45f, 0.27f, -0.1f),
                new(0.5f, 0.19f, -0.06f),
                new(0.5f, 0.19f, 0.06f),
                new(0.45f, 0.27f, 0.1f),
            ]);
        }
        // Both stars are centred 0.002 beyond their face, the front at 0.24 and the top at 0.45,
        // or they would be buried or flicker.
        m.At(0, 0.19f, 0.242f).Extrude(Outlines.Star(0.1f), 0.008f, Palette.Bone);
        m.At(0, 0.452f, 0).Turned(pitch: -90).Extrude(Outlines.Star(0.17f), 0.008f, Palette.Bone);
    });

    /// <summary>From the smallest to the largest.</summary>
    public static readonly Model[] Gift = Model.Variants(Wrappings.Length, (m, i) =>
    {
        // Everything is drawn on a lid one unit wide, so the scale is the width in metres: 0.34
        // for the first and 0.52 for the fourth.
        var (unit, (paper, ribbon)) = (m.Scaled(0.34f + 0.06f * i), Wrappings[i]);
        unit.At(0, 0.4f, 0).Box(new(0.92f, 0.8f, 0.92f), paper, bevel: 0.03f);
        unit.At(0, 0.8f, 0).Box(new(1, 0.2f, 1), paper.Shade(1.12f), bevel: 0.03f);
        foreach (var side in unit.Around(4))
        {
            side.Block(new(-0.09f, 0, 0.4f), new(0.09f, 0.7f, 0.475f), ribbon);
            // The four strips stop 0.09 short of the middle, which leaves a small square that the
            // knot covers.
            side.Block(new(-0.09f, 0.69f, 0.09f), new(0.09f, 0.915f, 0.515f), ribbon);
            side.Turned(yaw: 45)
                .At(0, 1.03f, 0.2f)
                .Turned(pitch: -28)
                .Turned(roll: 90)
                .Scaled(0.6f, 1, 1)
                .Band(0.2f, 0.13f, 0.035f, ribbon, 8);
        }
        unit.At(0, 0.96f, 0).Ball(0.13f, ribbon.Shade(0.88f));
    });

    /// <summary>A banded chest with a round lid and a padlock.</summary>
    private static void Chest(this MeshBuilder m, Color wood, Color metal)
    {
        // Half and depth are measured from the middle, so the body is 0.76 by 0.48. Height is
        // where the body ends and the lid's arch begins.
        const float half = 0.38f,
            depth = 0.24f,
            height = 0.34f;
        const int staves = 6;

        // The boards sit at 0.065, 0.175 and 0.285. At 0.108 high they leave gaps of 0.002 and end
        // just under the lid.
        foreach (var board in m.Row(3, new(0, 0.065f, 0), new(0, height - 0.055f, 0)))
            board.Box(new(2 * half, 0.108f, 2 * depth), m.Vary.Shade(wood.Shade(0.88f)), bevel: 0.012f);

        // The lid's own pen looks along the chest, so that an outline is its cross-section.
        var lid = m.At(0, height, 0).Turned(yaw: 90);
        // Each stave is a wedge from the lid's axis to two corners of the arch. Neighbours share a
        // corner, so the lid has no gaps though each wedge has its own shade.
        for (var i = 0; i < staves; i++)
            lid.Extrude([(0, 0), Arch(i, depth), Arch(i + 1, depth)], 2 * half, m.Vary.Shade(wood));
        m.At(0, height, 0).Box(new(2 * half + 0.03f, 0.045f, 2 * depth + 0.03f), metal.Shade(0.85f), bevel: 0.008f);

        foreach (var side in m.Mirrored())
        {
            var band = side.At(half - 0.11f, 0, 0);
            band.At(0, height / 2, 0).Box(new(0.075f, height, 2 * depth + 0.04f), metal, bevel: 0.006f);
            // The same arch, 0.02 larger, makes a solid slab round the lid. Its corners must use
            // the same count of staves, or the wood would poke through.
            band.At(0, height, 0)
                .Turned(yaw: 90)
                .Extrude([.. Enumerable.Range(0, staves + 1).Select(i => Arch(i, depth + 0.02f))], 0.075f, metal);
            foreach (var rivet in band.Row(3, new(0, 0.06f, depth + 0.02f), new(0, 0.27f, depth + 0.02f)))
                rivet.Turned(pitch: 90).Nail(0.016f, metal.Shade(1.3f));
            side.At(half + 0.015f, 0.2f, 0).Turned(roll: 90).Ring(0.06f, 0.013f, metal);
        }

        var hasp = m.At(0, height, depth + 0.03f);
        hasp.Box(new(0.09f, 0.13f, 0.025f), metal, bevel: 0.008f);
        hasp.At(0, -0.06f, 0.025f).Turned(pitch: 90).Ring(0.04f, 0.012f, Palette.Steel);
        hasp.At(0, -0.125f, 0.025f).Box(new(0.13f, 0.11f, 0.05f), Palette.Gold, bevel: 0.015f);
        hasp.At(0, -0.125f, 0.05f).Box(new(0.02f, 0.05f, 0.008f), Palette.Ink);

        // Goes half round from front to back as corner runs from 0 to staves, flattened to 0.8 of
        // its height. With radius 0.24, corner 0 is (0.24, 0), corner 3 is (0, 0.192) and corner 6
        // is (-0.24, 0).
        static (float X, float Y) Arch(int corner, float radius) =>
            (radius * float.CosPi((float)corner / staves), 0.8f * radius * float.SinPi((float)corner / staves));
    }
}
