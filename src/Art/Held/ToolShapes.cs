/*
 * Builds the hooks, axes, picks, hammer, fishing rods and float as models, out of the strokes in
 * Hafts and a few helpers of its own. A model's drawing code gets a MeshBuilder, and calls such as
 * At, Turned and Scaled give a pen in a nested frame, so the numbers that follow are read in that
 * frame. The helpers fix some heights that must agree with the hafts their callers draw. The two
 * rods are rigged rather than plain, because their tip has to be a named part.
 */
namespace Driftwake.Art.Held;

/// <summary>The tools as they are held. Each is named as its item.</summary>
public static class ToolShapes
{
    /// <summary>The part of a rod from which its line runs.</summary>
    public const string RodTip = "RodTip";

    /// <summary>
    /// Height of the tip above the grip, not the length of the whole rod: the blank starts at
    /// -0.16, so it spans 1.41 along y.
    /// </summary>
    private const float RodLength = 1.25f;

    public static readonly Model Hook = new(m =>
    {
        m.Haft(-0.08f, 0.12f, Palette.RedWood);
        m.Wrap(0.1f, turns: 5);
        DrawHook(m, Paint.Fade(Vector3.Up * 0.1f, Palette.PaleWood, Vector3.Up * 0.24f, Palette.Bone).Mottled(0.035f));
    });

    public static readonly Model MetalHook = new(m =>
    {
        m.Haft(-0.08f, 0.12f, Palette.Iron);
        m.Wrap(0, turns: 14, Palette.Red);
        m.Ferrule(0.1f, 0.05f, Palette.Gold);
        DrawHook(m, Palette.Steel);
        // Two smaller claws, turned 125 degrees to either side, make three prongs with the main
        // one. A claw starts at 0.11 in its own frame, so these start at 0.07 + 0.72 * 0.11 =
        // 0.149, on the main shank just above the ferrule.
        foreach (var side in m.Mirrored())
            DrawClaw(side.At(0, 0.07f, 0).Turned(yaw: 125).Scaled(0.72f), Palette.Steel.Shade(0.9f));
    });

    public static readonly Model ChristmasHook = new(m =>
    {
        m.Haft(-0.08f, 0.12f, Palette.DarkLeaf);
        m.Ferrule(0.1f, 0.04f, Palette.Gold);
        DrawHook(m, Paint.Rows(Palette.Red, Color.White));
        foreach (var sprig in m.At(0, 0.125f, 0).Around(3, 0.012f))
        {
            sprig.Turned(pitch: -25).Leaf(0.075f, 0.04f, Palette.Leaf);
            sprig.Turned(yaw: 60).At(0, 0.008f, 0.016f).Ball(0.011f, Palette.Red);
        }
    });

    /// <summary>
    /// Edged blends along X because Blade draws its outline in x and y before it turns the piece
    /// toward z. With the limits 0.02 and 0.075 here, a corner at 0.0475 is half rust and half
    /// steel. Both limits must move with the outline if the head is resized.
    /// </summary>
    public static readonly Model Axe = new(m =>
    {
        m.Haft(-0.1f, 0.37f, Palette.Wood, bend: 0.012f);
        m.Wrap(0.075f, turns: 4);
        m.At(0, 0.3f, 0)
            .Roughened(0.002f)
            .Blade(
                [
                    (-0.05f, -0.025f),
                    (0.04f, -0.03f),
                    (0.1f, -0.068f),
                    (0.132f, -0.05f),
                    (0.142f, 0),
                    (0.13f, 0.052f),
                    (0.1f, 0.062f),
                    (0.04f, 0.032f),
                    (-0.05f, 0.028f),
                ],
                0.03f,
                Edged(Palette.Rust, from: 0.02f, to: 0.075f),
                edge: 0.014f
            );
        m.CrossLashing(0.3f, 0.021f, 0.04f);
    });

    public static readonly Model BigAxe = new(m =>
    {
        m.Haft(-0.2f, 0.45f, Palette.RedWood, bend: 0.016f);
        m.Wrap(-0.05f, turns: 24, Palette.Leather.Shade(0.7f));
        m.Ferrule(0.29f, 0.04f, Palette.Copper);
        // The head is set back to follow the bent haft. At this height t is 0.58 / 0.65 = 0.89,
        // and Haft puts the wood at about 0.016 * sin(2π * 0.89) * 0.89 = -0.009 in z.
        var head = m.At(0, 0.38f, -0.006f);
        head.Box(new(0.046f, 0.08f, 0.075f), Palette.Red, bevel: 0.008f);
        head.At(0, 0, -0.055f).Box(new(0.036f, 0.055f, 0.045f), Palette.Iron, bevel: 0.007f);
        // The outline starts at 0.02, inside the red box, whose front is at 0.0375, so no gap
        // shows where the blade leaves the head.
        head.Blade(
            [
                (0.02f, -0.036f),
                (0.075f, -0.045f),
                (0.1f, -0.115f),
                (0.15f, -0.1f),
                (0.175f, -0.04f),
                (0.178f, 0.02f),
                (0.16f, 0.08f),
                (0.08f, 0.044f),
                (0.02f, 0.038f),
            ],
            0.03f,
            Edged(Palette.Iron, from: 0.11f, to: 0.16f),
            edge: 0.017f
        );
        Rivets(head, 0.023f);
    });

