/*
 * Builds the jointed models of the crab and two spiders, and the venom that one of them spits.
 * Each critter hangs from a "Shell" joint placed at its standing height, and legs, arms and jaws
 * are added as mirrored pairs whose names CritterClips uses to move them. Both spiders come from
 * AssembleSpider, which returns an empty abdomen for each to draw its own on. AddLegs places the
 * walking legs for crab and spiders alike, and DrawLeg gives them their shape.
 */
using Driftwake.Art.Effects;
using Engine.Particles;

namespace Driftwake.Art.Critters;

/// <summary>
/// What crawls on the islands. Each has a "Shell" that carries pairs of legs, "Leg0R" to "Leg2L", and a
/// pair that it strikes with, "ArmR" and "ArmL". <see cref="CritterClips"/> moves them.
/// </summary>
public static class CritterModels
{
    /// <summary>
    /// CritterClips loops to the same number when it names the legs, so joints and clips stay in
    /// step.
    /// </summary>
    internal const int LegPairs = 3;

    /// <summary>
    /// The shell's height above the ground. The feet are placed by subtracting it, so that they
    /// reach y = 0: for the crab, 0.27 for the shell, -0.04 for the hip and 0.04 - 0.27 for the
    /// foot add up to 0.
    /// </summary>
    private const float CrabHeight = 0.27f;
    private const float SpiderHeight = 0.38f;

    /// <summary>
    /// SpitSplash reads this while the static fields are being set, which happens from top to
    /// bottom, so it has to stay above it.
    /// </summary>
    private static readonly Color Venom = Color.Hex(0xb6e838);

    public static readonly Model Crab = Model.Rigged(root =>
    {
        var red = Color.Hex(0xe0502e);
        var cream = Color.Hex(0xf6d9a8);
        var armour = red.Where(face => face.Normal.Y < -0.35f, cream).Mottled(0.07f);
        var shell = root.Add("Shell", Vector3.Up * CrabHeight, m => DrawCarapace(m, armour, red, cream));

        AddLegs(
            shell,
            i => new(0.26f - 0.03f * i, -0.04f, 0.03f - 0.09f * i),
            (2, 27),
            m => DrawLeg(m, new(0.21f, 0.09f, 0), new(0.36f, 0.04f - CrabHeight, 0), red, cream)
        );

        // The jaw's place is measured from the arm, so that it travels with the hand: from the
        // hand's middle, 0.045 up and 0.07 forward at a yaw of -22 comes to about (0.09, 0.115,
        // 0.33). The hand carries the lower, fixed half of the pincer, and the jaw is the upper
        // half that opens.
        shell
            .AddPair("Arm", new(0.22f, -0.02f, 0.16f), m =>
            {
                m.Limb(Vector3.Zero, new(0.16f, 0.02f, 0.08f), 0.04f, 0.045f, armour, sides: 6);
                m.Limb(new(0.16f, 0.02f, 0.08f), new(0.14f, 0.06f, 0.2f), 0.045f, 0.05f, armour, sides: 6);
                var hand = m.At(0.12f, 0.07f, 0.27f).Turned(yaw: -22);
                hand.Blob(new(0.16f, 0.2f, 0.24f), armour);
                DrawPincer(hand.At(0, -0.045f, 0.07f).Turned(roll: 180), red, cream);
            })
            .AddPair("Jaw", new(0.1f, 0.115f, 0.33f), m => DrawPincer(m.Turned(yaw: -22), red, cream));
    });

    /// <summary>Dark and bristly, with a warning on its back.</summary>
    public static readonly Model Spider = Model.Rigged(root =>
    {
        var (hide, warning) = (Color.Hex(0x453447), Color.Hex(0xf07a2a));
        var belly = AssembleSpider(root, hide, warning, eyes: Palette.Red).Pen.At(0, 0.1f, -0.3f);
        belly.Blob(new(0.54f, 0.48f, 0.68f), hide.Mottled(0.1f), detail: 2);
        // The scale repeats the belly's proportions, 0.48 / 0.54 = 0.89 and 0.68 / 0.54 = 1.26, so
        // stripes laid out on a ball of radius 0.27 follow the egg shape. It has to come before
        // the turn, or the tilted stripes would leave the surface.
        foreach (var (pitch, width) in ((float, float)[])[(42, 0.09f), (14, 0.13f), (-14, 0.13f), (-42, 0.09f)])
        foreach (var side in belly.Scaled(1, 0.89f, 1.26f).Turned(pitch).Mirrored())
            side.Tube(
                [new(0, 0.262f, -0.02f), new(width / 2, 0.256f, 0), new(width, 0.23f, 0.035f)],
                t => 0.03f - 0.016f * t,
                warning,
                sides: 4
            );
        belly.Teeth([new(-0.04f, -0.03f, -0.31f), new(0.04f, -0.03f, -0.31f)], Vector3.Back * 0.12f, warning);
    });

