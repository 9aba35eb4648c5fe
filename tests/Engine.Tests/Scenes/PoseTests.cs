/*
 * Checks how positions, rotations and scales combine through a parent chain, and that Euler angles
 * read back in a stable form.
 */
using static Engine.Tests.Collision.Props;

namespace Engine.Tests.Scenes;

public sealed class PoseTests
{
    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        var parent = new SceneObject("Parent") { LocalScale = new(2), LocalEulerAngles = new(0, 90, 0) };
        var child = parent.AddChild("Middle").AddChild("Child", Vector3.Forward);
        // Yaw 90 turns forward onto +X, and the parent's scale doubles the distance.
        AssertNear(new(2, 0, 0), child.Position);

        parent.Position = new(0, 5, 0);
        child.Rotate(30, 0, 0);
        // The new parent differs in scale and rotation, so the local pose has to be recomputed to
        // keep the world pose checked below.
        child.SetParent(
            new SceneObject("Other") { LocalScale = new(4), LocalRotation = Quaternion.Euler(10, 20, 30) },
            keepWorldPose: true
        );

        AssertNear(new(2, 5, 0), child.Position);
        AssertNear(new(30, 90, 0), child.EulerAngles);
        AssertNear(new(2), child.WorldScale);
        AssertNear(new(Scalar.Cos(30), -0.5f, 0), child.Forward);
        AssertNear(Vector3.One, child.InverseTransformPoint(child.TransformPoint(Vector3.One)));
    }

    /// <summary>
    /// At a pitch of ±90, yaw and roll turn about the same axis, so roll reads as 0 and yaw takes
    /// it up: 50 - 20 = 30 looking down, 50 + 20 = 70 looking up.
    /// </summary>
    [Theory]
    [InlineData(-10, -90, 0, 350, 270, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(20, 30, 40, 20, 30, 40)]
    [InlineData(100, 0, 0, 80, 180, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    public void Euler_angles_read_back_whole_and_positive(
        float x,
        float y,
        float z,
        float pitch,
        float yaw,
        float roll
    ) => Assert.Equal(new Vector3(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void Quarter_turns_do_not_drift()
    {
        var piece = new SceneObject("Piece");
        for (var turn = 1; turn <= 400; turn++)
        {
            piece.Rotate(0, 90, 0);
            // Compared exactly, so even a tiny rounding error building up over a hundred full
            // turns would fail.
            Assert.Equal(new Vector3(0, turn % 4 * 90, 0), piece.EulerAngles);
        }
    }
}
