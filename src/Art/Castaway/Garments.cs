/*
 * Draws three outfits over the body that Physique defines. Each outfit is an array that pairs a
 * part's name with the action that draws it, and FigureModels adds those parts to a model after
 * the body's own. Garments take joint positions from Physique and shape cloth with its Trunk, Foot
 * and Front, so they follow a change in the body's measures. Ease, the gap left outside the skin,
 * decides which of two layers lies on top. Paired pieces are drawn for the right side and
 * mirrored, through BothSides or a loop over Mirrored.
 */
using static Driftwake.Art.Castaway.Physique;

namespace Driftwake.Art.Castaway;

/// <summary>The three outfits, cut to the castaway.</summary>
internal static class Garments
{
    public static readonly (string, Action<MeshBuilder>)[] Thatch =
    [
        ("ThatchHat", ThatchHat),
        ("ThatchShirt", ThatchShirt),
        ("ThatchPants", ThatchPants),
        ("ThatchSandals", BothSides(Sandal)),
    ];

    public static readonly (string, Action<MeshBuilder>)[] Sailor =
    [
        ("SailorHat", SailorHat),
        ("SailorShirt", SailorShirt),
        ("SailorPants", m => Trousers(m, Navy, Palette.Leather, Palette.Gold, cuff: Palette.Canvas)),
        ("SailorBoots", BothSides(m => Boot(m, Palette.Leather, Palette.PaleWood))),
    ];

    public static readonly (string, Action<MeshBuilder>)[] Sharkskin =
    [
        ("SharkHelmet", SharkHelmet),
        ("SharkVest", SharkVest),
        ("SharkPants", SharkPants),
        ("SharkBoots", BothSides(SharkBoot)),
    ];

    /// <summary>
    /// These colours are computed at each read, so the static arrays above can use them in lambdas
    /// without depending on the order of initialisation.
    /// </summary>
    private static Color Navy => Color.Hex(0x31538f);
    private static Color Hide => Color.Hex(0x7498b4);
    private static Color DarkHide => Color.Hex(0x4c6a84);
    private static Color Belly => Color.Hex(0xd5dee4);

    private static void ThatchHat(MeshBuilder m)
    {
        var hat = m.At(Head + new Vector3(0, 0.105f, -0.02f)).Turned(pitch: -13);
        // Each pair is a radius and a height, from under the brim, out round its edge and up to
        // radius 0, which closes the peak.
        hat.Lathe(
            [(0.13f, 0.02f), (0.3f, -0.012f), (0.305f, 0), (0.2f, 0.062f), (0.1f, 0.125f), (0, 0.2f)],
            Palette.Straw.Streaked(0.13f),
            sides: 22
        );
        // At height 0.092 the crown, which narrows from 0.2 to 0.1 between 0.062 and 0.125, has a
        // radius of about 0.152, so a band of 0.155 hugs it. Move the two together.
        hat.At(0, 0.092f, 0).Ring(0.155f, 0.011f, Palette.Leaf, sides: 16);
    }

    private static void ThatchShirt(MeshBuilder m)
    {
        // The parity of row plus column gives a checked weave. Trunk has 14 sides, an even number,
        // so the checks still alternate where the last column meets the first.
        m.Trunk(
            0.92f,
            1.335f,
            ease: 0.014f,
            Paint.ByFace(face => Palette.Straw.Shade((face.Row + face.Column) % 2 == 0 ? 1 : 0.87f))
        );
        m.Trunk(0.95f, 0.99f, ease: 0.024f, Palette.Leaf, bands: 1);
        // The leaves start on the sash: at 0.95 the body is 0.14 by 0.095 from its middle, or
        // 0.164 by 0.119 with the sash's ease, and the fringe's ring is 0.162 by 0.162 * 0.74 =
        // 0.12.
        Fringe(m.At(0, 0.95f, 0), count: 22, radius: 0.162f, length: 0.13f, flare: 68, Palette.Straw);
        foreach (var side in m.Mirrored())
            for (var i = -1; i <= 1; i++)
                side.At(0.14f, 1.34f, 0.02f * i)
                    .Turned(yaw: 90 - 28 * i)
                    .Leaf(0.18f, 0.085f, i == 0 ? Palette.Leaf : Palette.YoungLeaf, droop: 65);
    }

