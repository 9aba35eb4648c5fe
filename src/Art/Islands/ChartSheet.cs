/*
 * Draws the chart as flat coloured pieces stacked in z, where the lower z lies on top. Draw lays
 * each sounding of all the lands before the next, slips the grid and the rhumb lines between two
 * of these layers, and puts the compass roses above everything. Coast, Line and Rose draw at z = 0
 * of the pen they get or close to it, so the stacking is decided by the pens.
 */
using Engine.Meshes;

namespace Driftwake.Art.Islands;

/// <summary>The printed part of the sea chart, flat in x and y: a grid, rhumb lines, soundings and coasts.</summary>
public static class ChartSheet
{
    private const float Reach = 1100;
    private const float GridStep = 80;
    private const int CoastPoints = 56;

    public static readonly Color Sea = Color.Hex(0x3f8f9c);

    /// <summary>
    /// Ink and Paper must stay above Soundings, which reads them while the static fields are being
    /// set.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x4a3420);
    private static readonly Color Paper = Color.Hex(0xe9d39c);

    private static readonly (Vector2 Centre, float Radius)[] Mainlands =
    [
        (new(-640, 330), 230),
        (new(-330, 420), 170),
        (new(720, -260), 240),
        (new(60, -440), 190),
        (new(640, 380), 190),
        (new(-680, -380), 220),
    ];

    /// <summary>From the deep to the land: how far each lies outside the coast.</summary>
    private static readonly (float Margin, Color Color)[] Soundings =
    [
        (30, Color.Hex(0x499da5)),
        (17, Color.Hex(0x5cb0af)),
        (7, Color.Hex(0x86c9b9)),
        (1, Ink),
        (0, Paper),
    ];

    /// <summary>
    /// Islands follow the mainlands, so their seeds start at 6 and go by their order: reordering
    /// them changes their coasts.
    /// </summary>
    public static Mesh Draw(IEnumerable<Vector2> islands, List<Vector2> roses) =>
        MeshBuilder.Build(m =>
        {
            (Vector2 Centre, float Radius)[] lands =
            [
                .. Mainlands,
                .. islands.Select(at => (at - new Vector2(0, 12), 30f)),
            ];
            // Layers are 2 apart, and 0.01 per land keeps overlapping coasts of one layer from
            // sharing a plane. The second layer stays under the rhumb lines at -2.5 for the first
            // fifty lands. Paper over ink that is 1 wider leaves the outline.
            foreach (var (depth, sounding) in Soundings.Index())
            foreach (var (seed, land) in lands.Index())
                Coast(
                    m.At(new(land.Centre, -2 * depth - 0.01f * seed)),
                    land.Radius,
                    sounding.Margin,
                    sounding.Color,
                    seed
                );

            // Over the open water's soundings, and under the shallows.
            var lines = m.At(0, 0, -3);
            // Runs from -1100 to 1060, which is 28 lines each way. None goes through 0; the
            // nearest are at -60 and 20.
            for (var along = -Reach; along <= Reach; along += GridStep)
            {
                Line(lines, new(along, -Reach), new(along, Reach), Sea.Shade(0.86f));
                Line(lines, new(-Reach, along), new(Reach, along), Sea.Shade(0.86f));
            }
            foreach (var rose in roses)
            {
                for (var bearing = 0f; bearing < 360; bearing += 22.5f)
                    Line(m.At(0, 0, -2.5f), rose, rose + Heading(bearing) * Reach, Sea.Shade(1.14f));
                Rose(m.At(new(rose, -12)));
            }
        });

    /// <summary>
    /// Degrees clockwise from the top of the chart: 0 gives (0, 1) and 90 gives (1, 0).
    /// </summary>
    private static Vector2 Heading(float bearing) => new(Scalar.Sin(bearing), Scalar.Cos(bearing));

    private static void Coast(MeshBuilder m, float radius, float margin, Color color, int seed)
    {
        var count = radius > 100 ? 3 * CoastPoints : CoastPoints;
        // The noise is sampled on a circle, so the last point meets the first. It depends on the
        // direction and the seed alone, so the soundings of a land share one shape. The margin is
        // added after the noise and is not stretched by it. With no noise, a radius of 30 and a
        // margin of 7 reach 37 * 1.1 = 40.7 sideways and 37 * 0.75 = 27.75 upward.
        Vector3 Shore(int i)
        {
            var way = Heading(360f * i / count);
            var ragged =
                0.22f * Noise.Smooth(way * 1.6f, seed)
                + 0.09f * Noise.Smooth(way * 5, seed)
                + 0.03f * Noise.Smooth(way * 16, seed);
            return new(way * (radius * (1 + ragged) + margin) * new Vector2(1.1f, 0.75f), 0);
        }
        for (var i = 0; i < count; i++)
            m.Flap(color, Vector3.Zero, Shore(i), Shore(i + 1));
    }

    /// <summary>
    /// The ends must differ, since the sides are found from the direction between them. Half the
    /// width goes to each side.
    /// </summary>
    private static void Line(MeshBuilder m, Vector2 from, Vector2 to, Color color, float width = 0.6f)
    {
        var way = (to - from).Normalized;
        var side = new Vector2(-way.Y, way.X) * width / 2;
        m.Flap(color, new(from - side, 0), new(from + side, 0), new(to + side, 0), new(to - side, 0));
    }

    private static void Rose(MeshBuilder m)
    {
        for (var bearing = 0; bearing < 360; bearing += 10)
        {
            Line(m, Heading(bearing) * 24, Heading(bearing + 10) * 24, Paper, 1);
            // The bearing goes up in tens, so testing against 20 makes paper and ink alternate.
            Line(m, Heading(bearing) * 27, Heading(bearing + 10) * 27, bearing % 20 == 0 ? Paper : Ink, 2.5f);
        }
        // Eight points, each split along its middle into a light and a dark half. The four main
        // ones lie above the others and at 38 pass through the ring, while the rest end at 22,
        // inside it.
        for (var bearing = 0; bearing < 360; bearing += 45)
        {
            var isCardinal = bearing % 90 == 0;
            var (pen, tip) = (
                m.At(0, 0, isCardinal ? -2 : -1),
                new Vector3(Heading(bearing) * (isCardinal ? 38 : 22), 0)
            );
            pen.Flap(Paper, Vector3.Zero, tip, new(Heading(bearing - 45) * 7, 0));
            pen.Flap(bearing == 0 ? Palette.Red : Ink, Vector3.Zero, tip, new(Heading(bearing + 45) * 7, 0));
        }
    }
}
