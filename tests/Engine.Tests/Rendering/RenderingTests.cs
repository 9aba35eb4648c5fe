/*
 * Checks the camera's projection, the light list, picture encoding and the day cycle. The test
 * class holds one host for each test, which has to exist before Place puts a component into the
 * scene.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class RenderingTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_ray_leads_back_to_its_pixel(bool orthographic)
    {
        var camera = Place(new Camera { Orthographic = orthographic });
        (camera.SceneObject.Position, camera.SceneObject.EulerAngles) = (new(3, 2, -1), new(20, 130, 0));

        var pixel = camera.WorldToScreen(camera.ScreenRay(new(1000, 200)).At(7));

        Assert.True(Vector2.Distance(new(1000, 200), pixel.XY) < 0.01f);
    }

    [Fact]
    public void Up_and_right_are_up_and_right_ahead_and_mirrored_behind()
    {
        var camera = Place(new Camera { FieldOfView = 90 });

        // At a field of view of 90 degrees, half the height (360) spans one unit at depth 1. The
        // point lands at 640 + 1/2 × 360 = 820 and 360 + 2/2 × 360 = 720. Behind the camera the
        // division is by -2, so both offsets change sign.
        Assert.True(Vector3.Distance(new(820, 720, 2), camera.WorldToScreen(new(1, 2, 2))) < 0.01f);
        Assert.True(Vector3.Distance(new(460, 0, -2), camera.WorldToScreen(new(1, 2, -2))) < 0.01f);
    }

    [Fact]
    public void Only_what_is_enabled_is_listed()
    {
        Light[] lights = [Place(new Light()), Place(new Light()), Place(new Light()), Place(new Light())];

        lights[0].Enabled = false;
        lights[3].SceneObject.IsActive = false;
        lights[1].SceneObject.Destroy();
        // Destruction waits for the end of the frame, so a step is needed before the light is
        // gone.
        _host.Step();
        lights[0].Enabled = true;

        // Enabling again appends, so lights[0] now follows lights[2].
        Assert.Equal([lights[2], lights[0]], Light.All.ToArray());
    }

    [Fact]
    public void A_photograph_survives_its_file_the_right_way_up()
    {
        var photo = Place(new Camera { Backdrop = Color.Black }).Photograph(32, 16);
        // One white pixel in a corner exposes a flip in either direction.
        photo[31, 15] = Color.White;

        Assert.Equal(photo.Bytes, Picture.Decode(photo.EncodePng()).Bytes);
        // JPEG is lossy, so this checks brightness where PNG must match byte for byte.
        Assert.True(Picture.Decode(photo.EncodeJpeg(95))[31, 15].G > 0.8f);
        Assert.Throws<InvalidDataException>(() => Picture.Decode("not a picture"u8));
    }

    [Fact]
    public void The_day_goes_round_without_a_jump()
    {
        const float step = 0.001f;
        // Running to 1.1 crosses the seam at 1, where a new day begins.
        for (var time = 0f; time < 1.1f; time += step)
        {
            var (now, next) = (Atmosphere.At(time), Atmosphere.At(time + step));
            Assert.True(Vector3.Angle(now.SunDirection, next.SunDirection) < 1, $"The sun jumps at {time}.");
            Assert.True(Vector4.Distance(now.Horizon.ToVector(), next.Horizon.ToVector()) < 0.03f);
        }
    }

    private static T Place<T>(T component)
        where T : Component
    {
        // A new object is outside the scene until it is given a parent; null places it at the top
        // level.
        new SceneObject("Thing").Add(component).SceneObject.SetParent(null);
        return component;
    }
}
