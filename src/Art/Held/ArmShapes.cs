namespace Driftwake.Art.Held;

/// <summary>
/// The first-person arms, in the camera's space. Clips move only the hands, whose origin is the middle of the fist
/// with the handle along y; the wrists and forearms follow by themselves.
/// </summary>
public static class ArmShapes
{
    /// <summary>The part that holds the tool.</summary>
    public const string Grip = "Grip";

    /// <summary>The right hand at rest, out of sight.</summary>
    internal static readonly Vector3 Lowered = new(0.34f, -0.8f, 0.4f);

    internal static readonly Vector3 Wrist = new(0.028f, -0.03f, -0.082f);

    private static readonly Vector3 Elbow = new(0.52f, -0.56f, 0.02f);
    private static readonly Color Tan = Color.Hex(0xdb9a6c);

    public static readonly Model Arms = Model.Rigged(root =>
    {
        var (right, left) = AddArms(root);
        right.Add(Grip);
        left.Add("Coil", draw: DrawCoil);
    });

    public static readonly Model RowingArms = Model.Rigged(root => AddArms(root).AddPair("Oar", default, DrawOar));

    private static (Joint Right, Joint Left) AddArms(Joint root)
    {
        root.AddPair("Elbow", Elbow, _ => { });
        var hands = root.AddPair("Hand", Lowered, _ => { });
        var fists = hands.AddPair("Fist", default, DrawFist);
        fists.AddPair("Forearm", Wrist, DrawForearm);
        fists.Right.With(() => new WristFollow("ElbowR"));
        fists.Left.With(() => new WristFollow("ElbowL"));
        return hands;
    }

    private static void DrawFist(MeshBuilder m)
    {
        var skin = Tan.Mottled(0.015f);
        m.Loft(
            [
                new(Wrist.Z - 0.012f, 0.04f, 0.046f, Wrist.Y - 0.003f, Wrist.X),
                new(-0.062f, 0.05f, 0.07f, -0.02f, 0.03f, Boxiness: 0.2f),
                new(-0.03f, 0.046f, 0.096f, -0.006f, 0.036f, Boxiness: 0.4f),
                new(0.006f, 0.032f, 0.1f, 0, 0.039f, Boxiness: 0.5f),
                new(0.024f, 0.018f, 0.088f, 0, 0.036f, Boxiness: 0.4f),
            ],
            skin,
            sides: 10
        );

        // From the index finger down: its height on the handle, and its size.
        foreach (
            var (y, size) in (ReadOnlySpan<(float, float)>)
                [(0.037f, 1), (0.012f, 1.05f), (-0.013f, 1), (-0.036f, 0.88f)]
        )
            DrawDigit(
                m.At(0, y, 0).Scaled(size),
                0.0135f,
                new(0.037f, 0, 0.018f),
                new(-0.002f, 0.001f, 0.037f),
                new(-0.031f, -0.002f, 0.017f),
                new(-0.031f, -0.005f, -0.009f)
            );

        m.Limb(
            new(0.022f, -0.016f, -0.066f),
            new(-0.002f, 0.03f, -0.042f),
            0.023f,
            0.017f,
            skin,
            muscle: 0.15f,
            sides: 8
        );
        m.Limb(new(0.004f, 0.03f, -0.038f), new(0.034f, 0.036f, -0.004f), 0.016f, 0.014f, skin, muscle: 0);
        DrawDigit(m, 0.0165f, new(-0.002f, 0.03f, -0.042f), new(-0.026f, 0.052f, -0.02f), new(-0.031f, 0.054f, 0.008f));
        m.At(-0.036f, 0.064f, 0.006f)
            .Turned(roll: 32)
            .Box(new(0.016f, 0.005f, 0.018f), Color.Hex(0xf3cdb4), bevel: 0.0025f);
    }

    private static void DrawDigit(MeshBuilder m, float radius, params Vector3[] joints)
    {
        for (var i = 0; i < joints.Length - 1; i++)
            m.Limb(
                joints[i],
                joints[i + 1],
                radius * (1 - 0.08f * i),
                radius * (0.92f - 0.08f * i),
                Tan.Shade(1 + 0.025f * i),
                muscle: 0.02f,
                sides: 8
            );
    }

