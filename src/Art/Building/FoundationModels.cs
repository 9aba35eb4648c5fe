/*
 * Draws the floating cells of the raft, with the top of the deck at DeckHeight and the floats
 * below the origin. The variants run the same drawing code again, and differ only through what
 * they draw from the builder's Vary. The wooden deck and the log floats are helpers of their own:
 * iron-bound cells add straps to a whole wooden one, thatch borrows only the floats, and the upper
 * floors borrow only the boards.
 */
namespace Driftwake.Art.Building;

/// <summary>
/// The pieces that the raft floats on. Each fills a 1 m cell round its origin and keeps inside it. A raft may have a
/// thousand, so every triangle counts. Choose among the variants with <see cref="ModelVariants.For"/>.
/// </summary>
public static class FoundationModels
{
    /// <summary>
    /// Joinery takes its Deck and Top from this, so walls, pillars and ladders move with it.
    /// </summary>
    public const float DeckHeight = 0.12f;

    private const float Half = 0.5f;

    public static readonly Model[] Thatch = Model.Variants(4, (m, _) => DrawThatch(m));

    public static readonly Model[] Wooden = Model.Variants(6, (m, _) => DrawWooden(m));

    public static readonly Model[] IronBound = Model.Variants(3, (m, _) =>
    {
        DrawWooden(m);
        foreach (var side in m.Mirrored())
        {
            // The strap stands 1 cm above the deck and reaches the cell's edge. The rivets start
            // from that same raised height, so the two must change together.
            side.Block(
                new(0.385f, 0.03f, -Half),
                new(Half, DeckHeight + 0.01f, Half),
                m.Vary.Shade(Palette.Iron.Shade(1.3f))
            );
            foreach (
                var rivet in side.Row(3, new(0.44f, DeckHeight + 0.01f, -0.36f), new(0.44f, DeckHeight + 0.01f, 0.36f))
            )
                rivet.Nail(0.02f, Palette.Steel);
        }
    });

    public static readonly Model[] Metal = Model.Variants(3, (m, _) => DrawMetal(m));

    /// <summary>A cell's worth of nailed deck.</summary>
    internal static void Boards(MeshBuilder m)
    {
        const float thickness = 0.055f;

        // Hides the sea that would glint up between the boards.
        m.At(0, DeckHeight - thickness, 0).Box(new(1, 0.02f, 1), Palette.DarkWood.Shade(0.6f));
        // Rows lie 0.25 m apart and boards are 0.24 m wide, which leaves gaps of about 1 cm.
        foreach (var row in m.Row(4, new(0, DeckHeight, -0.375f), new(0, DeckHeight, 0.375f)))
        {
            var board = row.At(0, m.Vary.Range(-0.005f, 0), 0).Turned(m.Vary.Spread(0.8f), m.Vary.Spread(0.3f));
            var wood = Color.Lerp(Palette.Wood, m.Vary.Pick(Palette.PaleWood, Palette.RedWood), m.Vary.Range(0, 0.3f));
            // Called once for each end, so both get their own random shortfall of 2 to 12 mm. The
            // centre line lies half a thickness down, which puts the top of the board at its
            // frame's origin.
            Vector3 End(float side) => new(side * (Half - m.Vary.Range(0.002f, 0.012f)), -thickness / 2, 0);

            board.Plank(End(-1), End(1), 0.24f, thickness, wood);
            foreach (var side in board.Mirrored())
                side.At(0.42f + m.Vary.Spread(0.015f), 0, m.Vary.Spread(0.05f)).Nail(0.014f);
        }
    }

    private static void DrawWooden(MeshBuilder m)
    {
        Boards(m);
        Floats(m);
    }

