/*
 * Models three military landmarks, an outpost, a bunker and an airstrip, each as one still mesh
 * around its own origin with y = 0 as the ground. They are put together from the pieces in
 * Carpentry and from the plane, mast and sandbags drawn here. Most walls and feet start a little
 * below zero, so that they are sunk in the ground. Many pieces are fitted to one another by plain
 * numbers, so a height that changes in one has to change in its neighbours.
 */
using Driftwake.Art.Parts;
using Engine.Meshes;

namespace Driftwake.Art.Islands;

public static class GarrisonModels
{
    private static readonly Color Olive = Color.Hex(0x74824a);
    private static readonly Color Concrete = Color.Hex(0xb0aea6);

    public static readonly Model Outpost = new(m =>
    {
        Carpentry.Tent(m.At(-7, 0, 1).Turned(yaw: 50).Scaled(1.2f), Olive);
        Carpentry.Tent(m.At(-1, 0, -6).Scaled(1.7f), Olive.Shade(0.9f));
        Carpentry.Tent(m.At(7.5f, 0, 3).Turned(yaw: -60), Olive.Shade(1.1f));
        Carpentry.Lookout(m.At(7.5f, 0, -5), height: 12, Olive);
        Mast(m.At(-8, 0, -6), height: 22);
        Carpentry.Stores(m.At(2, 0, 1), Palette.Red);
        foreach (var side in m.Mirrored())
            Sandbags(side.At(5, 0, 9.5f).Turned(yaw: 22));
    });

    public static readonly Model Bunker = new(m =>
    {
        var concrete = Concrete.Mottled();
        // The profile runs from the foot up to the roof. Row 2 is the band between the third and
        // fourth points, the upright wall set back at 7.4, and dark paint makes it a slit under
        // the overhang. A point added before it would shift the row.
        m.Lathe(
            [(9, -1), (8.4f, 2.6f), (7.4f, 2.6f), (7.4f, 3.5f), (8.6f, 3.5f), (8.4f, 4.8f), (6.5f, 5.6f), (0, 5.8f)],
            concrete.Where(face => face.Row == 2, Palette.Ink),
            sides: 8
        );
        m.At(0, 1.3f, 8).Box(new(3.2f, 3.2f, 2.6f), concrete, bevel: 0.2f);
        m.At(0, 1.1f, 9.3f).Box(new(1.6f, 2.2f, 0.2f), Palette.Rust, bevel: 0.06f);
        m.At(0, 1.2f, 9.45f).Turned(pitch: 90).Ring(0.3f, 0.04f, Palette.Yellow, wireSides: 3);
        var turret = m.At(0, 5.6f, 0.5f).Turned(yaw: 50);
        turret.Lathe([(4, 0), (3.8f, 1.8f), (2.6f, 3.2f), (0, 3.6f)], Olive.Mottled(), sides: 10);
        // The barrels are drawn in the turret's frame, so they follow its yaw. A pitch of 68 from
        // upright leaves them rising 22 degrees above the level.
        foreach (var side in turret.Mirrored())
            side.At(1, 1.6f, 2.5f)
                .Turned(pitch: 68)
                .Lathe([(0.7f, 0), (0.65f, 3), (0.42f, 3.2f), (0.34f, 10), (0.5f, 10), (0.5f, 10.8f)], Palette.Iron);
        Mast(m.At(-6, 0, -8), height: 17);
        // A dish just over the mast, whose top is at 17 - 0.3 = 16.7. The profile goes out along
        // the back, returns along the hollow front and ends as a thin feed on the axis.
        m.At(-6, 17, -7.6f)
            .Turned(pitch: 60)
            .Lathe(
                [(0, 0), (1.8f, 0.35f), (3.1f, 1.3f), (1.7f, 0.5f), (0.1f, 0.2f), (0.05f, 2.2f)],
                Palette.Bone,
                sides: 12
            );
        Sandbags(m.At(5.5f, 0, 9).Turned(yaw: 30));
    });