    /// <summary>Green, under a sac that is swollen with venom.</summary>
    public static readonly Model SpittingSpider = Model.Rigged(root =>
    {
        var hide = Color.Hex(0x3f6440);
        var sac = AssembleSpider(root, hide, Venom, eyes: Palette.Yellow).Pen.At(0, 0.22f, -0.3f).Turned(pitch: 30);
        sac.Blob(new(0.6f, 0.6f, 0.76f), Paint.Fade(Vector3.Zero, hide, Vector3.Up * 0.6f, Palette.Leaf).Mottled(), 2);
        // Three pitches by three rolls give nine blisters. Their centres are 0.275 out on a sac of
        // radius 0.3, so they are half sunk, and the scale of 1.26 stretches their layout to the
        // sac's length.
        foreach (var pitch in (float[])[-50, -12, 28])
        foreach (var roll in (float[])[-52, 0, 52])
            sac.Scaled(1, 1, 1.26f)
                .Turned(pitch)
                .Turned(roll: roll)
                .At(0, 0.275f, 0)
                .Ball(sac.Vary.Range(0.05f, 0.08f), Venom);
    });

    /// <summary>A gob of venom in flight, with its tail behind it.</summary>
    public static readonly Model Spit = new(m =>
    {
        m.Blob(new(0.2f, 0.2f, 0.28f), Venom.Mottled(0.12f));
        // Three drops trail at about 0.19, 0.32 and 0.45 behind, with radii of 0.059, 0.043 and
        // 0.027.
        for (var i = 1; i <= 3; i++)
            m.At(m.Vary.Offset(0.03f) + Vector3.Back * (0.06f + 0.13f * i)).Ball(0.075f - 0.016f * i, Venom);
    });

    /// <summary>
    /// A copy of the common splash, which keeps whatever isn't set here.
    /// </summary>
    public static readonly ParticleEffect SpitSplash = ParticleEffects.Splash with
    {
        Burst = 26,
        Spread = 120,
        Speed = (0.6f, 2.2f),
        ColorOverLife = new((0, Venom), (1, Palette.Leaf.WithAlpha(0.5f))),
    };

    private static void DrawCarapace(MeshBuilder m, Paint armour, Color red, Color cream)
    {
        m.Scaled(1, 1, 0.76f)
            .Lathe(
                [(0.16f, -0.12f), (0.3f, -0.07f), (0.37f, 0.01f), (0.32f, 0.09f), (0.2f, 0.15f), (0, 0.17f)],
                armour,
                12
            );
        m.At(0, -0.025f, 0.255f).Blob(new(0.17f, 0.05f, 0.05f), Palette.Ink);
        foreach (var side in m.Mirrored())
        {
            // The spikes share the shell's flattening, so they stay on its rim at any angle. They
            // start at 0.32, inside the rim's 0.37, and end in a point at 0.44.
            foreach (var angle in (float[])[52, 72, 92])
                side.Scaled(1, 1, 0.76f)
                    .Turned(yaw: angle)
                    .Rod(new(0, 0.03f, 0.32f), new(0, 0.07f, 0.44f), 0.04f, 0, red.Shade(0.85f), sides: 4);
            side.Rod(new(0.08f, 0.07f, 0.19f), new(0.1f, 0.22f, 0.22f), 0.022f, red);
            side.At(0.1f, 0.25f, 0.22f).Ball(0.052f, Palette.Bone);
            side.At(0.098f, 0.25f, 0.25f).Eye(0.042f);
            side.Rod(new(0.05f, 0.28f, 0.265f), new(0.15f, 0.315f, 0.24f), 0.016f, red.Shade(0.6f), sides: 4);
            side.At(0.17f, 0.14f, -0.02f).Blob(new(0.08f, 0.035f, 0.08f), cream, detail: 0);
            side.At(0.07f, 0.15f, -0.1f).Blob(new(0.055f, 0.035f, 0.055f), cream, detail: 0);
        }
    }

