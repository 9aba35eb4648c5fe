/*
 * Checks the values that a mesh instance hands to the shader, by doing the shader's sums here on
 * the CPU. Normals are turned by one helper and directions by another, and the two must stay at
 * right angles under uneven and mirrored scales.
 */
using Desktop.Rendering;
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class MeshInstanceTests
{
    [Theory]
    [InlineData("unscaled", 1, 1, 1)]
    [InlineData("evenly grown", 2.5f, 2.5f, 2.5f)]
    [InlineData("stretched along one axis", 1, 4, 1)]
    [InlineData("squashed flat", 3, 0.2f, 1.5f)]
    [InlineData("mirrored", -1, 2, 1)]
    public void A_copys_normals_stay_square_to_its_faces(string how, float x, float y, float z)
    {
        // Scaled first and turned after, so that the stretch runs along the mesh's own axes.
        var pose = Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.4f, 1.1f);
        pose.Translation = new(3, -2, 5);
        var instance = MeshInstance.Of(pose, new Material());
        var (along, across) = (Vector3.Normalize(new(1, 2, -1)), Vector3.Normalize(new(2, -1, 1)));

        // Under a scale of (1, 4, 1) the direction (1, 1, 0) becomes (1, 4, 0), so its normal (1,
        // -1, 0) has to become a multiple of (1, -0.25, 0); scaling it like a direction would tilt
        // it.
        var facing = Vector3.Normalize(Turned(instance, Vector3.Cross(along, across)));

        var (placedAlong, placedAcross) = (Moved(instance, along), Moved(instance, across));
        Assert.True(MathF.Abs(Vector3.Dot(facing, Vector3.Normalize(placedAlong))) < 1e-5f, how);
        Assert.True(MathF.Abs(Vector3.Dot(facing, Vector3.Normalize(placedAcross))) < 1e-5f, how);
    }

    [Fact]
    public void Only_a_banded_finish_carries_an_offset_for_its_bands()
    {
        var offset = new Vector2(0, 0.3f);

        var plain = MeshInstance.Of(Matrix4x4.Identity, new Material { TextureOffset = offset });
        var banded = MeshInstance.Of(Matrix4x4.Identity, new Material { Bands = 2, TextureOffset = offset });

        Assert.Equal([0, 0.3f], [plain.Finish.W, banded.Finish.W]);
    }

    /// <summary>What Mesh.glsl makes of a normal: each component scaled, then dotted with the pose's rows.</summary>
    private static Vector3 Turned(in MeshInstance instance, Vector3 normal)
    {
        var scaled = normal * new Vector3(instance.Shading.Y, instance.Shading.Z, instance.Shading.W);
        return new(
            Vector3.Dot(scaled, instance.RowX.AsVector3()),
            Vector3.Dot(scaled, instance.RowY.AsVector3()),
            Vector3.Dot(scaled, instance.RowZ.AsVector3())
        );
    }

    /// <summary>
    /// Taking away the placed origin cancels the pose's translation, which must not affect a
    /// direction.
    /// </summary>
    private static Vector3 Moved(in MeshInstance instance, Vector3 direction) =>
        instance.Place(direction) - instance.Place(Vector3.Zero);
}
