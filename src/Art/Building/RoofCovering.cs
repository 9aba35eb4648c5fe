namespace Driftwake.Art.Building;

/// <summary>Lays courses of straw, shingles or tiles on a roof of any shape. Each shape is drawn once.</summary>
/// <param name="width">Of one shingle.</param>
/// <param name="ragged">How far, as a share of a course, one may hang over its neighbours.</param>
/// <param name="crown">How high a rounded tile stands along its middle. Those lie in columns down the roof, so that
/// their crowns run on from course to course; flat ones break joint.</param>
public sealed class RoofCovering(
    Color color,
    Color weathered,
    float width,
    float thickness,
    float ragged,
    float crown = 0
)
{
    private const float CourseLength = 0.28f;

    private static readonly Dictionary<RoofShape, Mesh> Surfaces = [];

    private readonly Dictionary<RoofShape, Mesh> _meshes = [];

    /// <summary>The bare slopes, for a collider.</summary>
    public static Mesh SurfaceOf(RoofShape shape) =>
        Surfaces.GetValueOrDefault(shape) ?? (Surfaces[shape] = MeshBuilder.Build(m => Sheathe(m, shape)));

    public Mesh MeshOf(RoofShape shape) =>
        _meshes.GetValueOrDefault(shape) ?? (_meshes[shape] = MeshBuilder.Build(m => Draw(m, shape)));

    internal void Draw(MeshBuilder m, RoofShape shape)
    {
        // The ceiling of the room below.
        foreach (var board in m.Row(3, new(-1 / 3f, 0.05f, 0), new(1 / 3f, 0.05f, 0)))
            board.Box(new(0.325f, 0.06f, 0.998f), m.Vary.Shade(Palette.Wood));
        Sheathe(m, shape);
        foreach (var slope in Slopes(shape))
            Cover(m, slope);
    }

    private static IEnumerable<Slope> Slopes(RoofShape shape) =>
        shape.Faces.Select(face => Slope.Of(face.LowA, face.LowB, face.HighA, face.HighB));

    private static void Sheathe(MeshBuilder m, RoofShape shape)
    {
        foreach (var slope in Slopes(shape))
            m.Flap(
                Palette.DarkWood,
                [.. new[] { slope.LowLeft, slope.HighLeft, slope.HighRight, slope.LowRight }.Distinct()]
            );
    }

    private void Cover(MeshBuilder m, Slope slope)
    {
        var courses = Math.Max(Scalar.RoundToInt(slope.Length / CourseLength), 1);
        var widest = Scalar.CeilToInt(1 / width);
        for (var course = 0; course < courses; course++)
        for (var i = -widest; i < widest; i++)
        {
            var left = (i + (crown > 0 ? 0 : course % 2 / 2f)) * width;
            var (low, high) = ((course - m.Vary.Range(0, ragged)) / courses, (course + 1f) / courses);
            var (a, b) = (slope.At(left, low), slope.At(left + width, low));
            var (c, d) = (slope.At(left + width, high), slope.At(left, high));
            if (a.Approximately(b) && c.Approximately(d))
                continue;

            var (lift, clear) = (Vector3.Up * thickness * m.Vary.Range(0.85f, 1.15f), Vector3.Up * 0.004f);
            var shade = m.Vary.Shade(Color.Lerp(color, weathered, m.Vary.Range(0, 1)), 0.06f);
            var paint = Paint.Fade(a, shade, a + (slope.Uphill * slope.Length / courses), shade.Shade(0.8f));
            if (crown > 0)
            {
                // A tile cut short by a hip keeps its crown in proportion to what is left of it.
                var (lowMiddle, highMiddle) = ((a + b) / 2, (c + d) / 2);
                lowMiddle += Vector3.Up * crown * Vector3.Distance(a, b) / width + lift;
                highMiddle += Vector3.Up * crown * Vector3.Distance(c, d) / width + clear;
                m.Face(paint, [.. new[] { a + clear, d + clear, highMiddle, lowMiddle }.Distinct()]);
                m.Face(paint, [.. new[] { lowMiddle, highMiddle, c + clear, b + clear }.Distinct()]);
                if (!a.Approximately(b))
                    m.Face(shade.Shade(0.6f), a, lowMiddle, b);
                continue;
            }
            m.Face(paint, [.. new[] { a + lift, d + clear, c + clear, b + lift }.Distinct()]);
            if (!a.Approximately(b))
                m.Face(shade.Shade(0.65f), a, a + lift, b + lift, b);
        }
    }

    /// <summary>A flat face between two level edges, as it is seen from below its eave.</summary>
    private sealed record Slope(Vector3 LowLeft, Vector3 LowRight, Vector3 HighLeft, Vector3 HighRight, Vector3 Right)
    {
        public float Length => (HighLeft - LowLeft).OnPlane(Right).Length();
        public Vector3 Uphill => (HighLeft - LowLeft).OnPlane(Right).Normalized;

        public static Slope Of(Vector3 lowA, Vector3 lowB, Vector3 highA, Vector3 highB)
        {
            var along = (lowA == lowB ? highB - highA : lowB - lowA).Normalized;
            var right = Vector3.Cross(highA - lowA, along).Y > 0 ? along : -along;
            (Vector3, Vector3) LeftFirst(Vector3 a, Vector3 b) => Vector3.Dot(b - a, right) >= 0 ? (a, b) : (b, a);

            var ((lowLeft, lowRight), (highLeft, highRight)) = (LeftFirst(lowA, lowB), LeftFirst(highA, highB));
            return new(lowLeft, lowRight, highLeft, highRight, right);
        }

        /// <summary>So many metres right of the cell's middle and this share of the way up, but never off the face.</summary>
        public Vector3 At(float across, float share)
        {
            var (left, right) = (Vector3.Lerp(LowLeft, HighLeft, share), Vector3.Lerp(LowRight, HighRight, share));
            var (from, to) = (Vector3.Dot(left, Right), Vector3.Dot(right, Right));
            return left + Right * (Math.Clamp(across, from, MathF.Max(from, to)) - from);
        }
    }
}
