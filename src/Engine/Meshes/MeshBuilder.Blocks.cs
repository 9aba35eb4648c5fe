namespace Engine.Meshes;

// Solids with flat sides.
public sealed partial class MeshBuilder
{
    /// <summary>A box centred on the pen: 12 triangles, or 44 with a bevel.</summary>
    public void Box(Vector3 size, Paint paint, float bevel = 0)
    {
        var outer = Vector3.Abs(size) / 2;
        var inner = outer - new Vector3(MathF.Min(bevel, MathF.Min(outer.X, MathF.Min(outer.Y, outer.Z))));

        // Each corner of the box is cut into three points, one on each of the sides that meet there.
        Vector3 Cut(Vector3 corner, Vector3 axis) => corner * (inner * (Vector3.One - axis) + outer * axis);

        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var i = 0; i < 3; i++)
        {
            var (a, b, c) = (axes[i], axes[(i + 1) % 3], axes[(i + 2) % 3]);
            foreach (var s in (ReadOnlySpan<Vector3>)[a, -a])
            {
                Outward(paint, Cut(s + b + c, a), Cut(s + b - c, a), Cut(s - b - c, a), Cut(s - b + c, a));
                foreach (var edge in (ReadOnlySpan<Vector3>)[s + b, s - b])
                {
                    var (near, far) = (edge - c, edge + c);
                    Outward(paint, Cut(near, a), Cut(far, a), Cut(far, b), Cut(near, b));
                    if (i > 0)
                        continue;
                    Outward(paint, Cut(near, a), Cut(near, b), Cut(near, c));
                    Outward(paint, Cut(far, a), Cut(far, b), Cut(far, c));
                }
            }
        }
    }

    /// <summary>A box given by two opposite corners.</summary>
    public void Block(Vector3 from, Vector3 to, Paint paint, float bevel = 0) =>
        At((from + to) / 2).Box(to - from, paint, bevel);

    /// <summary>A box that runs from one point to another, its height toward <paramref name="up"/>.</summary>
    public void Beam(
        Vector3 from,
        Vector3 to,
        float width,
        float height,
        Paint paint,
        float bevel = 0,
        Vector3? up = null
    ) => At((from + to) / 2).Facing(to - from, up).Box(new(width, height, Vector3.Distance(from, to)), paint, bevel);

    /// <summary>
    /// An outline in x and y, which may be concave and run either way, made thick along z and centred on the pen. The
    /// bevel draws both faces in from the outline; at half the depth or more it leaves a sharp rim, as on a blade.
    /// </summary>
    public void Extrude(ReadOnlySpan<(float X, float Y)> outline, float depth, Paint paint, float bevel = 0)
    {
        var rim = new Outline(outline);
        var face = rim.Inset(bevel);
        var (faceZ, rimZ) = (depth / 2, MathF.Max(0, depth / 2 - bevel));
        Vector3[][] rings = [face.AtDepth(-faceZ), rim.AtDepth(-rimZ), rim.AtDepth(rimZ), face.AtDepth(faceZ)];

        Stitch(rings, paint, wrap: true, Sides.Front);
        foreach (var (a, b, c) in rim.Triangles())
        {
            Face(paint, 0, 0, [rings[0][a], rings[0][b], rings[0][c]], Sides.Back);
            Face(paint, 2, 0, [rings[3][a], rings[3][b], rings[3][c]]);
        }
    }

    /// <summary>A face of a convex solid around the pen, whichever way its corners run.</summary>
    private void Outward(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        var outward = Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > 0;
        Face(paint, 0, 0, corners, outward ? Sides.Front : Sides.Back);
    }
}
