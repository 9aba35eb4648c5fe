/*
 * Builds leaves, grass and straw out of thin sheets and flaps on a MeshBuilder, with sizes and
 * shades varied through its Vary. Leaf and Frond both take their curve from Rib, so droop means
 * the same in each: Leaf spreads a sheet across the arc, while Frond samples it and hangs leaflets
 * between neighbouring samples. Tuft and Thatch do without the arc and place single flaps on pens
 * handed out by Around and Row.
 */
namespace Driftwake.Art.Parts;

/// <summary>Leaves and straw. Leaves grow from the pen along z, face up, and droop toward their tips.</summary>
public static class Foliage
{
    extension(MeshBuilder m)
    {
        /// <summary>A pointed leaf, folded along its rib.</summary>
        /// <param name="droop">Degrees through which it bends from stalk to tip.</param>
        public void Leaf(float length, float width, Color? color = null, float droop = 40, int segments = 4)
        {
            var green = m.Vary.Shade(color ?? Palette.Leaf, 0.1f);
            // Two columns put the middle line of corners on the rib and one on each edge. The
            // paint brightens from 0.85 at the stalk by up to 0.3 with distance from it, and makes
            // the second column 8% darker so that the fold shows.
            m.Sheet(
                2,
                segments,
                (u, v) =>
                {
                    // The sine is zero at v = 0 and v = 1, which closes the leaf to a point at
                    // both ends. The power of 0.8 moves the widest place toward the stalk, to
                    // about v = 0.42.
                    var across = (u - 0.5f) * width * float.SinPi(MathF.Pow(v, 0.8f));
                    // Lifting each edge by 0.4 of its distance from the rib makes the fold: an
                    // edge 0.05 out rises 0.02.
                    return Rib(length, droop, v) + new Vector3(across, MathF.Abs(across) * 0.4f, 0);
                },
                new Paint(
                    (corner, f) => green.Shade((0.85f + 0.3f * corner.Length() / length) * (1 - 0.08f * f.Column))
                )
            );
        }

        /// <summary>A palm or fern leaf: pairs of leaflets that hang from an arching rib.</summary>
        /// <param name="hang">How far the leaflets hang; 0 lies flat.</param>
        public void Frond(
            float length,
            float width,
            Color? color = null,
            float droop = 70,
            int pairs = 8,
            float hang = 0.5f
        )
        {
            const float bareStalk = 0.1f;
            var green = m.Vary.Shade(color ?? Palette.Leaf, 0.08f);
            // Samples run from 0.1 to 0.9 of the arc, so the stalk starts bare. Each pair of
            // leaflets spans two neighbouring samples, which is why there is one more sample than
            // pairs, and pairs must be at least 1 for rib[1].
            var rib = Paths.Trace(pairs + 1, t => Rib(length, droop, float.Lerp(bareStalk, 0.9f, t)));
            m.Rod(Vector3.Zero, rib[1], width * 0.035f, width * 0.02f, green, sides: 3);

            foreach (var side in m.Mirrored())
                for (var i = 0; i < pairs; i++)
                {
                    var t = (i + 0.5f) / pairs;
                    var (root, step) = (rib[i], rib[i + 1] - rib[i]);
                    // Reach starts near half of its maximum, peaks around t = 0.47 and falls to
                    // about 0.4 at the tip, which rounds the frond's outline.
                    var reach = width / 2 * float.SinPi(0.17f + 0.7f * t) * m.Vary.Range(0.9f, 1.1f);
                    // Right crossed with a step along z points down, and it stays square to the
                    // rib as that bends. A hang of 0.5 therefore drops a leaflet about 27 degrees.
                    var under = Vector3.Cross(Vector3.Right, step).Normalized;
                    var outward = (Vector3.Right + under * (hang + m.Vary.Spread(0.12f))).Normalized * reach;
                    var shade = m.Vary.Shade(green, 0.05f);
                    // The tip lies 1.3 + t steps ahead of the root, so leaflets sweep further
                    // forward near the frond's end.
                    side.Flap(
                        Paint.Fade(
                            root,
                            shade.Shade(0.88f),
                            root + outward,
                            Color.Lerp(shade, Palette.YoungLeaf, 0.4f * t)
                        ),
                        root,
                        root + step,
                        root + outward + step * (1.3f + t),
                        root + outward * 0.6f + step * (0.4f + t / 2)
                    );
                }
        }

        /// <summary>Blades that spring from the pen.</summary>
        public void Tuft(float height, Color? color = null, int blades = 7)
        {
            var green = color ?? Palette.Grass;
            foreach (var blade in m.Around(blades, height * 0.08f))
            {
                // Everything scales with height: a tuft 0.5 high has blades 0.3 to 0.5 tall on
                // bases 0.08 wide.
                var tip = new Vector3(m.Vary.Spread(0.2f), m.Vary.Range(0.6f, 1), m.Vary.Range(0.15f, 0.6f)) * height;
                var paint = Paint.Fade(Vector3.Zero, green.Shade(0.8f), tip, green.Shade(1.2f));
                blade.Flap(paint, Vector3.Left * height * 0.08f, tip, Vector3.Right * height * 0.08f);
            }
        }

        /// <summary>Courses of straw on a rectangle centred on the pen, facing up. Each overhangs the next toward z.</summary>
        public void Thatch(float width, float length, int courses = 3, Color? color = null)
        {
            const float strandWidth = 0.08f;
            const float lift = 0.05f;
            var (straw, step) = (color ?? Palette.Straw, length / courses);
            var strands = Scalar.CeilToInt(width / strandWidth);
            // Strands are narrowed to fill the width exactly: a width of 1 needs 13, each about
            // 0.077 wide.
            var half = width / strands / 2;

            m.Box(new(width, 0.02f, length), straw.Shade(0.66f));
            // Courses start one step apart, the last a step short of the far edge. With a length
            // of 1.5 and 3 courses they start at -0.75, -0.25 and 0.25.
            foreach (var course in m.Row(courses, new(0, 0.012f, -length / 2), new(0, 0.012f, length / 2 - step)))
            foreach (var strand in course.Row(strands, new(half - width / 2, 0, 0), new(width / 2 - half, 0, 0)))
            {
                var (shade, y, z) = (
                    m.Vary.Shade(straw, 0.1f),
                    lift * m.Vary.Range(0.7f, 1.2f),
                    step * m.Vary.Range(1, 1.2f)
                );
                // The root lies flat and the free end is lifted and longer than a step, so it
                // covers the root of the next course.
                strand.Flap(
                    Paint.Fade(Vector3.Zero, shade.Shade(0.78f), new(0, 0, z), shade),
                    new(-half, 0, 0),
                    new(-half, y, z),
                    new(m.Vary.Spread(half), y * 1.15f, z * 1.15f),
                    new(half, y, z),
                    new(half, 0, 0)
                );
            }
        }
    }

    /// <summary>A point of an arc that sets off along z and bends downward.</summary>
    private static Vector3 Rib(float length, float droop, float along)
    {
        // A bend near zero would divide by zero below, so anything under one degree either way
        // becomes 1. A larger negative droop curls the arc upward.
        var bend = MathF.Abs(droop) < 1 ? 1 : droop;
        // Arc length is radius times angle, so the curve keeps its length whatever the droop.
        // Length 1 at 90 degrees gives a radius of 0.637 and a tip 0.637 forward and 0.637 down.
        var radius = length / (bend * Scalar.ToRadians);
        return new Vector3(0, Scalar.Cos(bend * along) - 1, Scalar.Sin(bend * along)) * radius;
    }
}
