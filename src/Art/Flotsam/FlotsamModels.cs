/*
 * Builds the meshes of floating things, each in a single drawing function run on a MeshBuilder.
 * The usual pattern is to move to a pivot near the waterline, tilt there, and then draw in the
 * tilted frame, so that every detail leans with its body. Calls such as At and Turned hand back a
 * new frame to draw in, and their order matters: an At after a Turned moves along the tilted axes.
 * Many parts overlap slightly on purpose, which hides the seams between them.
 */
namespace Driftwake.Art.Flotsam;

/// <summary>What drifts by. The origin of each is on its waterline, and small things are oversized to be seen from afar.</summary>
public static class FlotsamModels
{
    public static readonly Model Plank = new(m =>
    {
        var top = m.At(0, 0.05f, 0).Turned(roll: 6);
        top.Plank(new(0, 0, -0.65f), new(0, 0, 0.5f), 0.27f, 0.09f);
        // Three splinters 0.09 wide, set 0.088 apart, span 0.266 and so cover the 0.27 wide end of
        // the plank. They start at its thickness and taper by random lengths, which makes the end
        // look snapped.
        foreach (var splinter in top.Row(3, new(-0.088f, 0, 0.5f), new(0.088f, 0, 0.5f)))
            splinter.Loft(
                [new(0, 0.09f, 0.09f, Boxiness: 1), new(m.Vary.Range(0.1f, 0.28f), 0.015f, 0.03f)],
                Palette.PaleWood,
                4
            );

        // Half the plank is 0.045 thick and half the batten 0.0225, so 0.065 rather than 0.0675
        // sinks the batten slightly and leaves no gap.
        var batten = top.At(0, 0.065f, -0.38f).Turned(yaw: 14);
        batten.Plank(new(-0.26f, 0, 0), new(0.22f, 0, 0), 0.15f, 0.045f, Palette.RedWood);
        foreach (var side in batten.Mirrored())
            side.At(0.07f, 0.022f, 0).Nail(0.02f);
        // A bent nail. It starts at y = 0, inside the plank, so only the part above the surface
        // shows.
        top.Tube(
            [new(0.04f, 0, 0.3f), new(0.04f, 0.11f, 0.3f), new(0.08f, 0.15f, 0.33f)],
            0.01f,
            Palette.Rust,
            sides: 4
        );
    });

    public static readonly Model PalmLeaves = new(m =>
    {
        var stalks = m.At(0, 0.07f, -0.5f);
        foreach (
            var (yaw, pitch, color) in new[]
            {
                (-30, -10, Palette.Leaf),
                (28, -12, Palette.Leaf),
                (0, -22, Palette.YoungLeaf),
            }
        )
        {
            // The tuples list yaw first, but Turned takes pitch first.
            var frond = stalks.Turned(pitch, yaw);
            frond.Frond(1.15f, 0.55f, color, droop: 26, pairs: 9, hang: 0.12f);
            // A stub of stalk behind the point where the fronds meet, so that the lashing has
            // something to bind.
            frond.Rod(Vector3.Zero, Vector3.Back * 0.2f, 0.02f, 0.028f, Palette.Bamboo, sides: 5);
        }
        stalks.Turned(pitch: 80).Lashing(0.04f, cord: 0.025f);
    });

    /// <summary>
    /// The last step goes down by half the height, 0.76 / 2, so the barrel tilts about its middle
    /// and not about its foot.
    /// </summary>
    public static readonly Model Barrel = new(m =>
        m.At(0, 0.08f, 0).Turned(pitch: 72, yaw: 60).At(0, -0.38f, 0).Barrel(0.3f, 0.76f)
    );

    /// <summary>
    /// Lowering the 0.62 crate by 0.2 leaves roughly a third of it under water.
    /// </summary>
    public static readonly Model Crate = new(m => m.Turned(pitch: 7, roll: -9).At(0, -0.2f, 0).Crate(0.62f));

    public static readonly Model Bottle = new(m =>
    {
        // The pivot lies 0.24 up the bottle's 0.56 length, so the neck rises out of the water and
        // the base dips.
        var bottle = m.At(0, 0.06f, 0).Turned(pitch: 64, yaw: 100).At(0, -0.24f, 0);
        bottle.Lathe(
            [
                (0.08f, 0),
                (0.115f, 0.03f),
                (0.115f, 0.09f),
                (0.102f, 0.11f),
                (0.115f, 0.13f),
                (0.115f, 0.36f),
                (0.09f, 0.44f),
                (0.042f, 0.51f),
                (0.042f, 0.56f),
            ],
            Palette.Glass.Streaked(0.06f),
            sides: 10
        );
        // The label is 0.005 wider than the glass, to lie over it, and keeps to the straight part
        // between 0.13 and 0.36.
        bottle.Lathe(
            [(0.12f, 0.17f), (0.12f, 0.22f), (0.12f, 0.28f), (0.12f, 0.33f)],
            Paint.Rows(Palette.Blue, Palette.Spray),
            sides: 10
        );
        // The stopper starts 0.015 below the rim and is wider than the neck, so it covers the open
        // end.
        bottle.At(0, 0.545f, 0).Cylinder(0.054f, 0.06f, Palette.Red.Streaked(), sides: 10);
    });