    /// <summary>Runs from the wrist along z.</summary>
    private static void DrawForearm(MeshBuilder m)
    {
        var along = m.Turned(pitch: 90);
        along.Limb(default, Vector3.Up * 0.04f, 0.029f, 0.029f, Tan, muscle: 0, sides: 10);
        along.Lathe(
            [(0.029f, 0.03f), (0.033f, 0.08f), (0.043f, 0.15f), (0.049f, 0.22f), (0.047f, 0.3f)],
            Tan.Mottled(0.015f),
            sides: 10
        );

        along.At(0, 0.036f, 0).Turned(roll: 6).Band(0.035f, 0.026f, 0.01f, Palette.Leather.Streaked(0.05f));
        along.At(0, 0.058f, 0).Turned(roll: -7).Ring(0.033f, 0.0035f, Palette.Rope);
        foreach (var (i, bead) in along.At(0, 0.058f, 0).Turned(roll: -7).Around(9, 0.035f).Index())
            bead.Ball(0.0065f, i % 3 == 0 ? Palette.Bone : Palette.Teal, detail: 0);

        var shirt = along.Roughened(0.003f);
        shirt.Lathe(
            [(0.045f, 0.2f), (0.058f, 0.206f), (0.062f, 0.225f), (0.057f, 0.24f), (0.063f, 0.255f), (0.056f, 0.272f)],
            Palette.Canvas.Mottled(0.04f),
            sides: 10
        );
        shirt.Lathe(
            [(0.056f, 0.268f), (0.062f, 0.34f), (0.066f, 0.5f), (0.07f, 0.85f)],
            Palette.Teal.Mottled(0.05f),
            sides: 10
        );
    }

    /// <summary>
    /// A hank of rope gripped at one end of its loops: many turns of nearly one size, laid close, bound at the far end
    /// and with the end left hanging, so that it reads as one coil and never as separate hoops.
    /// </summary>
    private static void DrawCoil(MeshBuilder m)
    {
        const int Turns = 8;
        const float Rope = 0.0095f;

        // Turned to face the eye: edge on, the turns would read as separate hooked fingers.
        var coil = m.Turned(yaw: -80);
        // The loops leave the fist up and out, toward the middle of the view, so that they stay in sight.
        var (across, along) = (0.072f, 0.098f);
        for (var i = 0; i < Turns; i++)
        {
            // Each turn a little larger or smaller, a little askew and a shade apart, as hand-coiled rope lies.
            var size = 1 + 0.07f * float.Sin(i * 2.3f);
            var loop = Paths.Trace(28, t =>
                new(
                    across * size * (1 - float.CosPi(2 * t)),
                    along * size * float.SinPi(2 * t) - 0.05f * (1 - float.CosPi(2 * t)),
                    0
                )
            );
            coil.At(0.002f * (i % 3), 0, 0.005f * i - 0.018f)
                .Turned(yaw: 4 - 1.1f * i, roll: 2 * float.Sin(i * 1.7f))
                .Rope(loop, radius: Rope, color: Palette.Rope.Shade(0.88f + 0.06f * (i % 3)));
        }

        // The far end of the bundle, where it runs up and down, is bound with a few turns of its own end.
        coil.At(2 * across, -0.1f, 0).Lashing(0.022f, turns: 3, cord: 0.011f);
        coil.Rope(
            [
                new(0.012f, -0.012f, 0.02f),
                new(0.02f, -0.06f, 0.026f),
                new(0.008f, -0.105f, 0.03f),
                new(0.022f, -0.14f, 0.032f),
            ],
            radius: Rope
        );
    }

    private static void DrawOar(MeshBuilder m)
    {
        m.Rod(Vector3.Up * 0.09f, Vector3.Down * 1.5f, 0.018f, 0.026f, Palette.Wood.Streaked(), sides: 8);
        m.At(0, -0.2f, 0).Lashing(0.02f, turns: 5, cord: 0.012f);
        m.Turned(yaw: 70)
            .Extrude(
                [(-0.03f, -1.3f), (-0.1f, -1.5f), (-0.09f, -1.95f), (0.09f, -1.95f), (0.1f, -1.5f), (0.03f, -1.3f)],
                0.025f,
                Palette.PaleWood,
                bevel: 0.008f
            );
    }
}
