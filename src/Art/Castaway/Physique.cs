/*
 * Holds the castaway's measures and draws the body from them, part by part, in one space with the
 * ground at y = 0 and the right side at positive x. AddTo gives the root a joint for each part,
 * with an action that draws it. The joint positions, Front and the builder extensions serve
 * Garments as well, so a change here moves body and clothes together. Trunk reads its girth from
 * two curves over height, and its ease lets the same shape serve as skin or as cloth.
 */
namespace Driftwake.Art.Castaway;

/// <summary>The castaway's body, and the measures to which the clothes are cut. Limbs are those of the right side.</summary>
internal static class Physique
{
    /// <summary>
    /// The middle of the head, not its base: DrawHead builds from 0.15 below it to 0.15 above, and
    /// hats are placed by offsets from it.
    /// </summary>
    public static readonly Vector3 Head = new(0, 1.53f, 0.01f);
    public static readonly Vector3 Shoulder = new(0.205f, 1.265f, 0);
    public static readonly Vector3 Elbow = new(0.295f, 1.03f, -0.025f);
    public static readonly Vector3 Wrist = new(0.325f, 0.82f, 0.05f);
    public static readonly Vector3 Hip = new(0.088f, 0.78f, 0);
    public static readonly Vector3 Knee = new(0.115f, 0.45f, 0.02f);
    public static readonly Vector3 Ankle = new(0.13f, 0.09f, -0.01f);

    private static readonly Color Hair = Color.Hex(0x5b3520);

    /// <summary>
    /// Height, then the full width there. Depths uses the same heights, and Front halves its value
    /// to get from the middle to the surface: at 1.15 that is 0.235 / 2 = 0.1175.
    /// </summary>
    private static readonly Curve Widths = new(
        (0.72f, 0.31f),
        (0.84f, 0.32f),
        (0.95f, 0.28f),
        (1.15f, 0.35f),
        (1.27f, 0.38f),
        (1.33f, 0.28f),
        (1.36f, 0.14f)
    );
    private static readonly Curve Depths = new(
        (0.72f, 0.19f),
        (0.84f, 0.21f),
        (0.95f, 0.19f),
        (1.15f, 0.235f),
        (1.27f, 0.21f),
        (1.33f, 0.16f),
        (1.36f, 0.12f)
    );

    public static void AddTo(Joint root)
    {
        root.Add("Head", draw: m => DrawHead(m.At(Head)));
        root.Add("Body", draw: m =>
        {
            // The skin starts at 0.86 and the shorts reach up to 0.88 with a little ease, so the
            // overlap leaves no gap at the waist.
            m.Trunk(0.86f, 1.36f, ease: 0, Palette.Skin.Mottled(0.015f));
            // The neck begins inside the trunk, which ends at 1.36, and ends inside the head,
            // whose lowest point is 1.53 - 0.15 = 1.38.
            m.Rod(Vector3.Up * 1.32f, Vector3.Up * 1.45f, 0.058f, Palette.Skin.Shade(0.92f), sides: 8);
        });
        root.Add(
            "Arms",
            draw: BothSides(m =>
            {
                // Upper arm and forearm share the elbow and its radius of 0.046, so they join
                // without a step. The legs do the same at the knee with 0.056.
                m.Limb(Shoulder, Elbow, 0.062f, 0.046f, Palette.Skin, muscle: 0.08f, sides: 8);
                m.Limb(Elbow, Wrist, 0.046f, 0.033f, Palette.Skin, muscle: 0.16f, sides: 8);
            })
        );
        root.Add("Hands", draw: BothSides(m => DrawHand(m.At(Wrist).Turned(pitch: -14, yaw: -25))));
        // The shorts' seat lies across the middle and must be drawn once, so this part mirrors its
        // limbs in a loop where others use BothSides.
        root.Add("Legs", draw: m =>
        {
            var shorts = Palette.Canvas.Mottled(0.03f);
            m.Trunk(0.72f, 0.88f, ease: 0.004f, shorts);
            foreach (var side in m.Mirrored())
            {
                side.Rod(Hip, Vector3.Lerp(Hip, Knee, 0.45f), 0.086f, shorts, sides: 8);
                side.Limb(Hip, Knee, 0.076f, 0.056f, Palette.Skin, muscle: 0.05f, sides: 8);
                side.Limb(Knee, Ankle, 0.056f, 0.037f, Palette.Skin, muscle: 0.2f, sides: 8);
            }
        });
        root.Add(
            "Foots",
            draw: BothSides(m =>
            {
                m.Foot(ease: 0, Palette.Skin);
                // Four toes from the inside out. Each is 0.002 smaller in radius and 0.007 further
                // back than the one before, from 0.018 down to 0.012.
                for (var i = 0; i < 4; i++)
                    m.AtFoot()
                        .At(0.023f * i - 0.032f, 0.028f, 0.17f - 0.007f * i)
                        .Ball(0.018f - 0.002f * i, Palette.Skin);
            })
        );
    }