    private static void DrawPincer(MeshBuilder m, Color red, Color tip)
    {
        // Four points make three rows, the last of which is the pale tip. The teeth point down, so
        // the hand turns its half over by 180 degrees to make the two rows face each other.
        m.Tube(
            [Vector3.Zero, new(0, 0.035f, 0.09f), new(0, 0.02f, 0.17f), new(0, -0.035f, 0.23f)],
            t => 0.055f - 0.05f * t,
            Paint.Rows(red, red, tip),
            sides: 5
        );
        m.Teeth(Paths.Line(new(0, 0, 0.08f), new(0, 0, 0.14f), 2), Vector3.Down * 0.04f);
    }

    /// <summary>
    /// The pairs of legs that <see cref="CritterClips"/> curls and steps, "Leg0R" to "Leg2L", front to back, each pair
    /// swept back by <paramref name="sweep"/>'s step more than the one before it.
    /// </summary>
    private static void AddLegs(
        Joint shell,
        Func<int, Vector3> hip,
        (float First, float Step) sweep,
        Action<MeshBuilder> draw
    )
    {
        for (var i = 0; i < LegPairs; i++)
        {
            // Worked out afresh in each turn, so each pair's action keeps its own angle whenever
            // it is run; using i inside the action would share one variable. The crab's pairs get
            // 2, 29 and 56 degrees.
            var yaw = sweep.First + sweep.Step * i;
            shell.AddPair($"Leg{i}", hip(i), m => draw(m.Turned(yaw: yaw)));
        }
    }

    private static void DrawLeg(MeshBuilder m, Vector3 knee, Vector3 foot, Color hide, Color band)
    {
        // A little over halfway from knee to foot, then pushed 0.05 outwards so that the lower leg
        // has a bend. The balls cover the joins between rods of unequal thickness.
        var ankle = Vector3.Lerp(knee, foot, 0.55f) + Vector3.Right * 0.05f;
        m.Rod(Vector3.Zero, knee, 0.042f, 0.034f, hide.Mottled(), sides: 5);
        m.At(knee).Ball(0.046f, band, detail: 0);
        m.Rod(knee, ankle, 0.036f, 0.028f, hide.Mottled(), sides: 5);
        m.At(ankle).Ball(0.033f, band, detail: 0);
        m.Rod(ankle, foot, 0.028f, 0.005f, hide.Shade(0.7f), sides: 5);
    }

    /// <returns>The abdomen's joint, with nothing drawn on it.</returns>
    private static Joint AssembleSpider(Joint root, Color hide, Color band, Color eyes)
    {
        var shell = root.Add("Shell", Vector3.Up * SpiderHeight, m =>
        {
            m.At(0, 0, 0.04f).Blob(new(0.38f, 0.26f, 0.44f), hide.Mottled(0.1f));
            m.At(0, 0.04f, 0.27f).Blob(new(0.3f, 0.25f, 0.25f), hide.Shade(1.2f).Mottled(0.08f));
            m.Teeth(Paths.Line(new(0, 0.11f, -0.05f), new(0, 0.14f, 0.24f), 4), new(0, 0.08f, -0.04f), band);
            foreach (var side in m.Mirrored())
            {
                side.At(0.055f, 0.06f, 0.375f).Turned(yaw: 12).Eye(0.047f, eyes);
                side.At(0.12f, 0.09f, 0.325f).Turned(yaw: 50).Eye(0.027f, eyes);
                side.At(0.045f, 0.13f, 0.345f).Turned(pitch: -35).Eye(0.021f, eyes);
            }
        });
        // Hangs from the shell, as a spider's fangs don't move with its arms.
        shell.AddPair("Jaw", new(0.055f, -0.02f, 0.36f), m =>
        {
            m.Blob(new(0.085f, 0.1f, 0.1f), band, detail: 0);
            m.Tube(
                [Vector3.Zero, new(0.01f, -0.09f, 0.05f), new(-0.025f, -0.18f, 0.02f)],
                t => 0.032f - 0.03f * t,
                Palette.Bone,
                5
            );
        });

        // The front legs are what it strikes with.
        shell.AddPair("Arm", new(0.13f, 0, 0.17f), m => DrawSpiderLeg(m.Turned(yaw: -55)));
        AddLegs(shell, i => new(0.15f, 0, 0.09f - 0.08f * i), (-20, 33), DrawSpiderLeg);
        // A joint of its own lets the clips turn the abdomen apart from the shell. What the
        // callers draw is placed from here, 0.14 behind the shell's middle.
        return shell.Add("Abdomen", Vector3.Back * 0.14f);

        // Shared by arms and walking legs. Their hips are level with the shell's middle, so a foot
        // at -SpiderHeight stands on the ground.
        void DrawSpiderLeg(MeshBuilder m) => DrawLeg(m, new(0.32f, 0.3f, 0), new(0.68f, -SpiderHeight, 0), hide, band);
    }
}
