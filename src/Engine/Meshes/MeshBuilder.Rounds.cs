namespace Engine.Meshes;

// Solids made of rings. Their paint sees each band between two rings as a row, and each side as a column.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A profile spun about y, with both ends closed. For a bowl, run up the outside and down the inside.
    /// </summary>
    public void Lathe(ReadOnlySpan<(float Radius, float Y)> profile, Paint paint, int sides = 8) =>
        Skin(
            [
                .. profile
                    .ToArray()
                    .Select(step => Circle(sides, (x, z) => new(x * step.Radius, step.Y, z * step.Radius))),
            ],
            paint
        );

    /// <summary>Stands on the pen.</summary>
    public void Cylinder(float radius, float height, Paint paint, int sides = 8) =>
        Lathe([(radius, 0), (radius, height)], paint, sides);

    /// <summary>Stands on the pen.</summary>
    public void Cone(float radius, float height, Paint paint, int sides = 6) =>
        Lathe([(radius, 0), (0, height)], paint, sides);

    /// <summary>A flat band about y, centred on the pen: a hoop, a rim, a collar.</summary>
    public void Band(float radius, float height, float thickness, Paint paint, int sides = 10)
    {
        var (inner, y) = (radius - thickness, height / 2);
        Lathe([(inner, -y), (radius, -y), (radius, y), (inner, y), (inner, -y)], paint, sides);
    }

    /// <summary>A round ring about y, centred on the pen. The thickness is the radius of its wire.</summary>
    public void Ring(float radius, float thickness, Paint paint, int sides = 10, int wireSides = 5)
    {
        var wire = Circle(wireSides, (x, y) => new(radius + x * thickness, y * thickness, 0));
        Lathe([.. wire.Append(wire[0]).Select(point => (point.X, point.Y))], paint, sides);
    }

    public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6) =>
        Rod(from, to, radius, radius, paint, sides);

    /// <summary>An end radius of 0 makes a spike.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, float endRadius, Paint paint, int sides = 6) =>
        Tube([from, to], t => float.Lerp(radius, endRadius, t), paint, sides);

    public void Tube(Vector3[] path, float radius, Paint paint, int sides = 6) => Tube(path, _ => radius, paint, sides);

    /// <param name="path">See <see cref="Paths"/>.</param>
    /// <param name="radius">By the share of the path's points passed, 0 to 1.</param>
    public void Tube(Vector3[] path, Func<float, float> radius, Paint paint, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var frame = Quaternion.LookRotation(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            // Carrying the frame along, rather than aiming it afresh, keeps the tube from twisting.
            frame = Quaternion.FromTo(frame * Vector3.Forward, Paths.Heading(path, i)) * frame;
            var (center, size) = (path[i], radius(i / (path.Length - 1f)));
            rings[i] = Circle(sides, (x, y) => center + frame * new Vector3(x, y, 0) * size);
        }
        Skin(rings, paint);
    }

    /// <summary>A body through rounded cross-sections along z: a fish, a hull, a head, a forearm.</summary>
    public void Loft(ReadOnlySpan<CrossSection> sections, Paint paint, int sides = 8) =>
        Skin([.. sections.ToArray().Select(section => Circle(sides, section.Point))], paint);

    /// <summary>
    /// A solid through convex rings with the same number of points. They may run either way round. The ends are
    /// closed, unless the last ring is the first again.
    /// </summary>
    public void Skin(Vector3[][] rings, Paint paint)
    {
        var (front, back) = SignedVolume(rings) >= 0 ? (Sides.Front, Sides.Back) : (Sides.Back, Sides.Front);
        Stitch(rings, paint, wrap: true, front);
        if (rings[0].SequenceEqual(rings[^1]))
            return;
        Face(paint, 0, 0, rings[0], back);
        Face(paint, rings.Length - 2, 0, rings[^1], front);
    }

    /// <summary>Points of the unit circle, mirror-symmetric in x and with a flat side toward +y.</summary>
    private static Vector3[] Circle(int sides, Func<float, float, Vector3> point) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => 360 * (i + 0.5f) / sides)
                .Select(angle => point(Scalar.Sin(angle), Scalar.Cos(angle))),
        ];

    /// <summary>Negative when stitching the rings as they are would make the solid inside out.</summary>
    private static float SignedVolume(Vector3[][] rings)
    {
        float Wedge(Vector3 a, Vector3 b, Vector3 c) =>
            Vector3.Dot(a - rings[0][0], Vector3.Cross(b - rings[0][0], c - rings[0][0]));

        var volume = 0f;
        for (var i = 0; i < rings[0].Length; i++)
        {
            var next = (i + 1) % rings[0].Length;
            volume += Wedge(rings[^1][0], rings[^1][i], rings[^1][next]);
            foreach (var (near, far) in rings.Zip(rings.Skip(1)))
                volume += Wedge(near[i], near[next], far[next]) + Wedge(near[i], far[next], far[i]);
        }
        return volume;
    }
}
