/*
 * Builds a jointed figure under a given root and hangs a drawing callback on each joint that has
 * something to show. The constructor sets up the whole tree, and the Draw methods work in their
 * own joint's space, with limbs running down from the pen. DrownedClips finds joints by name, so a
 * renamed joint must be renamed there too. Lengths drawn in one callback have to agree with the
 * offset of the next joint, or gaps open at elbows and knees. The exposed joints are where further
 * parts can be attached, and Weed can be drawn on any pen.
 */
namespace Driftwake.Art.Raiders;

/// <summary>The body that all the drowned share. What they wear and carry is drawn onto its joints.</summary>
internal sealed class DrownedBody
{
    /// <summary>The height of the hips above the origin, which lies a little below the soles.</summary>
    public const float HipHeight = 0.86f;

    public DrownedBody(Joint root, Color skin, Paint shirt, Color trousers)
    {
        var (hide, cloth) = (skin.Mottled(0.07f), trousers.Mottled(0.07f));
        // HipsAt in DrownedClips subtracts HipHeight from the height it is given, so this offset
        // must stay equal to that constant.
        Hips = root.Add("Figure").Add("Hips", Vector3.Up * HipHeight, m => DrawHips(m, cloth));
        // Spine and Neck carry no mesh. Flinch turns them while the other clips turn Chest and
        // Head, which lets both motions add up.
        Chest = Hips.Add("Spine", Vector3.Up * 0.06f).Add("Chest", draw: m => DrawChest(m, hide, shirt));
        Head = Chest.Add("Neck", new(0, 0.5f, 0.04f)).Add("Head", draw: m => DrawHead(m, skin));
        Head.Add("Jaw", new(0, 0.07f, 0.02f), m => DrawJaw(m, skin));
        Head.Add("View", Vector3.Up * 0.5f);

        // The second AddPair returns the lower joints, so the property holds the forearms and not
        // the upper arms. The upper arm is drawn 0.29 long to end where the forearm begins; the
        // wider, shorter limb over it is the sleeve.
        Forearms = Chest
            .AddPair("Arm", new(0.24f, 0.39f, 0), m =>
            {
                m.Limb(Vector3.Zero, Vector3.Down * 0.29f, 0.062f, 0.048f, hide);
                m.Limb(Vector3.Zero, Vector3.Down * 0.08f, 0.08f, 0.072f, shirt, muscle: 0);
            })
            .AddPair("Forearm", Vector3.Down * 0.29f, m => DrawForearm(m, hide));
        // The thigh's 0.37 must match the shin's offset. The knee then stands at 0.86 - 0.05 -
        // 0.37 = 0.44 above the origin.
        Shins = Hips.AddPair("Thigh", new(0.1f, -0.05f, 0), m =>
                m.Limb(Vector3.Zero, Vector3.Down * 0.37f, 0.098f, 0.075f, cloth, muscle: 0.04f)
            )
            .AddPair("Shin", Vector3.Down * 0.37f, m => DrawShin(m, hide, cloth));
    }

    public Joint Hips { get; }
    public Joint Chest { get; }
    public Joint Head { get; }
    public (Joint Right, Joint Left) Forearms { get; }
    public (Joint Right, Joint Left) Shins { get; }

    /// <summary>Strands of weed that hang from the pen.</summary>
    public static void Weed(MeshBuilder m, float length, int strands = 3)
    {
        // Each strand gets its own length, 0.6 to 1 of the one asked for, and thins from 0.02 to
        // 0.008 at its tip.
        foreach (var strand in m.Row(strands, Vector3.Left * 0.03f, Vector3.Right * 0.03f))
            strand.Tube(
                Paths.Bow(Vector3.Zero, Vector3.Down * length * m.Vary.Range(0.6f, 1), m.Vary.Offset(0.025f), 4),
                t => 0.02f - 0.012f * t,
                Palette.DarkLeaf.Mottled(0.15f),
                sides: 4
            );
    }

    private static void DrawHips(MeshBuilder m, Paint cloth)
    {
        m.At(0, -0.02f, 0).Box(new(0.36f, 0.2f, 0.23f), cloth, bevel: 0.06f);
        // Squashing the ring to 0.72 makes its depth 0.126, just outside the hips' half depth of
        // 0.115.
        m.At(0, 0.05f, 0).Scaled(1, 1, 0.72f).Ring(0.175f, 0.022f, Palette.Rope);
    }