    /// <summary>
    /// An empty jug, dented and faded, as plastic is drawn in the backpack. A clear bottle with a label would promise
    /// water, which it does not hold.
    /// </summary>
    public static readonly Model Jug = new(m =>
    {
        var jug = m.At(0, 0.13f, 0).Turned(roll: 12, yaw: 24);
        var shell = Palette.Bone.Streaked(0.1f);
        // The sections run along z, from the base to the shoulder. The one at 0.04 is the pinched
        // waist, and the last is shifted to X -0.09 and Y 0.05, where the neck begins.
        jug.Loft(
            [
                new(-0.3f, 0.3f, 0.2f, Boxiness: 0.8f),
                new(-0.27f, 0.36f, 0.25f, Boxiness: 0.85f),
                new(-0.06f, 0.34f, 0.22f, Y: -0.01f, Boxiness: 0.85f),
                new(0.04f, 0.3f, 0.18f, Y: -0.02f, Boxiness: 0.7f),
                new(0.14f, 0.35f, 0.24f, Boxiness: 0.85f),
                new(0.24f, 0.3f, 0.2f, Y: 0.02f, Boxiness: 0.8f),
                new(0.3f, 0.12f, 0.09f, Y: 0.05f, X: -0.09f),
            ],
            shell,
            sides: 12
        );
        // Repeats the offset of the last section and starts 0.01 inside it. The pitch turns the
        // neck's y axis along the jug, so the cap stacks on it with a plain step in y.
        var neck = jug.At(-0.09f, 0.05f, 0.29f).Turned(pitch: 90);
        neck.Cylinder(0.05f, 0.06f, shell, sides: 10);
        neck.At(0, 0.06f, 0).Cylinder(0.058f, 0.05f, Palette.Red.Streaked(), sides: 10);
        // The handle's ends lie at about the height of the shell, so they sink into it and need no
        // caps.
        jug.Tube(
            [new(0.09f, 0.11f, 0.2f), new(0.11f, 0.19f, 0.12f), new(0.11f, 0.19f, -0.04f), new(0.09f, 0.11f, -0.1f)],
            0.028f,
            shell,
            sides: 5
        );
        jug.At(-0.05f, 0.015f, -0.17f).Box(new(0.16f, 0.23f, 0.1f), Palette.Teal.Streaked());
    });

    public static readonly Model Scrap = new(m =>
    {
        // Serves both as the number of columns and in the wave. At column edge i, u * ridges is i
        // and the cosine is 1 or -1 in turn, so every edge is a crest or a trough. Were the two to
        // differ, the ridges would come out uneven. The cubic term lifts little but the corner at
        // u = 1, v = 0: 0.2 there, but 0.003 in the middle.
        const int ridges = 12;
        var sheet = m.At(0, 0.08f, 0).Turned(pitch: 8, roll: 4);
        sheet.Sheet(
            ridges,
            4,
            (u, v) =>
                new(
                    (u - 0.5f) * 0.66f,
                    0.02f * float.CosPi(u * ridges) + 0.2f * MathF.Pow(u * (1 - v), 3),
                    (v - 0.5f) * (0.75f + 0.1f * Noise.Scatter(new(u)).X)
                ),
            new Paint(
                (corner, _) =>
                    Color.Lerp(Palette.Steel.Shade(0.85f), Palette.Rust, 0.35f + 1.2f * Noise.Smooth(corner.XZ * 5))
            )
        );

        var pipe = Paths.Through([
            new(-0.42f, 0.03f, -0.3f),
            new(-0.1f, 0.07f, -0.22f),
            new(0.2f, 0.08f, -0.2f),
            new(0.3f, 0.24f, -0.14f),
        ]);
        sheet.Tube(pipe, 0.04f, Palette.Copper);
        // The collar takes its place and direction from the end of the path, so it follows when
        // the points change.
        sheet
            .At(pipe[^1])
            .Standing(Paths.Heading(pipe, pipe.Length - 1))
            .Band(0.068f, 0.04f, 0.035f, Palette.Iron, sides: 6);

        var cog = sheet.At(-0.08f, 0.15f, 0.06f).Turned(pitch: 55, yaw: 15);
        cog.Band(0.14f, 0.05f, 0.085f, Palette.Iron, sides: 8);
        // Teeth 0.06 deep, centred at 0.15, reach from 0.12 to 0.18, so their roots are buried in
        // the rim of radius 0.14.
        foreach (var tooth in cog.Around(8, 0.15f))
            tooth.Box(new(0.06f, 0.048f, 0.06f), Palette.Iron);
    });

