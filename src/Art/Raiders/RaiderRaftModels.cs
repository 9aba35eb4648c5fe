/*
 * Builds two raider rafts from the same helpers: Hull lays the logs and cross ties, Mast raises a
 * torn sail, and Skull decorates the sail and the war raft's poles. Deck is the height they share,
 * since Hull puts the tops of its logs there and the models stand their mast and cargo on it. Mast
 * and cargo keep to negative x, which leaves the boarding side open. Log lengths, shades and sail
 * strips vary through the builder's Vary.
 */
namespace Driftwake.Art.Raiders;

/// <summary>What the drowned sail on. The origin is on the waterline, and the side toward +x is clear to jump from.</summary>
public static class RaiderRaftModels
{
    private const float Deck = 0.125f;

    public static readonly Model Wreckage = new(m =>
    {
        Hull(m, width: 1.7f, length: 2.1f, logs: 6);
        Mast(m.At(-0.6f, Deck, -0.3f).Turned(roll: 7), height: 2.6f, reach: 0.65f, Palette.Canvas.Shade(0.8f));
        m.At(-0.45f, Deck, 0.65f).Barrel(0.22f, 0.55f, Palette.Driftwood);
    });

    public static readonly Model WarRaft = new(m =>
    {
        Hull(m, width: 2.6f, length: 4.4f, logs: 9);
        Mast(m.At(-0.7f, Deck, 0), height: 4.4f, reach: 1.35f, Palette.Red.Shade(0.6f));
        m.At(-0.75f, Deck, 1.5f).Turned(yaw: 15).Crate(0.6f, Palette.Driftwood);
        m.At(-0.8f, Deck, -1.5f).Barrel(0.3f, 0.75f, Palette.DarkWood);
        foreach (var end in m.MirroredZ())
        {
            // The stakes stand at z = 2, on logs that reach at least 2.2, and their points lean
            // out to about 2.55, beyond the longest log end at 2.4.
            foreach (var stake in end.Row(6, new(-1.1f, Deck, 2), new(1.1f, Deck, 2)))
                stake.Askew(8).Rod(Vector3.Zero, new(0, 0.6f, 0.55f), 0.06f, 0.005f, Palette.Bone.Mottled(), sides: 5);
            end.Stick(new(1.15f, 0, 1.9f), new(1.2f, 1.5f, 1.95f), 0.04f, Palette.DarkWood);
            Skull(end.At(1.2f, 1.58f, 1.95f).Turned(yaw: 90).Scaled(0.3f));
            // The stay starts at 4.1 because the yard is lashed at 0.125 + 4.4 * 0.9 = 4.085.
            // Moving or resizing the mast means changing these numbers too.
            end.Rope(Paths.Bow(new(-0.7f, 4.1f, 0), new(-1.2f, Deck, 2), Vector3.Down * 0.2f, count: 12));
        }
    });

    private static void Hull(MeshBuilder m, float width, float length, int logs)
    {
        // Half the spacing would be 0.5, so 0.54 makes neighbours overlap. Nine logs over 2.6 get
        // a radius of 0.156 and centres 0.286 apart, less than their diameter of 0.312.
        var radius = width / logs * 0.54f;
        var edge = new Vector3(width / 2 - radius, Deck - radius, 0);
        foreach (var log in m.Row(logs, edge with { X = -edge.X }, edge))
            log.Log(
                Vector3.Back * (length / 2 + m.Vary.Range(0, 0.2f)),
                Vector3.Forward * (length / 2 + m.Vary.Range(0, 0.2f)),
                radius,
                Palette.Driftwood.Shade(m.Vary.Range(0.5f, 0.75f))
            );
        foreach (var end in m.MirroredZ())
        {
            // The ties stick out past the hull, as their half length is 0.54 of the width and not
            // 0.5.
            var tie = end.At(0, Deck + 0.02f, length * 0.4f);
            tie.Log(Vector3.Left * width * 0.54f, Vector3.Right * width * 0.54f, 0.055f, Palette.DarkWood);
            foreach (var knot in tie.Row(3, Vector3.Left * edge.X, Vector3.Right * edge.X))
                knot.Turned(roll: 90).Lashing(0.06f);
            DrownedBody.Weed(tie.At(width * 0.54f, 0.04f, 0), 0.25f);
        }
    }

    /// <summary>A sail torn into strips, with a skull on it that looks toward +x.</summary>
    private static void Mast(MeshBuilder m, float height, float reach, Color sail)
    {
        const int strips = 7;
        var yard = height * 0.9f;
        m.Log(Vector3.Zero, Vector3.Up * height, 0.07f, Palette.DarkWood);
        m.At(0, yard, 0).Lashing(0.075f);
        m.Stick(new(0.1f, yard, -reach * 1.15f), new(0.1f, yard, reach * 1.15f), 0.04f, Palette.DarkWood);
        for (var i = 0; i < strips; i++)
        {
            // Strips share the yard evenly: the first starts at -reach, the last at 5/7 of reach,
            // and with a width of 2/7 it ends at +reach. The float 2f keeps the division from
            // truncating.
            var (from, drop) = (reach * (2f * i / strips - 1), height * m.Vary.Range(0.36f, 0.52f));
            // v runs from the yard to the hem. The sine bellies the cloth from 0.12 out to 0.22
            // halfway down. The sixth power leaves the edges nearly straight until late, then
            // brings them together in a point at v = 1.
            m.Sheet(
                1,
                4,
                (u, v) =>
                    new(
                        0.12f + 0.1f * float.SinPi(v),
                        yard - drop * v,
                        from + 2 * reach / strips * float.Lerp(u, 0.5f, MathF.Pow(v, 6))
                    ),
                sail.Shade(m.Vary.Range(0.88f, 1.08f))
            );
        }
        // At 0.25 the skull clears the sail's deepest belly of 0.22, and the 0.1 flattens it like
        // paint on cloth.
        Skull(m.At(0.25f, yard - height * 0.17f, 0).Turned(yaw: 90).Scaled(reach * 0.6f, reach * 0.6f, 0.1f));
    }

    /// <summary>About a metre across.</summary>
    private static void Skull(MeshBuilder m)
    {
        m.Blob(new(1, 0.9f, 0.9f), Palette.Bone);
        foreach (var tooth in m.Row(4, new(-0.2f, -0.48f, 0.2f), new(0.2f, -0.48f, 0.2f)))
            tooth.Box(new(0.11f, 0.3f, 0.3f), Palette.Bone);
        foreach (var side in m.Mirrored())
            side.At(0.2f, -0.02f, 0.38f).Blob(new(0.27f, 0.3f, 0.2f), Palette.Ink);
        m.At(0, -0.24f, 0.38f).Blob(new(0.11f, 0.15f, 0.14f), Palette.Ink, detail: 0);
    }
}