    private static void ThatchPants(MeshBuilder m)
    {
        m.Scaled(1, 1, 0.72f)
            .Lathe(
                [(0.225f, 0.55f), (0.185f, 0.78f), (0.168f, 0.88f)],
                Palette.Straw.Shade(0.75f).Streaked(),
                sides: 14
            );
        // The lower tier goes on at 0.73 and the upper at 0.88. Even the shortest upper leaf, 0.27
        // * 0.88 = 0.24 long, falls about 0.22 at its pitch of 70 and so hides where the lower
        // tier begins.
        Fringe(m.At(0, 0.73f, 0), count: 24, radius: 0.2f, length: 0.29f, flare: 73, Palette.Straw.Shade(0.92f));
        Fringe(m.At(0, 0.88f, 0), count: 21, radius: 0.172f, length: 0.27f, flare: 70, Palette.Straw);
        // Covers the roots of the upper tier at 0.88.
        m.Trunk(0.86f, 0.9f, ease: 0.02f, Palette.DarkLeaf, bands: 1);
    }

    /// <summary>Dry leaves that hang all round the body.</summary>
    private static void Fringe(MeshBuilder m, int count, float radius, float length, float flare, Color color)
    {
        // Squashing the depth turns the ring into an oval like the trunk's. Flare is a pitch in
        // degrees, where 90 would hang straight down, so a smaller number makes the leaves stand
        // out further.
        foreach (var leaf in m.Scaled(1, 1, 0.74f).Around(count, radius))
            leaf.Turned(pitch: flare)
                .Askew(4)
                .Leaf(
                    length * m.Vary.Range(0.88f, 1.1f),
                    0.075f,
                    color.Shade(m.Vary.Range(0.9f, 1.08f)),
                    droop: 16,
                    segments: 3
                );
    }

    private static void Sandal(MeshBuilder m)
    {
        Sole(m, Palette.Straw);
        // Mirrored here means about the middle of one foot: each sandal gets two straps that part
        // at the toes.
        foreach (var side in m.AtFoot().Mirrored())
            side.Tube(
                Paths.Bow(new(0, 0.058f, 0.135f), new(0.056f, 0.02f, 0.01f), new(0.014f, 0.036f, 0)),
                0.009f,
                Palette.Leaf
            );
    }

    /// <summary>
    /// The box runs from 0.0825 behind the ankle to 0.2025 before it, which leaves a rim round a
    /// boot's foot, whose ease takes it from -0.072 to 0.189.
    /// </summary>
    private static void Sole(MeshBuilder m, Color color) =>
        m.AtFoot().At(0, 0.011f, 0.06f).Box(new(0.128f, 0.024f, 0.285f), color, bevel: 0.012f);

    private static void SailorHat(MeshBuilder m)
    {
        var cap = m.At(Head + new Vector3(0, 0.1f, -0.01f)).Turned(pitch: -9, roll: 4);
        // Five profile points make four rows, and Paint.Rows names a colour for each from the
        // bottom up, so the navy is the headband. A new point needs a new colour.
        cap.Lathe(
            [(0.146f, 0), (0.148f, 0.05f), (0.19f, 0.085f), (0.186f, 0.105f), (0.08f, 0.125f)],
            Paint.Rows(Navy, Color.White, Color.White, Color.White),
            sides: 14
        );
        cap.At(0, 0, 0.125f).Turned(pitch: 10).Blob(new(0.24f, 0.024f, 0.19f), Navy.Shade(0.55f));
        cap.At(0, 0.055f, 0.158f).Blob(new(0.05f, 0.05f, 0.02f), Palette.Gold);
    }