    /// <summary>
    /// Draws nothing itself: the action it returns runs drawRight once on each builder from
    /// Mirrored, so drawRight should work in right-hand coordinates and leave out whatever lies on
    /// the middle line.
    /// </summary>
    public static Action<MeshBuilder> BothSides(Action<MeshBuilder> drawRight) =>
        m => Array.ForEach(m.Mirrored(), drawRight);

    /// <summary>A point of the chest's front, a little proud of it.</summary>
    public static Vector3 Front(float x, float y, float proud) => new(x, y, Depths.Evaluate(y) / 2 + proud);

    /// <summary>
    /// Trunk's pitch of -90 stands a loft, which runs forward, on end, so a section's position
    /// becomes its height. Widths are full widths, hence twice the ease: 0.012 makes a garment
    /// 0.024 wider and 0.012 proud on each side. It takes one section more than there are bands.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <summary>The trunk between two heights, or with some ease what is worn on it. Its paint sees one row for each band.</summary>
        public void Trunk(float from, float to, float ease, Paint paint, int bands = 12) =>
            m.Turned(pitch: -90)
                .Loft(
                    [
                        .. Paths
                            .Line(Vector3.Up * from, Vector3.Up * to, bands + 1)
                            .Select(point => new CrossSection(
                                point.Y,
                                Widths.Evaluate(point.Y) + 2 * ease,
                                Depths.Evaluate(point.Y) + 2 * ease,
                                Boxiness: 0.3f
                            )),
                    ],
                    paint,
                    sides: 14
                );

        /// <summary>On the ground under the ankle, with the toes turned out.</summary>
        public MeshBuilder AtFoot() => m.At(Ankle.Flat).Turned(yaw: 12);