    public static readonly Model Airstrip = new(m =>
    {
        var hangar = m.At(-3, 0, -5);
        // Half an ellipse, 9 wide to each side and 9.5 high. The rust falls on about one panel in
        // 13, such as row 1, column 2, where 7 + 6 = 13; it looks scattered but is the same in
        // each build.
        hangar.Sheet(
            12,
            10,
            (u, v) => new(9 * Scalar.Cos(180 * u), 9.5f * Scalar.Sin(180 * u) - 0.3f, 12 * v - 6),
            Paint
                .Rows(Palette.Steel.Shade(0.85f), Palette.Steel.Shade(0.7f))
                .Mottled()
                .Where(face => (face.Row * 7 + face.Column * 3) % 13 == 0, Palette.Rust)
        );
        (float, float)[] gable =
        [
            .. Enumerable.Range(0, 13).Select(i => (8.9f * Scalar.Cos(15 * i), 9.4f * Scalar.Sin(15 * i) - 0.3f)),
        ];
        // The gable is 0.1 smaller than the roof sheet and 1 shorter, so it closes the hangar
        // without poking through and leaves a 0.5 overhang at each end.
        hangar.Extrude(gable, 11, Olive);
        hangar.At(0, 2.6f, 5.5f).Box(new(9, 5.6f, 0.2f), Palette.Charcoal);
        hangar.At(0, 5.7f, 5.6f).Box(new(13, 0.5f, 0.3f), Palette.Yellow);
        // Rows count the bands from the foot: 3 is the glazing and those above it are the roof.
        m.At(10.5f, 0, -5)
            .Lathe(
                [(2.2f, -0.5f), (1.8f, 11), (3, 11.8f), (3, 12.6f), (3.3f, 14.4f), (3.7f, 14.5f), (0, 15.6f)],
                Concrete.Mottled().Where(face => face.Row == 3, Palette.Teal).Where(face => face.Row > 3, Palette.Red)
            );
        Carpentry.Flag(m.At(10.5f, 15.4f, -5), 4, Palette.Orange);
        // The pitch lifts the nose, and the height sets the wheels on the ground. Their centre is
        // at 1.7 - 1.6 * cos 10° + 1.6 * sin 10° = 0.40, which is their radius.
        Plane(m.At(3.5f, 1.7f, 8).Turned(yaw: -35).Turned(pitch: -10));
        Carpentry.Stores(m.At(-10, 0, 5), Palette.Red);
    });

    /// <summary>
    /// The nose is toward z, with the propeller just in front of the last section, at 3.
    /// </summary>
    private static void Plane(MeshBuilder m)
    {
        m.Loft(
            [new(-5.5f, 0.3f, 0.5f), new(-1, 1.3f, 1.5f), new(2, 1.5f, 1.6f), new(3, 1.3f, 1.3f)],
            Palette.Yellow.Mottled(0.04f)
        );
        m.At(0, 0.8f, 0.2f).Blob(new(0.9f, 0.9f, 2), Palette.Glass);
        m.Beam(new(0, 0, -4.9f), new(0, 1.7f, -5.4f), 0.12f, 1.1f, Palette.Red);
        m.At(0, 0, 3.15f).Turned(roll: 35).Box(new(3, 0.25f, 0.08f), Palette.Charcoal);
        m.At(0, 0, 3).Ball(0.4f, Palette.Red);
        foreach (var side in m.Mirrored())
        {
            // The wing starts at x = 0, so its two halves meet inside the body. The red tip starts
            // at this beam's end point, and both must change together.
            side.Beam(new(0, -0.4f, 1), new(4.4f, 0, 0.9f), 1.9f, 0.2f, Palette.Yellow, bevel: 0.08f);
            side.Beam(new(4.4f, 0, 0.9f), new(5.4f, 0.1f, 0.9f), 1.7f, 0.18f, Palette.Red, bevel: 0.08f);
            side.Beam(new(0, 0.1f, -5), new(1.8f, 0.1f, -5.2f), 0.9f, 0.1f, Palette.Yellow);
            side.Rod(new(1.2f, -0.3f, 1.4f), new(1.3f, -1.5f, 1.6f), 0.07f, Palette.Iron, sides: 4);
            side.At(1.2f, -1.6f, 1.6f).Turned(roll: -90).Cylinder(0.4f, 0.25f, Palette.Charcoal);
        }
    }

    /// <summary>
    /// Seven rings make six equal bands, from a radius of 0.6 down to 0.15. The whole mast is
    /// lowered by 0.3, so its top is that much under the given height.
    /// </summary>
    private static void Mast(MeshBuilder m, float height) =>
        m.Lathe(
            [.. Enumerable.Range(0, 7).Select(i => (0.6f - 0.075f * i, i * height / 6 - 0.3f))],
            Paint.Rows(Palette.Red, Palette.Bone),
            sides: 4
        );

    private static void Sandbags(MeshBuilder m)
    {
        // Courses of 5, 4 and 3 bags, each drawn in by 0.42 at both ends. That keeps the bags
        // about 0.85 apart in each course and sets them over the joints below. A bag is 1 long, so
        // neighbours overlap.
        for (var course = 0; course < 3; course++)
            foreach (
                var bag in m.At(0, 0.15f + 0.3f * course, 0)
                    .Row(5 - course, new(0.42f * course - 1.7f, 0, 0), new(1.7f - 0.42f * course, 0, 0))
            )
                bag.Askew(5).Blob(new(1, 0.45f, 0.65f), m.Vary.Shade(Palette.WetSand), detail: 0);
    }
}