    private static void SailorShirt(MeshBuilder m)
    {
        // Rows count from the hem. Of 13 bands the odd ones below row 9 are blue, which gives four
        // stripes, and the plain white starts at 0.88 + 9 * 0.46 / 13 = 1.198, just where the
        // collar is knotted.
        m.Trunk(
            0.88f,
            1.34f,
            ease: 0.013f,
            Paint.ByFace(face => face.Row < 9 && face.Row % 2 == 1 ? Palette.Blue : Color.White),
            bands: 13
        );
        foreach (var side in m.Mirrored())
        {
            var hem = Vector3.Lerp(Shoulder, Elbow, 0.55f);
            side.Limb(Shoulder, Vector3.Lerp(Shoulder, Elbow, 0.3f), 0.074f, 0.069f, Color.White, muscle: 0, sides: 8);
            // The middle point is there to split the sleeve into two rows: white for the first
            // four fifths and navy for the trim.
            side.Tube(
                [Shoulder, Vector3.Lerp(Shoulder, hem, 0.8f), hem],
                0.071f,
                Paint.Rows(Color.White, Navy),
                sides: 8
            );
            // Both ends lie at x = 0, so this half of the collar meets its mirror image at the
            // knot and at the nape. It thickens from 0.014 in front to 0.034 behind.
            side.Tube(
                Paths.Through([
                    Front(0, 1.2f, 0.016f),
                    new(0.07f, 1.3f, 0.1f),
                    new(0.095f, 1.352f, 0.01f),
                    new(0, 1.345f, -0.085f),
                ]),
                t => 0.014f + 0.02f * t,
                Navy
            );
            side.Rod(Front(0, 1.2f, 0.025f), Front(0.03f, 1.09f, 0.025f), 0.008f, 0.02f, Palette.Red, sides: 4);
        }
        // Hides the spot where both collar halves and both ends of the tie come together. Like the
        // flap behind, it sits on the middle line and is drawn once, outside the loop.
        m.At(Front(0, 1.2f, 0.025f)).Ball(0.022f, Palette.Red);
        m.At(0, 1.26f, -0.122f).Turned(pitch: 14).Box(new(0.24f, 0.17f, 0.016f), Navy, bevel: 0.006f);
    }

    private static void Trousers(MeshBuilder m, Color cloth, Color belt, Color buckle, Color cuff)
    {
        m.Trunk(0.71f, 0.9f, ease: 0.012f, cloth.Mottled(0.03f), bands: 4);
        m.Trunk(0.85f, 0.9f, ease: 0.022f, belt, bands: 1);
        // The belt stands 0.022 off the body and the buckle, 0.016 thick, is centred at 0.024, so
        // it is sunk into the belt and still shows 0.01 in front.
        m.At(Front(0, 0.875f, 0.024f)).Box(new(0.065f, 0.058f, 0.016f), buckle, bevel: 0.006f);
        foreach (var side in m.Mirrored())
        {
            // The hem lies at a height of 0.45 - 0.45 * 0.36 = 0.288, a little above the top of a
            // boot at about 0.27, so cuff and boot don't overlap.
            var hem = Vector3.Lerp(Knee, Ankle, 0.45f);
            // The body's shorts stay underneath, with legs 0.086 in radius. Where they end, the
            // trousers are still about 0.09 wide, so a slimmer cut would let them through.
            side.Tube(
                [Hip, Vector3.Lerp(Hip, Knee, 0.5f), Knee, hem],
                t => 0.1f - 0.03f * t,
                cloth.Mottled(0.04f),
                sides: 9
            );
            side.At(hem).Ring(0.064f, 0.02f, cuff, sides: 9);
        }
    }

    private static void Boot(MeshBuilder m, Color leather, Color cuff)
    {
        m.Foot(ease: 0.012f, leather.Mottled(0.03f));
        Sole(m, Palette.Charcoal);
        // Six points make five rows, two of leather and three of cuff. The cuff begins where the
        // radius jumps from 0.064 to 0.076 in almost no height, and its last row turns inwards as
        // the rim.
        m.At(Ankle)
            .Turned(pitch: 5, roll: 2)
            .Lathe(
                [
                    (0.054f, -0.03f),
                    (0.053f, 0.04f),
                    (0.064f, 0.13f),
                    (0.076f, 0.132f),
                    (0.082f, 0.18f),
                    (0.06f, 0.182f),
                ],
                Paint.Rows(leather, leather, cuff, cuff, cuff),
                sides: 9
            );
    }

