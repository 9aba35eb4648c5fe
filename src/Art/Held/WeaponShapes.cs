/*
 * Builds the spear, harpoon, club, machete, bow and arrow with the same strokes as the tools. All
 * but the bow are single still meshes. The bow is rigged: its limbs belong to the root, while the
 * nock and the two halves of the string are parts of their own. Once the nock is moved, Taut turns
 * and stretches both halves to it in LateUpdate, so nothing else needs to pose the string.
 */
namespace Driftwake.Art.Held;

/// <summary>The weapons as they are held. Each is named as its item.</summary>
public static class WeaponShapes
{
    /// <summary>The part of a bow's string on which the arrow sits.</summary>
    public const string Nock = "Nock";

    /// <summary>
    /// Length of the shaft alone. The head goes 0.05 beyond it, so the point is 0.65 from the nock.
    /// </summary>
    public const float ArrowLength = 0.6f;

    /// <summary>
    /// The length at which half a string is drawn, and the one Taut divides by to get its scale, so
    /// both must use this constant. At rest the upper half spans 0.291 and is scaled to 0.81, and
    /// the lower spans 0.431 and is scaled to 1.2.
    /// </summary>
    internal const float StringLength = 0.36f;

    /// <summary>
    /// Above the grip and to one side of it, so that an arrow laid along z passes beside the bow
    /// and not through it. Its z is that of the string's ends, which makes the string upright at
    /// rest.
    /// </summary>
    internal static readonly Vector3 NockAtRest = new(-0.022f, 0.07f, -0.12f);

    public static readonly Model Spear = new(m =>
    {
        m.Haft(-0.4f, 0.85f, Palette.Wood, bend: 0.008f);
        m.Wrap(0.1f, turns: 5);
        m.Wrap(0.82f, turns: 8, radius: 0.016f);
        // Blade turns its outline by -90, so a yaw of 95 leaves the flat side within 5 degrees of
        // facing along z. The two z scales nearly cancel, 1.35 * 0.72 = 0.97, while the height
        // grows by 1.65, which puts the point at 0.84 + 0.26 * 1.65 = 1.27.
        m.At(0, 0.84f, 0)
            .Turned(yaw: 95)
            .Scaled(1, 1, 1.35f)
            .Roughened(0.003f)
            .Scaled(1, 1.65f, 0.72f)
            .Blade(
                [
                    (-0.016f, 0),
                    (-0.052f, 0.07f),
                    (-0.036f, 0.15f),
                    (0, 0.26f),
                    (0.036f, 0.15f),
                    (0.052f, 0.07f),
                    (0.016f, 0),
                ],
                0.028f,
                Palette.Steel.Shade(0.85f).Mottled(0.1f),
                edge: 0.015f
            );
        foreach (
            var (turn, color) in (ReadOnlySpan<(float, Color)>)
                [(-60, Palette.Red), (-100, Palette.Yellow), (80, Palette.Red)]
        )
            m.At(0, 0.79f, 0).Turned(yaw: turn).Turned(pitch: 35).Leaf(0.13f, 0.036f, color);
    });

    public static readonly Model Harpoon = new(m =>
    {
        m.Haft(-0.4f, 0.68f, Palette.DarkWood);
        m.Wrap(0.14f, turns: 44, Palette.Teal);
        m.At(0, 0.38f, 0).Rope(Paths.Helix(0.021f, 0.26f, turns: 4), radius: 0.006f);
        m.Ferrule(0.68f, 0.09f, Palette.Copper);
        m.Rod(Vector3.Up * 0.7f, Vector3.Up * 1.02f, 0.011f, Palette.Iron);
        // The head and the barbs on the shank share this frame, so they stay in one plane when it
        // is turned.
        var head = m.Turned(yaw: 95).Scaled(1, 1, 1.35f);
        head.At(0, 1, 0)
            .Blade(
                [(0, 0.02f), (-0.07f, -0.04f), (-0.042f, 0.07f), (0, 0.19f), (0.042f, 0.07f), (0.07f, -0.04f)],
                0.018f,
                Palette.Steel,
                edge: 0.009f
            );
        foreach (var side in head.MirroredZ())
            side.Rod(Vector3.Up * 0.92f, new(0, 0.84f, 0.05f), 0.011f, 0, Palette.Steel, sides: 4);
    });