        // Runs from heel to toe. In the three front sections the middle rises by half of what ease
        // adds to the height, so a boot grows upwards and its underside stays at about 0.012,
        // inside the sole: at 0.14 that is 0.033 - 0.042 / 2, and the ease cancels out.
        public void Foot(float ease, Paint paint) =>
            m.AtFoot()
                .Loft(
                    [
                        new(-0.06f - ease, 0.05f + ease, 0.05f, 0.045f),
                        new(-0.02f, 0.082f + 2 * ease, 0.1f + ease, 0.062f, Boxiness: 0.3f),
                        new(0.06f, 0.095f + 2 * ease, 0.075f + ease, 0.05f + ease / 2, Boxiness: 0.4f),
                        new(0.14f, 0.105f + 2 * ease, 0.042f + 2 * ease, 0.033f + ease, Boxiness: 0.4f),
                        new(0.165f + 2 * ease, 0.08f + ease, 0.03f + ease, 0.028f + ease / 2),
                    ],
                    paint
                );
    }

    private static void DrawHand(MeshBuilder m)
    {
        m.At(0, -0.05f, 0).Box(new(0.04f, 0.09f, 0.085f), Palette.Skin, bevel: 0.016f);
        // The sine lengthens the two middle fingers: it is 0 for the outer ones, which end at
        // -0.14, and 0.87 for the others, which end near -0.147. Negative x bends them towards the
        // body.
        for (var i = 0; i < 4; i++)
            m.Limb(
                new(0, -0.085f, 0.021f * i - 0.031f),
                new(-0.022f, -0.14f - 0.008f * float.SinPi(i / 3f), 0.023f * i - 0.034f),
                0.0125f,
                0.011f,
                Palette.Skin,
                muscle: 0,
                sides: 5
            );
        m.Limb(
            new(-0.008f, -0.03f, 0.03f),
            new(-0.026f, -0.085f, 0.06f),
            0.017f,
            0.012f,
            Palette.Skin,
            muscle: 0,
            sides: 5
        );
    }

    private static void DrawHead(MeshBuilder m)
    {
        // Stood on end like the trunk, which turns the loft's up to the back. The negative offsets
        // of the two lowest sections therefore push the chin forward. Row 0 is the lowest band,
        // and is tinted with the hair's colour.
        m.Turned(pitch: -90)
            .Loft(
                [
                    new(-0.15f, 0.1f, 0.1f, -0.03f),
                    new(-0.11f, 0.2f, 0.2f, -0.012f, Boxiness: 0.2f),
                    new(-0.03f, 0.25f, 0.245f, Boxiness: 0.25f),
                    new(0.07f, 0.255f, 0.25f, Boxiness: 0.25f),
                    new(0.13f, 0.19f, 0.19f),
                    new(0.15f, 0.08f, 0.08f),
                ],
                Palette.Skin.Where(face => face.Row == 0, Color.Lerp(Palette.Skin, Hair, 0.3f)),
                sides: 12
            );
        m.At(0, -0.028f, 0.126f).Turned(pitch: -18).Blob(new(0.045f, 0.062f, 0.052f), Color.Hex(0xe0916c));
        // Its ends differ by 0.004 in height, so the mouth is slightly crooked. It has to stay out
        // of the mirrored loop below.
        m.Tube(
            Paths.Bow(new(-0.045f, -0.074f, 0.116f), new(0.045f, -0.07f, 0.116f), new(0, -0.016f, 0.003f)),
            0.0055f,
            Color.Hex(0x8a3f2e),
            sides: 4
        );
        foreach (var side in m.Mirrored())
        {
            side.At(0.054f, 0.014f, 0.114f).Turned(yaw: 8).Scaled(1, 1.15f, 1).Eye(0.025f, Color.White);
            side.Beam(new(0.026f, 0.062f, 0.126f), new(0.086f, 0.056f, 0.114f), 0.012f, 0.014f, Hair, bevel: 0.004f);
            side.At(0.128f, -0.01f, -0.005f).Blob(new(0.035f, 0.068f, 0.045f), Palette.Skin.Shade(0.95f));
            side.At(0.12f, 0.03f, 0.03f).Box(new(0.018f, 0.09f, 0.035f), Hair, bevel: 0.007f);
        }

        var hair = Hair.Mottled(0.12f);
        m.At(0, 0.105f, -0.012f).Blob(new(0.275f, 0.14f, 0.275f), hair);
        m.At(0, 0.025f, -0.062f).Blob(new(0.262f, 0.25f, 0.17f), hair);
        // Five locks that taper to a point. The added 0.02 sweeps the tips to one side, from -0.07
        // to 0.11, and the square of i draws the outer ones back by up to 0.024, round the
        // forehead.
        for (var i = -2; i <= 2; i++)
            m.Rod(
                new(0.036f * i, 0.135f, 0.075f),
                new(0.045f * i + 0.02f, 0.078f, 0.135f - 0.006f * i * i),
                0.032f,
                0.004f,
                hair,
                sides: 5
            );
    }
}
