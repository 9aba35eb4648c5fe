namespace Engine.Meshes;

/// <summary>
/// Draws flat-shaded shapes into a mesh. A builder is a pen held at some place: <see cref="At(Vector3)"/>,
/// <see cref="Turned(Quaternion)"/> and the like leave it as it is and return another pen on the same mesh.
/// <code>
/// foreach (var side in m.At(0, 1, 0).Mirrored())
///     side.At(0.2f, 0, 0).Turned(roll: 15).Box(new(0.1f, 0.5f, 0.1f), wood, bevel: 0.01f);
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private const float LeastArea = 1e-10f;

    private readonly List<(Vector3 Position, Vector3 Normal, Color Color)> _vertices;
    private readonly Func<Vector3, Vector3> _place;
    private readonly bool _mirrored;

    public MeshBuilder(int seed = 0) => (_vertices, _place, Vary) = ([], point => point, new Variation(seed));

    private MeshBuilder(MeshBuilder outer, Func<Vector3, Vector3> place, bool mirrors = false)
    {
        (_vertices, Vary) = (outer._vertices, outer.Vary);
        _place = point => outer._place(place(point));
        _mirrored = outer._mirrored != mirrors;
    }

    /// <summary>Small differences that come out the same on every build.</summary>
    public Variation Vary { get; }

    public static Mesh Build(Action<MeshBuilder> draw, int seed = 0)
    {
        var builder = new MeshBuilder(seed);
        draw(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() =>
        new(
            [.. _vertices.Select(vertex => vertex.Position)],
            [.. _vertices.Select(vertex => vertex.Normal)],
            [.. _vertices.Select(vertex => vertex.Color)]
        );

    public MeshBuilder At(Vector3 offset) => new(this, point => point + offset);

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder Turned(Quaternion rotation) => new(this, point => rotation * point);

    /// <summary>Positive pitch dips z, positive yaw turns z toward x, positive roll lifts x.</summary>
    public MeshBuilder Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Turned(Quaternion.Euler(pitch, yaw, roll));

    /// <summary>Turned by up to so many degrees about each axis, as if set down by hand.</summary>
    public MeshBuilder Askew(float degrees) => Turned(Quaternion.Euler(Vary.Offset(degrees)));

    /// <summary>Points z along the direction.</summary>
    public MeshBuilder Facing(Vector3 direction, Vector3? up = null) => Turned(Quaternion.LookRotation(direction, up));

    /// <summary>Points y, the axis of a lathe, along the direction.</summary>
    public MeshBuilder Standing(Vector3 direction) => Turned(Quaternion.FromTo(Vector3.Up, direction));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor mirrors, and faces still look outward.</summary>
    public MeshBuilder Scaled(float x, float y, float z) =>
        new(this, point => point * new Vector3(x, y, z), mirrors: x * y * z < 0);

    /// <summary>Bends, tapers or shears what is drawn. The function must not turn space inside out.</summary>
    public MeshBuilder Warped(Func<Vector3, Vector3> move) => new(this, move);

    /// <summary>Shifts corners by up to so many metres. Corners that meet move together, so solids stay closed.</summary>
    public MeshBuilder Roughened(float amount)
    {
        var seed = Vary.Seed();
        return Warped(point => point + Noise.Scatter(point, seed) * amount);
    }

    /// <summary>This pen, and its mirror image in x.</summary>
    public MeshBuilder[] Mirrored() => [this, Scaled(-1, 1, 1)];

    /// <summary>This pen, and its mirror image in z.</summary>
    public MeshBuilder[] MirroredZ() => [this, Scaled(1, 1, -1)];

    /// <summary>Four pens, mirrored in x and z: draw one leg, get a table.</summary>
    public MeshBuilder[] Corners() => [.. Mirrored().SelectMany(side => side.MirroredZ())];

    /// <summary>Pens spaced evenly on a level circle, each with z pointing outward.</summary>
    public IEnumerable<MeshBuilder> Around(int count, float radius = 0) =>
        Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count).At(0, 0, radius));

    /// <summary>Pens spaced evenly on a line, both ends included.</summary>
    public IEnumerable<MeshBuilder> Row(int count, Vector3 from, Vector3 to) => Paths.Line(from, to, count).Select(At);

    /// <summary>Stamps a finished mesh here.</summary>
    public void Add(Mesh mesh)
    {
        // The triangles of one face lie together and share a normal; they must go on sharing one.
        for (int start = 0, end = 0; start < mesh.Positions.Length; start = end)
        {
            while (end < mesh.Positions.Length && mesh.Normals[end] == mesh.Normals[start])
                end += 3;
            Emit(mesh.Positions.AsSpan(start..end), mesh.Colors.AsSpan(start..end), back: false);
        }
    }

    /// <summary>One convex face, seen from the side where its corners run clockwise.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners) => Face(paint, 0, 0, corners);

    /// <summary>One convex face, seen from both sides.</summary>
    public void Flap(Paint paint, params ReadOnlySpan<Vector3> corners) => Face(paint, 0, 0, corners, Sides.Both);

    private void Face(Paint paint, int row, int column, ReadOnlySpan<Vector3> corners, Sides sides = Sides.Front)
    {
        if (corners.Length < 3)
            return;

        var count = 3 * (corners.Length - 2);
        Span<Vector3> fan = stackalloc Vector3[count];
        for (var i = 0; i < count; i++)
            fan[i] = corners[i % 3 == 0 ? 0 : i / 3 + i % 3];

        var area = Area(fan);
        if (area.Length() < LeastArea)
            return;

        var center = Vector3.Zero;
        foreach (var corner in corners)
            center += corner / corners.Length;
        var facet = new Facet(center, Vector3.Normalize(sides == Sides.Back ? -area : area), row, column);
        Span<Color> colors = stackalloc Color[count];
        for (var i = 0; i < count; i++)
            colors[i] = paint.At(fan[i], facet);

        if (sides != Sides.Back)
            Emit(fan, colors, back: false);
        if (sides != Sides.Front)
            Emit(fan, colors, back: true);
    }

    /// <summary>Adds the triangles of one face. They get one normal, so that a twisted face shows no diagonal.</summary>
    private void Emit(ReadOnlySpan<Vector3> triangles, ReadOnlySpan<Color> colors, bool back)
    {
        var placed = new Vector3[triangles.Length];
        int Source(int i) => back == _mirrored ? i : placed.Length - 1 - i;

        for (var i = 0; i < placed.Length; i++)
            placed[i] = _place(triangles[Source(i)]);

        var area = Area(placed);
        if (area.Length() < LeastArea)
            return;

        for (var i = 0; i < placed.Length; i++)
            if (Area(placed.AsSpan(i - i % 3, 3)).Length() >= LeastArea)
                _vertices.Add((placed[i], Vector3.Normalize(area), colors[Source(i)]));
    }

    /// <summary>Points the way that the triangles face on the whole, and is twice as long as their area.</summary>
    private static Vector3 Area(ReadOnlySpan<Vector3> triangles)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < triangles.Length; i += 3)
            sum += Vector3.Cross(triangles[i + 1] - triangles[i], triangles[i + 2] - triangles[i]);
        return sum;
    }

    private enum Sides
    {
        Front,
        Back,
        Both,
    }
}