    public static readonly Model PickAxe = new(m =>
    {
        m.Haft(-0.2f, 0.42f, Palette.Wood, bend: 0.008f);
        m.Wrap(0.08f, turns: 4);
        DrawPick(m.At(0, 0.36f, 0).Roughened(0.004f), 0.17f, 0.03f, Palette.Stone.Mottled(0.1f), sides: 5);
        m.CrossLashing(0.36f, 0.033f, 0.042f);
    });

    public static readonly Model MetalPickAxe = new(m =>
    {
        m.Haft(-0.2f, 0.43f, Palette.DarkWood);
        m.Wrap(-0.05f, turns: 24, Palette.Teal);
        m.Ferrule(0.31f, 0.05f, Palette.Copper);
        var head = m.At(0, 0.38f, 0);
        // The blend weight grows with the distance from the haft and reaches 1 at 1 / 7 = 0.143,
        // so the outer third of the 0.22 reach is steel.
        DrawPick(
            head,
            0.22f,
            0.027f,
            Paint.ByFace(face => Color.Lerp(Palette.Iron, Palette.Steel, MathF.Abs(face.Center.Z) * 7)),
            sides: 4
        );
        head.Box(new(0.048f, 0.066f, 0.06f), Palette.Iron, bevel: 0.008f);
        Rivets(head, 0.024f);
    });

    public static readonly Model Hammer = new(m =>
    {
        m.Haft(-0.09f, 0.285f, Palette.PaleWood);
        m.Wrap(0, turns: 15, Palette.Red);
        var head = m.At(0, 0.25f, 0);
        head.Box(new(0.044f, 0.052f, 0.06f), Palette.Iron, bevel: 0.007f);
        // The pitch lays the lathe's axis along z, so heights in the profile become distances
        // toward the struck face. The neck starts at 0.025, inside the box, which ends at 0.03.
        head.Turned(pitch: 90)
            .Lathe(
                [(0.017f, 0.025f), (0.015f, 0.05f), (0.026f, 0.058f), (0.027f, 0.082f), (0.021f, 0.088f)],
                Paint.Rows(Palette.Iron, Palette.Iron, Palette.Steel, Palette.Steel)
            );
        // The two prongs overlap at the root, where they are 0.016 thick and 0.016 apart. At the
        // tips they are 0.003 thick and 0.028 apart, which opens the notch between them.
        foreach (var side in head.Mirrored())
            side.Tube(
                Paths.Bow(new(0.008f, 0.004f, -0.02f), new(0.014f, -0.04f, -0.105f), new(0, 0.016f, -0.006f)),
                t => 0.016f - 0.013f * t,
                Palette.Steel.Shade(0.8f),
                sides: 4
            );
    });

    public static readonly Model FishingRod = Model.Rigged(root =>
    {
        var m = DrawRod(root, Palette.Bamboo.Streaked(), Palette.Bamboo.Shade(0.7f), Palette.Rope);
        m.Wrap(-0.03f, turns: 20);
        DrawReel(m, Palette.RedWood);
    });

    public static readonly Model MetalFishingRod = Model.Rigged(root =>
    {
        var m = DrawRod(root, Palette.Blue, Palette.Gold, Palette.Steel);
        m.Lathe(
            [(0.016f, -0.16f), (0.021f, -0.15f), (0.019f, 0), (0.021f, 0.08f), (0.016f, 0.09f)],
            Palette.Straw.Mottled(0.1f)
        );
        DrawReel(m, Palette.Steel);
    });

    public static readonly Model Float = new(m =>
    {
        // Five rings make four bands, so white gives way to red at the widest ring, at 0.03.
        m.Lathe(
            [(0.01f, -0.09f), (0.06f, -0.03f), (0.07f, 0.03f), (0.06f, 0.08f), (0.015f, 0.13f)],
            Paint.Rows(Color.White, Color.White, Palette.Red, Palette.Red)
        );
        m.Rod(Vector3.Up * 0.12f, Vector3.Up * 0.24f, 0.012f, Palette.Yellow);
    });

    /// <summary>Dull toward the handle, and bright where it has been ground.</summary>
    private static Paint Edged(Color dull, float from, float to) =>
        new((corner, _) => Color.Lerp(dull, Palette.Steel, Scalar.InverseLerp(from, to, corner.X)));

    /// <summary>
    /// The half width must be that of the box it decorates, 0.023 for a box of 0.046, so that each
    /// ball lies half sunk in a cheek. A larger value would leave the rivets floating.
    /// </summary>
    private static void Rivets(MeshBuilder head, float halfWidth)
    {
        foreach (var corner in head.Corners())
            corner.At(halfWidth, 0, 0.015f).Ball(0.006f, Palette.Gold, detail: 0);
    }