    private static void SharkHelmet(MeshBuilder m)
    {
        var hood = m.At(Head + Vector3.Up * 0.125f);
        hood.Loft(
            [
                new(-0.18f, 0.14f, 0.1f, -0.03f),
                new(-0.1f, 0.3f, 0.19f, -0.01f),
                new(0.04f, 0.32f, 0.17f, 0.01f),
                new(0.16f, 0.25f, 0.11f, 0.025f),
                new(0.25f, 0.07f, 0.04f, 0.04f),
            ],
            Hide.Mottled(0.03f).Where(face => face.Normal.Y < -0.5f, Belly),
            sides: 10
        );
        // Covers the back of the head: at 0.325 it is wider than the hair, which is 0.275.
        hood.At(0, -0.11f, -0.06f).Blob(new(0.325f, 0.3f, 0.23f), Hide.Mottled(0.03f));
        hood.Fin([(0.06f, 0.07f), (-0.04f, 0.19f), (-0.11f, 0.22f), (-0.08f, 0.14f), (-0.1f, 0.05f)], 0.035f, DarkHide);
        hood.Teeth(
            Paths.Bow(new(-0.135f, -0.025f, 0.07f), new(0.135f, -0.025f, 0.07f), new(0, 0.015f, 0.115f), count: 9),
            Vector3.Down * 0.048f
        );
        foreach (var side in hood.Mirrored())
            side.At(0.11f, 0.052f, 0.145f).Ball(0.02f, Palette.Ink);
    }

    private static void SharkVest(MeshBuilder m)
    {
        // Column 6 is one of the 14 that Trunk's side count gives, so another count there would
        // move or resize the pale strip.
        m.Trunk(0.89f, 1.345f, ease: 0.018f, Hide.Mottled(0.03f).Where(face => face.Column == 6, Belly));
        foreach (var side in m.Mirrored())
        {
            // Each turn adds a shoulder plate, lower, steeper and smaller than the last, and one
            // lace. The lace runs across the middle line from -0.035 to 0.035, so that with its
            // mirror image it makes a cross.
            for (var i = 0; i < 3; i++)
            {
                side.At(Shoulder + new Vector3(0.026f * i - 0.005f, 0.04f - 0.045f * i, 0))
                    .Turned(roll: -25 - 17 * i)
                    .Blob(new(0.19f - 0.02f * i, 0.085f, 0.18f - 0.012f * i), i % 2 == 0 ? DarkHide : Hide);
                side.Rod(
                    Front(-0.035f, 1.03f + 0.08f * i, 0.022f),
                    Front(0.035f, 1.09f + 0.08f * i, 0.022f),
                    0.006f,
                    Palette.Leather
                );
            }
            side.Teeth(
                Paths.Line(
                    Shoulder + new Vector3(0.01f, 0.07f, -0.04f),
                    Shoulder + new Vector3(0.01f, 0.07f, 0.04f),
                    3
                ),
                new(0.03f, 0.055f, 0)
            );
            side.Rod(
                Vector3.Lerp(Elbow, Wrist, 0.4f),
                Vector3.Lerp(Elbow, Wrist, 0.92f),
                0.057f,
                0.044f,
                DarkHide,
                sides: 8
            );
        }
    }

    private static void SharkPants(MeshBuilder m)
    {
        Trousers(m, Hide, Palette.Charcoal, Palette.Bone, cuff: DarkHide);
        // The trousers are about 0.08 in radius at the knee and the pad reaches 0.062 + 0.035 =
        // 0.097, so it stands out by some 0.017.
        foreach (var side in m.Mirrored())
            side.At(Knee + Vector3.Forward * 0.062f).Blob(new(0.12f, 0.14f, 0.07f), Belly);
    }

    private static void SharkBoot(MeshBuilder m)
    {
        Boot(m, DarkHide, Belly);
        // Hung at 0.135 above the ankle, level with the step at 0.132 where Boot's cuff begins. If
        // the cuff moves, the teeth have to follow.
        m.Teeth(
            Paths.Bow(
                Ankle + new Vector3(-0.06f, 0.135f, 0.05f),
                Ankle + new Vector3(0.055f, 0.135f, 0.05f),
                Vector3.Forward * 0.03f,
                count: 4
            ),
            Vector3.Down * 0.045f
        );
    }
}
