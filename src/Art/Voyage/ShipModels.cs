/*
 * Builds a two-masted sailing ship out of formulas and a few fixed parts. Beam and Sheer give the
 * half-width and the deck height at any z, Side combines them into a point on the hull's skin, and
 * Hull samples Side for planks, rails, posts and ports alike. A change to those formulas therefore
 * moves all of these together. The cabin takes its height from Sheer, but the masts, rigging and
 * deck cargo stand at fixed coordinates that have to be adjusted by hand.
 */
namespace Driftwake.Art.Voyage;

public static class ShipModels
{
    private const float HalfLength = 7;

    /// <summary>The trader that the castaway sailed on. Its origin is on the waterline, and its bow points along z.</summary>
    public static readonly Model Trader = new(m =>
    {
        Hull(m);
        // Sunk a little, because the deck slopes under the cabin. Its block reaches down to y =
        // 1.45, below the deck's 1.62 at the front wall, so no gap shows.
        Cabin(m.At(0, Sheer(-5) - 0.1f, -4.9f));
        // Both masts start at y = 1, under the lowest deck height of 1.4, which hides their feet.
        Mast(m.At(0, 1, -1.4f), height: 11, width: 6.4f);
        Mast(m.At(0, 1, 3), height: 9, width: 5.2f);

        // The stays meet the masts 0.6 below their heads: 1 + 9 - 0.6 = 9.4 and 1 + 11 - 0.6 =
        // 11.4. They don't follow a change of mast height.
        Vector3 bowsprit = new(0, 3.5f, 10.2f),
            foreTop = new(0, 9.4f, 3),
            mainTop = new(0, 11.4f, -1.4f);
        m.Rod(new(0, 2, 6), bowsprit, 0.16f, 0.08f, Palette.Wood);
        m.Tube([bowsprit, foreTop, mainTop, new(0, 3.6f, -6.4f)], 0.035f, Palette.Rope);
        // A jib in four corners, two of them close together so that it looks like a triangle. Its
        // head (0, 8.7, 3.8) and its front corner lie just under the stay from the bowsprit to the
        // foremast.
        m.Cloth(
            foreTop - new Vector3(0, 0.7f, -0.8f),
            new(0, 3.8f, 9.7f),
            new(0, 3.5f, 9.4f),
            new(0.5f, 3.2f, 5.4f),
            Vector3.Right * 0.5f
        );

        m.At(0.7f, 1.35f, 0.9f).Crate(0.8f);
        m.At(-0.8f, 1.3f, 0.6f).Barrel(0.35f, 0.9f);
    });

    /// <summary>
    /// Half the width at deck level: 2.2 amidships, 0.1 at the bow and about 1.6 at the stern. The
    /// branch also keeps negative z away from the fractional power, which would give NaN.
    /// </summary>
    private static float Beam(float z) => z > 0 ? 2.2f - 2.1f * MathF.Pow(z / HalfLength, 2.6f) : 2.2f - 0.012f * z * z;

    /// <summary>The height of the deck, which rises toward both ends.</summary>
    private static float Sheer(float z) => 1.4f + 0.018f * z * z;

    /// <summary>
    /// A point on the starboard skin, with up from 0 at the bottom to 1 at the deck. The bottom has
    /// 62% of the beam and 84% of the length, so the sides flare and both ends rake. The square
    /// root puts most of the flare low down: a quarter of the way up, the width is already 81%.
    /// </summary>
    private static Vector3 Side(float z, float up) =>
        new(Beam(z) * (0.62f + 0.38f * MathF.Sqrt(up)), float.Lerp(-0.8f, Sheer(z), up), z * (0.84f + 0.16f * up));

