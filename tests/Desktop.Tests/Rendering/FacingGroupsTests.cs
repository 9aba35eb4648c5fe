/*
 * Checks that the mask from FacingFrom sends each triangle that faces the eye, and leaves out
 * enough of those that face away. Both tests group a mesh with Of, ask for a mask, and read it
 * triangle by triangle through IsSent. Boxes and Sphere list three positions to a triangle and
 * share no corners, so triangle t owns entries 3t to 3t + 2. They also wind their triangles to
 * look outward, which the tests rely on.
 */
using Desktop.Rendering;
using Engine.Meshes;

namespace Desktop.Tests.Rendering;

public sealed class FacingGroupsTests
{
    /// <summary>A wall of planks one above the other, each a box, as the walls of a hut are made.</summary>
    private static readonly Mesh Planks = Boxes([
        .. Enumerable.Range(0, 8).Select(plank => (new Vector3(0, 0.25f * plank, 0), new Vector3(0.05f, 0.2f, 1))),
    ]);

    /// <summary>A lump of many small faces turned every way, as rocks and bushes are.</summary>
    private static readonly Mesh Lump = Sphere(rings: 12, segments: 16, radius: 0.8f);

    [Fact]
    public void Planks_whose_undersides_are_above_the_eye_are_kept_and_those_below_are_left_out()
    {
        var groups = FacingGroups.Of(Planks);
        var eye = new Vector3(3, 0.9f, 0.5f);

        var facing = groups.FacingFrom(eye);

        for (var triangle = 0; triangle < Planks.TriangleCount; triangle++)
        {
            var corner = Planks.Positions[3 * triangle];
            // Undersides lie at heights 0, 0.25 and so on up to 1.75. With the eye at 0.9, those
            // from 1.0 up must be sent and those up to 0.75 must not. They share one normal, so
            // groups made by direction alone would fail here.
            if (Planks.Normals[3 * triangle].Y < -0.5f)
                Assert.Equal(corner.Y > eye.Y, IsSent(groups, facing, triangle));
        }
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    [InlineData(8)]
    [InlineData(40)]
    public void Every_triangle_that_faces_the_eye_is_sent_and_few_that_face_away(float distance)
    {
        // A fixed seed gives the same looks on each run, so that a failure can be repeated.
        var random = new Random(17);
        foreach (var mesh in (Mesh[])[Planks, Lump])
        {
            var groups = FacingGroups.Of(mesh);
            var (front, backSent, back) = (0, 0, 0);
            for (var look = 0; look < 200; look++)
            {
                var way = Vector3.Normalize(
                    new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)
                );
                // Outside the mesh's bounds by at least the given distance, whichever way the look
                // goes.
                var eye = mesh.Bounds.Center + way * (mesh.Bounds.Extents.Length() + distance);
                var facing = groups.FacingFrom(eye);
                for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
                {
                    var (a, b, c) = (
                        mesh.Positions[3 * triangle],
                        mesh.Positions[3 * triangle + 1],
                        mesh.Positions[3 * triangle + 2]
                    );
                    // The cross product points out of the triangle's front, so a positive result
                    // means that the eye is before its plane. Triangles seen edge-on or without
                    // area give 0 and count as back faces.
                    if (Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) > 0)
                    {
                        front++;
                        Assert.True(IsSent(groups, facing, triangle));
                    }
                    else
                        (back, backSent) = (back + 1, backSent + (IsSent(groups, facing, triangle) ? 1 : 0));
                }
            }
            // With no front face at all, the assertion inside the loop would never have run.
            Assert.True(front > 0);
            // A group is sent whole, so some back faces come along with front ones. The share is
            // taken over all 200 looks at one mesh.
            Assert.True(backSent < back * 0.4f, $"{backSent} of {back} back faces sent from {distance} m");
        }
    }

    /// <summary>
    /// A triangle without a group is sent whatever the mask says. Otherwise its group's number
    /// picks the bit, so group 3 tests the value 8. The shift needs 1L, since an int would wrap
    /// round from group 32 on.
    /// </summary>
    private static bool IsSent(FacingGroups groups, long facing, int triangle) =>
        groups.GroupOf[triangle] == FacingGroups.None || (facing & 1L << groups.GroupOf[triangle]) != 0;

    private static Mesh Boxes(IEnumerable<(Vector3 Min, Vector3 Size)> boxes)
    {
        List<Vector3> positions = [];
        foreach (var (min, size) in boxes)
            for (var axis = 0; axis < 3; axis++)
            for (var side = 0; side < 2; side++)
            {
                // The two other axes, turned so that the face's front looks out of the box.
                var (u, v) = (Unit((axis + 1) % 3) * size, Unit((axis + 2) % 3) * size);
                // Side 0 is the face at the box's minimum. On the x axis, y cross z points to +x,
                // which is right for the far face; swapped, z cross y points to -x, out of the
                // near one.
                if (side == 0)
                    (u, v) = (v, u);
                var origin = min + side * Unit(axis) * size;
                // Two triangles that share the diagonal from origin to origin + u + v, both wound
                // from u towards v.
                positions.AddRange(origin, origin + u, origin + u + v, origin, origin + u + v, origin + v);
            }
        return WithFlatNormals(positions);
    }

    private static Mesh Sphere(int rings, int segments, float radius)
    {
        List<Vector3> positions = [];
        for (var ring = 0; ring < rings; ring++)
        for (var segment = 0; segment < segments; segment++)
        {
            var (a, b) = (Point(ring, segment), Point(ring + 1, segment));
            var (c, d) = (Point(ring + 1, segment + 1), Point(ring, segment + 1));
            // This order turns both triangles' fronts away from the centre; swapping two corners
            // would make them face inward.
            positions.AddRange(a, c, b, a, d, c);
        }
        return WithFlatNormals(positions);

        Vector3 Point(int ring, int segment)
        {
            var (polar, around) = (MathF.PI * ring / rings, 2 * MathF.PI * segment / segments);
            return radius
                * new Vector3(
                    MathF.Sin(polar) * MathF.Cos(around),
                    MathF.Cos(polar),
                    MathF.Sin(polar) * MathF.Sin(around)
                );
        }
    }

    private static Mesh WithFlatNormals(List<Vector3> positions)
    {
        var normals = new Vector3[positions.Count];
        for (var i = 0; i < positions.Count; i += 3)
        {
            var across = Vector3.Cross(positions[i + 1] - positions[i], positions[i + 2] - positions[i]);
            // In the sphere's first ring a and d are both the top pole, so the triangle a, d, c
            // has no area. Normalizing its zero cross product would give NaN.
            normals[i] =
                normals[i + 1] =
                normals[i + 2] =
                    across == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(across);
        }
        return new([.. positions], normals, [.. Enumerable.Repeat(Color.White, positions.Count)]);
    }

    private static Vector3 Unit(int axis) =>
        axis switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
}
