/*
 * Draws barrels and crates in a unit space that is scaled to the size asked for, so the numbers
 * within are shares of that size. Both methods reuse one drawing through turned pens: the barrel
 * for its two ends, the crate for its four sides. A colour left out falls back to one from the
 * Palette, and further shades are worked out from it.
 */
namespace Driftwake.Art.Parts;

/// <summary>Barrels and crates, which stand on the pen.</summary>
public static class Containers
{
    extension(MeshBuilder m)
    {
        public void Barrel(float radius, float height, Color? color = null)
        {
            const int staves = 12;
            var (wood, unit) = (color ?? Palette.RedWood, m.Scaled(radius, height, radius));
            // The profile runs from bottom to top and turns inward at both ends, which leaves a
            // recess for the boards. Rows 1 and 6 are the flat rims, painted lighter; a point
            // added to the profile shifts those numbers.
            unit.Lathe(
                [
                    (0.68f, 0.04f),
                    (0.7f, 0),
                    (0.8f, 0),
                    (0.96f, 0.27f),
                    (1, 0.5f),
                    (0.96f, 0.73f),
                    (0.8f, 1),
                    (0.7f, 1),
                    (0.7f, 0.95f),
                ],
                Paint
                    .Columns(wood, wood.Shade(0.86f))
                    .Streaked()
                    .Where(facet => facet.Row is 1 or 6, wood.Shade(1.2f).Streaked()),
                staves
            );

            // The second pen stands on the top and points down, so a hoop at 0.27 also appears at
            // 0.73. This works because the profile is symmetrical.
            foreach (var end in new[] { unit, unit.At(0, 1, 0).Turned(pitch: 180) })
            {
                // Hoops use the same count of staves as the body and stand about 0.03 outside it,
                // so wood does not show through their flats.
                end.Lathe([(0.86f, 0.06f), (0.905f, 0.13f)], Palette.Iron, staves);
                end.Lathe([(0.99f, 0.27f), (1.005f, 0.35f)], Palette.Iron, staves);
                foreach (var board in end.At(0, 0.035f, 0).Mirrored())
                {
                    board.Block(new(0.015f, 0, -0.64f), new(0.3f, 0.02f, 0.64f), m.Vary.Shade(Palette.Wood));
                    // The outer boards are cut slanting so that their corners keep within about
                    // 0.7 of the middle, where the rim begins.
                    board
                        .At(0, 0.01f, 0)
                        .Turned(pitch: 90)
                        .Extrude(
                            [(0.33f, -0.62f), (0.68f, -0.2f), (0.68f, 0.2f), (0.33f, 0.62f)],
                            0.02f,
                            m.Vary.Shade(Palette.Wood)
                        );
                }
            }
            // The bung is drawn on m, not unit, so that it stays round when height and radius
            // differ.
            m.At(0, height / 2, radius * 0.93f)
                .Standing(Vector3.Forward)
                .Cylinder(radius * 0.12f, radius * 0.1f, Palette.PaleWood, 6);
        }

        /// <summary>A cube of boards in a braced frame.</summary>
        public void Crate(float size, Color? color = null)
        {
            const float edge = 0.44f;
            var boards = color ?? Palette.PaleWood;
            // The step of 0.5 comes after the scaling, so it is half the crate's size: the pen is
            // now at the middle of the cube, and the base rests where m stood.
            var (frame, unit) = (Color.Lerp(boards, Palette.DarkWood, 0.55f), m.Scaled(size).At(0, 0.5f, 0));

            // This dark core shows through the gaps between the boards.
            unit.Box(new(0.88f), Palette.DarkWood);
            unit.At(0, edge, 0).Planking(0.8f, 0.8f, 4, color: boards);
            foreach (var side in unit.Around(4, edge))
            {
                side.Turned(pitch: 90).Turned(yaw: 90).Planking(0.8f, 0.8f, 4, color: boards);
                side.Plank(new(-0.4f, -0.4f, 0.025f), new(0.4f, 0.4f, 0.025f), 0.12f, 0.04f, frame, Vector3.Forward);
                // One post for each side is enough, since the four turns bring it to each corner.
                side.At(edge, 0, 0).Box(new(0.13f, 1, 0.13f), m.Vary.Shade(frame), bevel: 0.015f);
                foreach (var y in (float[])[-edge, edge])
                {
                    // The rails end at 0.38, just inside the posts, which begin at 0.375, so no
                    // gap shows.
                    side.Plank(new(-0.38f, y, 0), new(0.38f, y, 0), 0.11f, 0.11f, frame);
                    foreach (var corner in side.Mirrored())
                        corner.At(edge, y * 0.97f, 0.065f).Turned(pitch: 90).Nail(0.022f);
                }
            }
        }
    }
}