    private static void DrawMetal(MeshBuilder m)
    {
        var steel = m.Vary.Shade(Color.Lerp(Palette.Steel, Palette.Iron, 0.3f), 0.05f);
        m.At(0, 0.07f, 0).Box(new(1, 0.07f, 1), Palette.Iron);
        // The plate is 3 cm narrower than the iron under it, so a 1.5 cm border shows all round.
        // Its top is exactly DeckHeight.
        m.At(0, DeckHeight - 0.02f, 0).Box(new(0.97f, 0.04f, 0.97f), steel, bevel: 0.008f);
        foreach (var corner in m.Corners())
            corner.At(0.43f, DeckHeight, 0.43f).Nail(0.022f, Palette.Rust);
        // Five columns by five rows, with i % 5 as the column and i / 5 as the row. Five is odd,
        // so the parity of i alternates along rows and columns alike, and neighbours lie
        // crosswise: i = 7 is column 2, row 1, at (0, -0.165), turned 135 degrees. The 4 mm lift
        // keeps the marks from flickering against the plate.
        for (var i = 0; i < 25; i++)
        {
            var tread = m.At((i % 5 - 2) * 0.165f, DeckHeight + 0.004f, (i / 5 - 2) * 0.165f)
                .Turned(yaw: i % 2 * 90 + 45);
            tread.Face(steel.Shade(0.76f), new(0, 0, 0.07f), new(0.016f, 0, 0), new(0, 0, -0.07f), new(-0.016f, 0, 0));
        }
        foreach (var drum in m.Mirrored())
            drum.Rod(new(0.33f, -0.08f, -0.49f), new(0.33f, -0.08f, 0.49f), 0.165f, Palette.Blue.Streaked(), sides: 8);
    }

    private static void DrawThatch(MeshBuilder m)
    {
        const float cane = 0.04f;
        // Puts the axis of a rim cane one radius inside the edge, so that its outer side just
        // reaches 0.5.
        const float inset = Half - cane;

        m.At(0, 0.07f, 0).Box(new(0.94f, 0.05f, 0.94f), Palette.Straw.Shade(0.5f));
        Weave(m.At(0, DeckHeight, 0), width: 2 * (inset - cane / 2));
        foreach (var side in m.At(0, DeckHeight - cane * 0.8f, 0).Around(4, inset))
        {
            // A cane runs nearly to the corner at one end and stops on its neighbour's axis at the
            // other, so no corner holds two full ends.
            side.Rod(
                new(-Half + 0.002f, 0, 0),
                new(inset, 0, 0),
                cane,
                m.Vary.Shade(Palette.Bark.Shade(1.15f), 0.12f).Streaked(0.12f)
            );
            var tie = Vector3.Right * m.Vary.Range(-0.34f, -0.26f);
            side.Rod(tie, tie + Vector3.Right * 0.05f, cane + 0.007f, Palette.Rope);
        }
        Floats(m);
    }

    /// <summary>A basket weave of palm strips, each arching out from under its neighbours.</summary>
    private static void Weave(MeshBuilder m, float width)
    {
        const int cells = 4;
        const int strips = 3;
        const float dip = -0.02f;
        var cell = width / cells;
        // Half sizes of a strip. With a width of 0.88 a cell is 0.22, so x is about 0.035, which
        // leaves 4 mm between strips, and z is 0.114, which runs 4 mm past the cell to tuck the
        // ends under the next patch.
        var (x, z) = (cell / strips / 2 - 0.002f, cell / 2 + 0.004f);

        for (var i = 0; i < cells * cells; i++)
        {
            var (column, row) = (i % cells, i / cells);
            // Keep cells even: cells / 2 is whole-number division, and centres the grid only then.
            // Here the columns stand at -1.5, -0.5, 0.5 and 1.5 cells. The parity of column plus
            // row turns every other patch crosswise.
            var patch = m.At(new Vector3(column + 0.5f - cells / 2, 0, row + 0.5f - cells / 2) * cell)
                .Turned(yaw: (column + row) % 2 * 90);
            foreach (var strip in patch.Row(strips, Vector3.Left * cell / strips, Vector3.Right * cell / strips))
            {
                var straw = m.Vary.Shade(
                    Color.Lerp(Palette.Straw, Palette.YoungLeaf, m.Vary.Chance(0.12f) ? 0.14f : 0),
                    0.06f
                );
                var paint = Paint.Fade(Vector3.Zero, straw, Vector3.Up * dip, straw.Shade(0.78f));
                // The height is 0 at v = 0.5 and falls to dip at both ends, and the paint darkens
                // along the same drop.
                strip.Surface(1, 2, (u, v) => new((2 * u - 1) * x, MathF.Abs(2 * v - 1) * dip, (1 - 2 * v) * z), paint);
            }
        }
    }

    private static void Floats(MeshBuilder m)
    {
        const float radius = 0.13f;
        // The log reaches 0.36 + 0.13 = 0.49 across, so it stays inside the cell, and its top at
        // 0.07 meets the underside of the deck.
        foreach (var side in m.Mirrored())
            side.At(0.36f, -0.06f, 0).Log(new(0, 0, 0.003f - Half), new(0, 0, Half - 0.003f), radius, sides: 6);
    }
}