    private static void DrawHook(MeshBuilder m, Paint metal)
    {
        DrawClaw(m, metal);
        // Fits a haft whose foot is at -0.08. Its knob reaches down to -0.094, and the ring's top
        // lies at -0.108 + 0.016 = -0.092, so the ring catches in the knob. A hook with another
        // foot would need another height.
        m.At(0, -0.108f, 0).Turned(roll: 90).Ring(0.016f, 0.005f, Palette.Iron);
    }

    private static void DrawClaw(MeshBuilder m, Paint metal)
    {
        // The shank starts at 0.11, a little below the haft's top at 0.12, so the two join without
        // a gap. The curve then goes over and comes down toward z.
        var curve = Paths.Through([
            new(0, 0.11f, 0),
            new(0, 0.17f, -0.008f),
            new(0, 0.235f, -0.012f),
            new(0, 0.29f, 0.02f),
            new(0, 0.3f, 0.075f),
            new(0, 0.262f, 0.12f),
            new(0, 0.205f, 0.125f),
            new(0, 0.16f, 0.1f),
        ]);
        // Full thickness until 3.6 * (1 - t) falls below 1, at t = 0.72, and then an even taper to
        // a point. At t = 0.9 the radius is 0.0049.
        m.Tube(curve, t => 0.0135f * MathF.Min(1, 3.6f * (1 - t)), metal, sides: 7);
        // The barb, which runs from near the point back up toward the shank.
        m.Rod(new(0, 0.19f, 0.118f), new(0, 0.222f, 0.092f), 0.007f, 0, metal, sides: 5);
    }

    /// <summary>
    /// Both ends hang 0.06 below the head's origin and the bow lifts the middle. The radius is
    /// 0.002 at the ends, so they don't close to nothing, and thickness + 0.002 in the middle. The
    /// power of 0.8 keeps the arms stout: a quarter of the way along they have 0.76 of the
    /// thickness, where a plain sine gives 0.71.
    /// </summary>
    private static void DrawPick(MeshBuilder head, float reach, float thickness, Paint paint, int sides) =>
        head.Tube(
            Paths.Bow(new(0, -0.06f, -reach), new(0, -0.06f, reach), Vector3.Up * 0.06f, count: 9),
            t => 0.002f + thickness * MathF.Pow(float.SinPi(t), 0.8f),
            paint,
            sides
        );

    /// <summary>
    /// Draws what both rods share and returns the root's pen, so that the caller can add a grip and
    /// a reel to the same mesh. The cubed t keeps the lower half nearly straight: it leans 0.0175
    /// at t = 0.5 and 0.14 at the tip.
    /// </summary>
    private static MeshBuilder DrawRod(Joint root, Paint blank, Color knots, Color guides)
    {
        static Vector3 Along(float t) => new(0, float.Lerp(-0.16f, RodLength, t), 0.14f * t * t * t);
        static float Girth(float t) => 0.016f - 0.011f * t;

        var m = root.Pen;
        m.Tube(Paths.Trace(12, Along), Girth, blank, sides: 7);
        // The line starts on the spool that DrawReel puts at the same height, so the two must be
        // moved together.
        List<Vector3> line = [new(0, 0.15f, -0.045f)];
        foreach (var t in (ReadOnlySpan<float>)[0.36f, 0.52f, 0.68f, 0.84f, 0.99f])
        {
            m.At(Along(t)).Lashing(Girth(t), turns: 2, cord: 0.006f, knots);
            // The guide hangs behind the rod, clear of its girth, and the same point serves as the
            // ring's centre, so the line passes through the rings. At t = 0.36 the rod is at z =
            // 0.0065 with a girth of 0.012, which puts the guide at z = -0.0165.
            line.Add(Along(t) + Vector3.Back * (Girth(t) + 0.011f));
            m.At(line[^1]).Ring(0.01f, 0.0025f, guides, sides: 7, wireSides: 4);
        }
        m.Tube([.. line], 0.0014f, Palette.Bone, sides: 3);
        root.Add(RodTip, Along(1));
        return m;
    }

    private static void DrawReel(MeshBuilder m, Color body)
    {
        var reel = m.At(0, 0.15f, -0.038f).Turned(roll: 90);
        reel.Lathe(
            [
                (0.036f, -0.02f),
                (0.036f, -0.013f),
                (0.025f, -0.013f),
                (0.025f, 0.013f),
                (0.036f, 0.013f),
                (0.036f, 0.02f),
            ],
            Paint.Rows(body, body, Palette.Bone, body, body),
            sides: 10
        );
        reel.Beam(new(0, 0.024f, 0), new(0.035f, 0.024f, 0), 0.01f, 0.005f, Palette.Iron);
        reel.At(0.035f, 0.024f, 0).Cylinder(0.008f, 0.024f, Palette.Red);
        // Binds the reel to the rod. The radius is close to the blank's own at this height,
        // 0.0136, so the cord lies on the wood.
        m.Wrap(0.15f, turns: 6, radius: 0.013f);
    }
}
