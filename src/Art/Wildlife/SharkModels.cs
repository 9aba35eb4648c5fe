/*
 * Builds a shark as a chain of jointed parts, each drawn by its own method around its own joint.
 * The chest is the root and carries head, flippers and waist; the head carries the jaw and the
 * waist the tail, so a turn passes down to what hangs on it. Neighbouring parts overlap, which
 * keeps the skin closed while they bend. The swimming and biting clips use the joint names.
 */
namespace Driftwake.Art.Wildlife;

public static class SharkModels
{
    private static readonly Color Slate = Color.Hex(0x55758f);
    private static readonly Color Belly = Color.Hex(0xe8eeee);
    private static readonly Color Gullet = Color.Hex(0x9c2f3c);

    /// <summary>Three and a half metres, turning about the chest. The fin stands a metre above the origin.</summary>
    public static readonly Model Shark = Model.Rigged(root =>
    {
        var chest = root.Add("Chest", draw: Chest);
        // Offsets are relative to the parent. The jaw's joint is at z = 0.3 + 0.08 = 0.38 from the
        // chest, and the tail's at -0.65 - 0.7 = -1.35.
        chest.Add("Head", new(0, 0, 0.3f), Head).Add("Jaw", new(0, -0.13f, 0.08f), Jaw);
        chest.AddPair("Flipper", new(0.3f, -0.18f, 0.05f), Flipper);
        chest.Add("Waist", new(0, 0, -0.65f), Waist).Add("Tail", new(0, 0, -0.7f), Tail);
    });

    /// <summary>
    /// Shared by chest, head, waist and tail, so that the edge between back and belly runs on
    /// across the joints.
    /// </summary>
    private static Paint Hide => Slate.Where(face => face.Normal.Y < -0.2f, Belly).Mottled(0.03f);

    private static void Chest(MeshBuilder m)
    {
        m.Loft(
            [
                new(-0.8f, 0.5f, 0.56f),
                new(-0.6f, 0.66f, 0.72f),
                new(-0.15f, 0.78f, 0.84f),
                new(0.3f, 0.76f, 0.78f),
                new(0.42f, 0.5f, 0.5f, Y: 0.06f),
            ],
            Hide,
            sides: 12
        );
        // The points are pairs of z and height. Their lowest, at 0.3 and 0.36, lie inside the
        // body, so the fin's root doesn't show.
        m.Fin(
            [(0.08f, 0.36f), (-0.14f, 0.74f), (-0.52f, 1.02f), (-0.46f, 0.66f), (-0.62f, 0.3f)],
            0.09f,
            Slate.Shade(0.85f)
        );
        foreach (var side in m.Mirrored())
            for (var gill = 0; gill < 4; gill++)
                side.At(0.378f, 0.03f, 0.24f - gill * 0.09f).Box(new(0.02f, 0.24f, 0.022f), Slate.Shade(0.5f));
    }

    private static void Head(MeshBuilder m)
    {
        m.Loft(
            [
                new(-0.1f, 0.72f, 0.74f),
                new(0.12f, 0.73f, 0.56f, Y: 0.09f, Taper: 0.1f),
                new(0.45f, 0.62f, 0.4f, Y: 0.1f, Boxiness: 0.2f, Taper: 0.2f),
                new(0.72f, 0.38f, 0.24f, Y: 0.11f, Taper: 0.1f),
                new(0.92f, 0.06f, 0.05f, Y: 0.14f),
            ],
            Hide,
            sides: 12
        );
        m.At(0, -0.085f, 0.32f).Blob(new(0.46f, 0.14f, 0.56f), Gullet);
        // The upper teeth reach z = 0.64 at the front and 0.25 to each side. The lower row, moved
        // by the jaw's own offset, reaches 0.59 and 0.23. It thus closes just inside the upper
        // one, and the two can overlap in height without meeting.
        m.Teeth(Gums(0.25f, -0.07f, 0.16f, 0.48f), Vector3.Down * 0.13f);
        foreach (var side in m.Mirrored())
        {
            side.At(0.255f, 0.16f, 0.48f).Turned(yaw: 58).Eye(0.058f, Palette.Yellow);
            side.Rod(new(0.2f, 0.19f, 0.59f), new(0.275f, 0.245f, 0.38f), 0.026f, 0.02f, Slate.Shade(0.6f), sides: 5);
        }
    }

    private static void Jaw(MeshBuilder m)
    {
        // Starts 0.16 behind the joint, so the jaw's root stays within the head while it opens.
        m.Loft(
            [
                new(-0.16f, 0.6f, 0.36f, Y: -0.06f),
                new(0.18f, 0.58f, 0.2f, Y: -0.1f, Boxiness: 0.2f, Taper: -0.2f),
                new(0.42f, 0.42f, 0.13f, Y: -0.08f, Taper: -0.2f),
                new(0.56f, 0.14f, 0.06f, Y: -0.05f),
            ],
            Belly.Mottled(0.03f),
            sides: 10
        );
        m.At(0, -0.01f, 0.2f).Blob(new(0.42f, 0.08f, 0.54f), Gullet);
        m.Teeth(Gums(0.23f, -0.03f, 0.1f, 0.41f), Vector3.Up * 0.11f);
    }

    /// <summary>
    /// Drawn once for the pair. The roll tips the upright fin outward and down.
    /// </summary>
    private static void Flipper(MeshBuilder m) =>
        m.Turned(roll: -115).Fin([(0.2f, 0), (0, 0.42f), (-0.38f, 0.74f), (-0.22f, 0.26f), (-0.22f, 0)], 0.06f, Slate);

    private static void Waist(MeshBuilder m)
    {
        // Reaches 0.14 ahead of its joint, into the chest, whose skin ends 0.15 behind that joint.
        m.Loft(
            [new(-0.8f, 0.2f, 0.26f), new(-0.4f, 0.44f, 0.5f), new(0, 0.64f, 0.7f), new(0.14f, 0.5f, 0.56f)],
            Hide,
            sides: 12
        );
        m.Fin([(-0.36f, 0.22f), (-0.6f, 0.38f), (-0.58f, 0.15f)], 0.04f, Slate.Shade(0.85f));
        m.Fin([(-0.3f, -0.24f), (-0.54f, -0.16f), (-0.56f, -0.38f)], 0.04f, Slate);
    }

    private static void Tail(MeshBuilder m)
    {
        m.Loft([new(-0.48f, 0.06f, 0.12f), new(0, 0.26f, 0.32f), new(0.1f, 0.2f, 0.24f)], Hide, sides: 12);
        m.Fin(
            [(-0.28f, 0.08f), (-0.56f, 0.5f), (-0.92f, 0.76f), (-0.62f, 0), (-0.78f, -0.48f), (-0.3f, -0.08f)],
            0.07f,
            Slate.Shade(0.85f)
        );
    }

    /// <summary>The roots of a row of teeth, on half an ellipse that opens to the back.</summary>
    private static Vector3[] Gums(float halfWidth, float y, float back, float depth) =>
        [
            .. Enumerable
                .Range(0, 13)
                .Select(i => new Vector3(halfWidth * Scalar.Cos(15 * i), y, back + depth * Scalar.Sin(15 * i))),
        ];
}
