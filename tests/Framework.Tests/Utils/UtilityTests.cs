/*
 * Checks a number of separate helpers, from countdowns and prices to resource loading, casts from
 * the camera and listeners tied to a scene. The tests share no state of their own. Those that need
 * a scene, a screen or the error log make a TestHost first, and it must stay alive until their
 * last check.
 */
using Brimora.Assets;
using Brimora.Levels;
using Brimora.Utils;
using Engine.Collision;
using Engine.Rendering;

namespace Framework.Tests.Utils;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(0, "00:00", 0)]
    [InlineData(60, "01:00", 1)]
    [InlineData(61, "01:01", 2)]
    [InlineData(600, "10:00", 8)]
    [InlineData(3_600, "01:00:00", 40)]
    [InlineData(43_200, "12:00:00", 270)]
    [InlineData(90_000, "25:00:00", 530)]
    [InlineData(604_800, "168:00:00", 2_000)]
    public void A_wait_has_a_countdown_and_a_price(int seconds, string countdown, int price)
    {
        Assert.Equal((countdown, price), (TimeUtil.GetHMSFromSecons(seconds), Cost.GetInt(seconds)));
        // The long overload takes ticks and drops the broken second: for 60 it gets one tick less
        // than 61 seconds and still shows 01:00. Hours run on past a day, so 90,000 seconds give
        // 25:00:00.
        Assert.Equal(countdown, TimeUtil.GetHMSFromSecons((seconds + 1) * TimeSpan.TicksPerSecond - 1));
    }

    [Theory]
    [InlineData(1280, 1024, AspectRatio.R5x4)]
    [InlineData(2048, 1536, AspectRatio.R4x3)]
    [InlineData(1280, 800, AspectRatio.R16x10)]
    [InlineData(1024, 600, AspectRatio.R17x10)]
    [InlineData(1080, 1920, AspectRatio.R16x9)]
    public void A_screen_on_a_boundary_has_the_wider_shape(int width, int height, AspectRatio shape)
    {
        using var host = new TestHost(new() { ScreenSize = new(width, height) });

        // The longer side is measured against the shorter, so the upright 1080 by 1920 counts as
        // 16x9. 1024 by 600 is about 1.71, just past 1.7.
        Assert.Equal(shape, AspectRatioUtils.Aspect());
    }

    [Theory]
    [InlineData("123", "123")]
    [InlineData("123456", "123 456")]
    [InlineData("1234567", "1 234 567")]
    public void Digits_are_grouped_from_the_right(string digits, string grouped) =>
        Assert.Equal(grouped, Helpers.SetSpaces(digits));

    [Fact]
    public void Debug_messages_are_formatted_only_when_the_values_fit()
    {
        Assert.Equal("1 Null a ", D.Plain(1, null, 'a').ToString());
        // One value for two places: the pattern is left as it is and the value is put after it.
        // Below, null counts as a value, so the pattern is filled.
        Assert.Equal("{0} of {1} 2 ", D.Format("{0} of {1}", 2).ToString());
        Assert.Equal(
            "<color=green><b>2 of Null</b></color>",
            D.Format("{0} of {1}", 2, null).Bold().Green().ToString()
        );
    }

    [Fact]
    public void A_key_goes_with_its_last_value()
    {
        // The initializer calls Add twice, so the key holds the same value two times, and each
        // Remove takes away one of them.
        var markers = new DictionaryList<string, int> { { "Grill", 1 }, { "Grill", 1 } };

        markers.Remove("Grill", 1);
        Assert.Equal([1], markers["Grill"]);
        markers.Remove("Grill", 1);
        Assert.False(markers.ContainsKey("Grill"));
    }

    [Fact]
    public void A_resource_is_kept_until_unloaded_and_a_miss_is_logged()
    {
        using var host = new TestHost();
        // The factory makes a new list at each call, so getting the same object twice shows that
        // the loader kept it.
        Resources.Add("Islands/Atoll", () => new List<int>());
        var first = ResourceLoader.Get<List<int>>("Islands/Atoll");

        Assert.Same(first, ResourceLoader.Get<List<int>>("Islands/Atoll"));
        ResourceLoader.Unload("Islands/Atoll");
        Assert.NotSame(first, ResourceLoader.Get<List<int>>("Islands/Atoll"));
        Assert.Null(ResourceLoader.Get<Template>("Islands/Reef"));
        Assert.Equal(["[ResourceLoader] Get| Can't load from `Islands/Reef`"], host.TakeErrors());
    }

    [Fact]
    public void Two_paths_of_one_hash_are_two_resources()
    {
        using var host = new TestHost();
        var seen = new Dictionary<int, string>();
        var (path, other) = ("", "");
        // .NET seeds string hashes anew for each process, so a clash cannot be written down and is
        // searched for here. With 32-bit hashes that takes some eighty thousand tries on average.
        for (var i = 0; path == ""; i++)
            if (!seen.TryAdd($"Islands/{i}".GetHashCode(), $"Islands/{i}"))
                (path, other) = (seen[$"Islands/{i}".GetHashCode()], $"Islands/{i}");
        Resources.Add(path, () => new List<int> { 1 });
        Resources.Add(other, () => new List<int> { 2 });

        Assert.Equal((1, 2), (ResourceLoader.Get<List<int>>(path)![0], ResourceLoader.Get<List<int>>(other)![0]));
    }

    [Fact]
    public void With_no_time_service_set_the_answer_is_minus_one()
    {
        using var host = new TestHost();
        var time = 0;

        TimeUtil.GetTimeByInternet(Scene.Active.Add("Host").Add<Camera>(), answer => time = answer);

        // No frame is stepped in between, so the answer must come before the call returns. The
        // starting 0 shows that it came at all.
        Assert.Equal(-1, time);
    }

    [Theory]
    [InlineData(0, 8, true, true)]
    [InlineData(0.6f, 3, false, true)]
    [InlineData(0.6f, 8, false, false)]
    public void A_near_miss_counts_only_up_close(float aside, float ahead, bool byRay, bool bySweep)
    {
        using var host = new TestHost();
        var caster = new Caster();
        Scene.Active.Add("Eye").Add(new Camera { IsMain = true });
        Scene.Active.Add("Crate", new(aside, 0, ahead)).Add(new BoxCollider { Size = new(0.5f) });
        Screen.Size = new(640, 900);

        // A box half a unit wide and 0.6 aside begins 0.35 from the line of sight, so the ray
        // misses it. The sweep catches it 3 ahead but not 8 ahead, though both are within the
        // reach of 10.
        Assert.Equal(byRay, caster.Cast<Collider>(10, LayerMask.All) is not null);
        Assert.Equal(bySweep, caster.SphereCast<Collider>(10, LayerMask.All) is not null);
    }

    [Fact]
    public void A_listener_for_the_scene_is_let_go_when_it_unloads_and_not_before()
    {
        var (signal, unload, heard) = (new Signal<int>(), new UnloadLevel(), new List<int>());
        signal.ListenUntil(unload, heard.Add);

        signal.Fire(1);
        unload.Fire();
        signal.Fire(2);
        unload.Fire();

        Assert.Equal([1], heard);
        // The listener on the unload signal has to go as well, or it would pile up there with each
        // scene.
        Assert.False(signal.HasListeners || unload.HasListeners);
    }
}
