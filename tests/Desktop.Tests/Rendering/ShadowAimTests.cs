/*
 * Checks that the shadow map's placing stays put while the camera moves a little and follows once
 * it has moved far. The aim remembers its last placing, so each test makes its own and calls it
 * first from the origin for something to compare with.
 */
using Desktop.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class ShadowAimTests
{
    private const int Texels = 2048;
    private const float Reach = 20;

    /// <summary>A low sun from the front left, as the still map is drawn under most of the day.</summary>
    private static readonly Vector3 ToSun = new Vector3(-0.4f, 0.7f, -0.6f).Normalized;

    [Fact]
    public void A_short_walk_and_a_glance_aside_keep_the_map_where_it_was()
    {
        var aim = new ShadowAim(Texels, Reach, halfDepth: 60);
        var first = aim.Aim(Eye(Vector3.Zero, yaw: 0), ToSun).WorldToClip;

        for (var step = 1; step <= 20; step++)
        {
            var view = Eye(new(0.02f * step, 0, 0.04f * step), yaw: 0.2f * step);
            // By the last step the camera is about 0.9 m away and turned by 4 degrees, and the
            // matrix must still be exactly the first.
            Assert.Equal(first, aim.Aim(view, ToSun).WorldToClip);
        }
    }

    [Theory]
    [InlineData("walked on", 0, 6, 0)]
    [InlineData("turned round", 0, 0, 180)]
    public void Once_the_camera_has_gone_further_the_map_follows_it_and_has_it_well_inside(
        string what,
        float x,
        float z,
        float yaw
    )
    {
        var aim = new ShadowAim(Texels, Reach, halfDepth: 60);
        var first = aim.Aim(Eye(Vector3.Zero, yaw: 0), ToSun).WorldToClip;
        var view = Eye(new(x, 0, z), yaw);
        var light = aim.Aim(view, ToSun);

        Assert.NotEqual(first, light.WorldToClip);
        // The point 10 m ahead of the eye, half the reach, must land within 0.01 of the middle of
        // the map, where clip x and y are 0.
        var ahead = Vector3.Transform(view.Eye + view.Forward * Reach / 2, light.WorldToClip);
        Assert.True(MathF.Max(MathF.Abs(ahead.X), MathF.Abs(ahead.Y)) < 0.01f, what);
    }

    private static View Eye(Vector3 feet, float yaw) =>
        new(feet + new Vector3(0, 1.6f, 0), Quaternion.Euler(10, yaw, 0), false, 0.58f, 0.1f, 500, new(1280, 720));
}