    private static void Hull(MeshBuilder m)
    {
        Color[] strakes =
        [
            Palette.DarkWood,
            Palette.DarkWood,
            Palette.RedWood,
            Palette.Wood,
            Palette.RedWood,
            Palette.Teal,
        ];
        float[] frames = [-7, -5.5f, -4, -2, 0, 2, 3.5f, 5, 6, 7];
        foreach (var (index, color) in strakes.Index())
        {
            // Each strake takes an equal share of the height, and its upper edge is the next one's
            // lower edge. Amidships the first two end at y = -0.07, just under water.
            var (low, high) = ((float)index / strakes.Length, (index + 1f) / strakes.Length);
            Vector3 Port(Vector3 point) => point with { X = -point.X };
            // Each ring runs across the whole ship, so the top strake's upper face is the deck.
            // The paint below picks it out by its upward normal.
            Vector3[] Ring(float z) => [Side(z, low), Side(z, high), Port(Side(z, high)), Port(Side(z, low))];
            m.Skin(
                [.. frames.Select(Ring)],
                color.Mottled().Where(face => face.Normal.Y > 0.8f, Palette.PaleWood.Mottled())
            );
        }

        foreach (var side in m.Mirrored())
        {
            side.Tube([.. frames.Select(z => Side(z, 1))], 0.08f, Palette.Gold);
            side.Tube([.. frames.Select(z => Side(z, 1) + Vector3.Up * 0.55f)], 0.07f, Palette.DarkWood);
            // Fifteen posts a side, as tall as the rail is raised above the deck edge.
            for (var z = -HalfLength; z <= HalfLength; z++)
                side.At(Side(z, 1)).Cylinder(0.05f, 0.55f, Palette.Wood, sides: 4);
            for (var z = -4; z <= 3; z += 2)
                side.At(Side(z, 0.75f)).Turned(roll: -90).Cylinder(0.16f, 0.06f, Palette.Ink);
        }
    }

    private static void Cabin(MeshBuilder m)
    {
        m.Block(new(-1.4f, -0.3f, -1.6f), new(1.4f, 1.5f, 1.4f), Palette.RedWood, bevel: 0.06f);
        // The roof shares the block's centre at z = -0.1 and is wider and longer, so it overhangs
        // all round.
        m.At(0, 1.55f, -0.1f).Planking(3.2f, 3.5f, count: 7, thickness: 0.12f);
        m.At(0, 0.45f, 1.4f).Box(new(0.7f, 1.4f, 0.08f), Palette.DarkWood);
        foreach (var side in m.Mirrored())
        foreach (var window in side.Row(3, new(1.4f, 0.9f, -1), new(1.4f, 0.9f, 0.8f)))
            window.Box(new(0.06f, 0.5f, 0.5f), Palette.FlameCore, bevel: 0.02f);
    }

    /// <summary>
    /// Heights are fractions of the mast. The top at 0.63 comes between the lower sail's head at
    /// 0.6 and the upper sail's foot at 0.66.
    /// </summary>
    private static void Mast(MeshBuilder m, float height, float width)
    {
        m.Rod(Vector3.Zero, Vector3.Up * height, 0.2f, 0.09f, Palette.Wood.Streaked());
        m.At(0, height * 0.63f, 0).Lathe([(0.2f, 0), (0.5f, 0.1f), (0.55f, 0.4f)], Palette.DarkWood.Streaked());
        m.Flap(Palette.Red, new(0, height, 0), new(0.3f, height - 0.3f, 1.8f), new(0, height - 0.6f, 0));
        SquareSail(m, height * 0.26f, height * 0.6f, width / 2, width * 0.45f);
        SquareSail(m, height * 0.66f, height * 0.9f, width * 0.42f, width * 0.3f);

        // The shrouds' feet at x = 1.95 fall just inside the hull, which is 2.05 to 2.16 wide to a
        // side at both masts. Nearer the bow they would hang outside it.
        foreach (var side in m.Mirrored())
        foreach (var z in (float[])[-0.5f, -1, -1.5f])
            side.Rod(new(1.95f, 0.6f, z), Vector3.Up * height * 0.63f, 0.03f, Palette.Rope, sides: 4);
    }

    /// <summary>
    /// The reaches are half-widths. The foot hangs twice as far ahead of the mast as the head, and
    /// the belly grows with the sail's height, so both sails of a mast keep the same fullness.
    /// </summary>
    private static void SquareSail(MeshBuilder m, float foot, float head, float footReach, float headReach)
    {
        const float ahead = 0.28f;
        m.Rod(new(-headReach - 0.3f, head, ahead), new(headReach + 0.3f, head, ahead), 0.08f, Palette.DarkWood);
        m.Cloth(
            new(-headReach, head, ahead),
            new(headReach, head, ahead),
            new(footReach, foot, ahead * 2),
            new(-footReach, foot, ahead * 2),
            Vector3.Forward * (head - foot) * 0.28f
        );
    }
}