    public static readonly Model Coconut = new(m =>
    {
        var nut = m.At(0, 0.08f, 0).Turned(pitch: 50, yaw: 20);
        // Seven points make six rows, numbered from 0, so row 5 is the cap at the top, painted
        // paler. Adding a point to the profile means changing that number.
        nut.Roughened(0.005f)
            .Lathe(
                [
                    (0, -0.22f),
                    (0.1f, -0.17f),
                    (0.165f, -0.08f),
                    (0.18f, 0.02f),
                    (0.15f, 0.11f),
                    (0.095f, 0.165f),
                    (0, 0.185f),
                ],
                Palette.Bark.Streaked(0.16f).Where(facet => facet.Row == 5, Palette.Wood.Shade(0.85f)),
                sides: 12
            );
        // At 0.048 from the axis the cap is about 0.175 high, which puts the eyes right on it.
        foreach (var eye in nut.At(0, 0.175f, 0).Around(3, 0.048f))
            eye.Turned(pitch: 12).Blob(new(0.045f, 0.016f, 0.05f), Palette.Charcoal, detail: 0);
        foreach (var leaf in nut.At(0, -0.12f, -0.1f).Turned(pitch: -110).Around(2))
            leaf.Turned(pitch: -30, yaw: 60).Leaf(0.26f, 0.1f);
    });

    public static readonly Model RopeCoil = new(m =>
    {
        // 1260 degrees are three and a half turns, rising to 0.2 while the radius shrinks from
        // 0.29 to 0.22. The 57 points give 56 steps of 22.5 degrees.
        var coil = Paths.Trace(57, t => Quaternion.Euler(0, 1260 * t, 0) * new Vector3(0, 0.2f * t, 0.29f - 0.07f * t));
        m.Rope(coil, 0.036f);
        // The loose end starts at the coil's last point, so the two ropes read as one.
        m.Rope(
            Paths.Through([coil[^1], new(-0.16f, 0.2f, -0.27f), new(-0.34f, 0.07f, -0.3f), new(-0.52f, 0.04f, -0.14f)]),
            0.036f
        );
        // The stretch comes before the roll, so it acts along the height of the pile and not along
        // the tie's own axis.
        foreach (var tie in m.Turned(yaw: 70).Around(2, 0.245f))
            tie.At(0, 0.085f, 0)
                .Scaled(1, 1.7f, 1)
                .Turned(roll: 90)
                .Lashing(0.072f, turns: 2, cord: 0.025f, Palette.Red, sides: 8);
    });

    public static readonly Model TreasureChest = new(m =>
    {
        const float width = 0.66f;
        const float radius = 0.21f;
        const float lidY = 0.3f;
        var chest = m.Turned(pitch: -5, roll: 6).At(0, -0.1f, 0);

        // The profile of the whole chest, from the foot of its back over the lid to the foot of its front.
        Vector3[] Arch(float x, float extra) =>
            [
                new(x, -extra, -radius - extra),
                new(x, lidY / 2, -radius - extra),
                .. Paths.Arc(radius + extra, 180, 0, 7).Select(p => new Vector3(x, lidY + p.Y * 0.85f, p.X)),
                new(x, lidY / 2, radius + extra),
                new(x, -extra, radius + extra),
            ];

        // The lid's arc is flattened to 0.85 of its height, so the top lies at 0.3 + 0.21 * 0.85,
        // or about 0.48.
        chest.Skin([Arch(-width / 2, 0), Arch(width / 2, 0)], Palette.RedWood.Shade(0.85f).Streaked(0.18f));
        // Hides the join of lid and body. It stands out by 0.015 on each side, less than the 0.02
        // of the gold straps, which therefore pass over it.
        chest.At(0, lidY - 0.02f, 0).Box(new(width + 0.03f, 0.05f, 2 * radius + 0.03f), Palette.Iron, bevel: 0.008f);
        foreach (var side in chest.Mirrored())
        {
            side.Skin([Arch(0.19f, 0.02f), Arch(0.27f, 0.02f)], Palette.Gold);
            side.At(width / 2 + 0.015f, 0.2f, 0)
                .Turned(roll: 90)
                .Ring(0.05f, 0.011f, Palette.Gold, sides: 8, wireSides: 4);
        }

        var hasp = chest.At(0, lidY - 0.04f, radius + 0.02f);
        hasp.Extrude(
            [(-0.065f, 0.07f), (0.065f, 0.07f), (0.065f, -0.04f), (0, -0.09f), (-0.065f, -0.04f)],
            0.03f,
            Palette.Gold,
            bevel: 0.008f
        );
        // The keyhole is a round and a slot set at the front face of the plate, just far enough
        // out to be seen.
        hasp.At(0, 0.015f, 0.014f).Blob(new(0.04f, 0.04f, 0.012f), Palette.Ink, detail: 0);
        hasp.At(0, -0.015f, 0.014f).Box(new(0.016f, 0.05f, 0.008f), Palette.Ink);
    });
}