    private static void DrawChest(MeshBuilder m, Paint hide, Paint shirt)
    {
        // The round profile is flattened front to back: its widest radius, 0.225, becomes 0.153
        // deep.
        m.Scaled(1, 1, 0.68f)
            .Lathe(
                [
                    (0.16f, -0.02f),
                    (0.16f, 0.07f),
                    (0.175f, 0.14f),
                    (0.195f, 0.21f),
                    (0.215f, 0.28f),
                    (0.225f, 0.35f),
                    (0.205f, 0.42f),
                    (0.09f, 0.48f),
                ],
                shirt,
                sides: 10
            );
        // The neck belongs to the chest and runs past the Neck joint at 0.5, so it stays put and
        // fills the join as the head turns.
        m.Rod(new(0, 0.44f, 0.01f), new(0, 0.57f, 0.05f), 0.058f, hide);

        // A rent over the ribs.
        var rent = m.At(-0.08f, 0.2f, 0.115f).Turned(yaw: -20);
        rent.Blob(new(0.15f, 0.18f, 0.05f), Palette.Charcoal);
        // The ribs sit 0.02 or more in front of the dark hollow's centre, so that they show
        // against it.
        foreach (var rib in rent.Row(3, new(0, -0.045f, 0.02f), new(0, 0.045f, 0.026f)))
            rib.Rod(new(-0.055f, 0.006f, -0.004f), new(0.055f, -0.006f, 0), 0.012f, Palette.Bone, sides: 4);
    }

    private static void DrawHead(MeshBuilder m, Color skin)
    {
        m.At(0, 0.19f, 0.02f).Box(new(0.27f, 0.25f, 0.27f), skin.Mottled(0.05f), bevel: 0.065f);
        m.At(0, 0.06f, 0.05f).Box(new(0.17f, 0.09f, 0.14f), Palette.Red.Shade(0.35f));
        // The upper teeth hang from the head, while DrawJaw draws the lower ones, so the mouth
        // opens when Jaw turns.
        m.Teeth(Paths.Line(new(-0.06f, 0.09f, 0.135f), new(0.06f, 0.09f, 0.135f), 4), Vector3.Down * 0.05f);
        m.At(0, 0.145f, 0.158f).Blob(new(0.05f, 0.055f, 0.045f), skin.Shade(0.75f), detail: 0);
        // Zip gives each side its own eye size, which leaves the eyes unequal. With fewer sizes
        // than sides, a side would lose its socket, brow and ear as well.
        foreach (var (side, size) in m.Mirrored().Zip([0.04f, 0.03f]))
        {
            side.At(0.062f, 0.2f, 0.146f).Blob(new(0.108f, 0.108f, 0.035f), skin.Shade(0.4f));
            // The eye is set 0.006 ahead of its socket, so that it is not buried in it.
            side.At(0.062f, 0.2f, 0.152f).Eye(size, Palette.FlameCore);
            side.Rod(new(0.015f, 0.235f, 0.165f), new(0.115f, 0.27f, 0.145f), 0.018f, skin.Shade(0.6f), sides: 4);
            side.At(0.14f, 0.18f, 0.01f).Blob(new(0.04f, 0.085f, 0.055f), skin.Shade(0.85f), detail: 0);
        }
    }

    private static void DrawJaw(MeshBuilder m, Color skin)
    {
        m.At(0, -0.055f, 0.055f).Box(new(0.21f, 0.06f, 0.19f), skin.Shade(0.9f), bevel: 0.022f);
        // With the jaw's offset of 0.02 these teeth stand at z = 0.148, in front of the upper row
        // at 0.135, so the rows can overlap in height when the mouth is shut.
        m.Teeth(Paths.Line(new(-0.07f, -0.03f, 0.128f), new(0.07f, -0.03f, 0.128f), 3), Vector3.Up * 0.042f);
    }

    private static void DrawForearm(MeshBuilder m, Paint hide)
    {
        m.Limb(Vector3.Zero, Vector3.Down * 0.27f, 0.048f, 0.038f, hide, muscle: 0.2f);
        // The palm's top, at -0.265, overlaps the wrist at -0.27, and the fingers start inside the
        // palm, so no seam shows.
        m.At(0, -0.32f, 0).Box(new(0.105f, 0.11f, 0.048f), hide, bevel: 0.016f);
        foreach (var knuckle in m.Row(3, new(-0.036f, -0.36f, 0), new(0.036f, -0.36f, 0)))
            knuckle.Tube(
                [Vector3.Zero, new(0, -0.06f, -0.008f), new(0, -0.105f, -0.05f)],
                t => 0.018f - 0.011f * t,
                hide,
                sides: 4
            );
        m.Rod(new(-0.045f, -0.3f, 0), new(-0.09f, -0.37f, -0.03f), 0.02f, 0.01f, hide, sides: 4);
    }

    private static void DrawShin(MeshBuilder m, Paint hide, Paint cloth)
    {
        m.Limb(Vector3.Zero, Vector3.Down * 0.33f, 0.056f, 0.04f, hide, muscle: 0.15f);
        // The cuff starts at about the thigh's end radius of 0.075 and flares away from the shin,
        // its edge roughened to look torn.
        m.Roughened(0.015f).Rod(Vector3.Zero, Vector3.Down * 0.12f, 0.074f, 0.082f, cloth, sides: 7);
        // The sole is at 0.44 - 0.365 - 0.035 = 0.04 above the origin. Changing a leg length moves
        // it.
        m.At(0, -0.365f, 0.055f).Box(new(0.11f, 0.07f, 0.24f), hide, bevel: 0.025f);
    }
}