    public static readonly Model ToothClub = new(m =>
    {
        m.Haft(-0.2f, 0.15f, Palette.DarkWood);
        m.Wrap(-0.05f, turns: 24);
        // Loft stacks its sections along z, and the pitch stands them up along y. The first number
        // of a section is thus its height on the club.
        m.Turned(pitch: -90)
            .Loft(
                [
                    new(0.12f, 0.03f, 0.032f),
                    new(0.22f, 0.036f, 0.07f),
                    new(0.38f, 0.042f, 0.11f),
                    new(0.46f, 0.034f, 0.085f),
                    new(0.5f, 0.012f, 0.025f),
                ],
                Palette.RedWood.Streaked()
            );
        foreach (var side in m.MirroredZ())
            for (var i = 0; i < 5; i++)
            {
                // The teeth follow the swell of the head. Dividing by 6 puts the greatest offset,
                // 0.046, at i = 3 and y = 0.376, next to the broadest section at 0.38; the first
                // tooth sits at 0.026.
                var root = side.At(0, 0.22f + 0.052f * i, 0.026f + 0.02f * float.SinPi(i / 6f));
                root.Blade([(0, -0.022f), (0.05f, -0.008f), (0, 0.022f)], 0.012f, Palette.Bone, edge: 0.005f);
            }
        // The cord is squeezed in x because the head is flat. Its radius grows with the height:
        // 0.0365 at 0.245 and 0.052 at 0.4.
        foreach (var y in (ReadOnlySpan<float>)[0.245f, 0.4f])
            m.At(0, y, 0)
                .Scaled(0.48f, 1, 1)
                .Lashing(0.012f + y * 0.1f, turns: 2, cord: 0.009f, Palette.Teal, sides: 8);
    });

    public static readonly Model Machete = new(m =>
    {
        m.Haft(-0.08f, 0.07f, Palette.Leather);
        m.At(0, 0.072f, 0.008f).Box(new(0.036f, 0.014f, 0.085f), Palette.Copper, bevel: 0.005f);
        m.Blade(
            [
                (-0.018f, 0.075f),
                (0.024f, 0.075f),
                (0.034f, 0.22f),
                (0.056f, 0.37f),
                (0.04f, 0.44f),
                (-0.03f, 0.5f),
                (-0.024f, 0.4f),
                (-0.016f, 0.25f),
            ],
            0.011f,
            Palette.Steel.Shade(0.9f).Where(face => face.Normal.X > 0.05f, Color.White),
            edge: 0.011f
        );
        m.At(0, -0.09f, 0)
            .Rope(Paths.Bow(default, new(0, -0.005f, 0.02f), Vector3.Down * 0.05f), radius: 0.004f, Palette.Red);
    });

    public static readonly Model Bow = Model.Rigged(root =>
    {
        var limb = Paths.Through([
            default,
            new(0, 0.1f, 0.004f),
            new(0, 0.22f, -0.03f),
            new(0, 0.32f, -0.1f),
            new(0, 0.37f, -0.118f),
            new(0, 0.41f, -0.1f),
        ]);
        // One limb is drawn twice, the second time with y negated, so a change to the curve keeps
        // the bow even.
        foreach (var half in (ReadOnlySpan<MeshBuilder>)[root.Pen, root.Pen.Scaled(1, -1, 1)])
        {
            half.Tube(
                limb,
                t => 0.018f - 0.011f * t,
                Palette.RedWood.Streaked().Where(face => face.Row > 12, Palette.Bone),
                sides: 7
            );
            half.Wrap(0.11f, turns: 3, Palette.Teal, radius: 0.014f);
        }
        root.Pen.Wrap(0, turns: 16, Palette.Leather.Shade(0.7f));

        // Must be a child of the root like the strings, under this name: Taut looks it up among
        // its siblings in Awake.
        root.Add(Nock, NockAtRest);
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            // Each half hangs from its limb's tip, which is its origin, and is drawn along z
            // because Taut aims z at the nock and scales only that axis.
            var half = root.Add("String", new(0, 0.36f * side, -0.12f), m =>
                m.Rod(default, Vector3.Forward * StringLength, 0.002f, Palette.Bone, sides: 4)
            );
            // Before Taut first runs, this turns the upper half down and the lower half up, so
            // that they meet at the middle.
            half.With(() => new Taut(Nock)).Angles = new(90 * side, 0, 0);
        }
    });

    /// <summary>From its nock along z.</summary>
    public static readonly Model Arrow = new(m =>
    {
        m.Rod(default, Vector3.Forward * ArrowLength, 0.007f, Palette.PaleWood);
        // Starts 0.03 inside the shaft and narrows to a point.
        m.Rod(
            Vector3.Forward * (ArrowLength - 0.03f),
            Vector3.Forward * (ArrowLength + 0.05f),
            0.018f,
            0,
            Palette.Steel,
            sides: 4
        );
        // Three feathers, 120 degrees apart. The first, in another colour, stands along y.
        for (var i = 0; i < 3; i++)
            m.Turned(roll: 120 * i)
                .Flap(
                    i == 0 ? Palette.Bone : Palette.Red,
                    new(0, 0, 0.04f),
                    new(0, 0.02f, 0.03f),
                    new(0, 0.018f, 0.09f),
                    new(0, 0, 0.13f)
                );
    });
}
