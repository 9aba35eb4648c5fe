/*
 * Checks the raft's clock and what hangs on it: lamps, sun, moon, stars, clouds and rain. The
 * tests move time with SetClock, SetTime or AddDay, let the game run, and compare the published
 * observer values with what Sky.Current and the scene's lights show. The clock's ordinary pace by
 * day is 50 world seconds to one second of play, and many expected values follow from it. The last
 * test needs no game and checks a ring of waypoints by itself.
 */
using Brimora.Observables;
using Driftwake.Raft.Ambience;
using Driftwake.Raft.Daylight;
using Driftwake.Raft.Weather;
using Driftwake.Shell.Signals;
using Driver;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;
using Engine.Rendering;

namespace Game.Tests.Raft;

public sealed class SkyTests
{
    [Fact]
    public void Lamps_burn_by_night_and_the_hour_survives_a_restart()
    {
        using var game = Play.OnRaft().Place("Lantern", 2, 2).Step(2);
        // A lamp counts as lit when a Light is found under its scene object, so the lookup is
        // repeated for every check.
        bool IsLit() => game.PieceAt("Lantern", 2, 2)!.SceneObject.GetInChildren<Light>() is not null;
        Assert.Equal((7, DayState.Day, false), (game.Vital("Time"), Read<DayState>(game, "Day"), IsLit()));

        game.SetClock(22).RestartAndResume();
        Assert.Equal((22, DayState.Night, true), (game.Vital("Time"), Read<DayState>(game, "Day"), IsLit()));
        Assert.Equal(1, Sky.Current.Stars);

        // The night is run through from 22, past midnight, to 4, where the state is already Day
        // and the lamp is out.
        game.Idle(115);
        Assert.Equal((4, DayState.Day, false), (game.Vital("Time"), Read<DayState>(game, "Day"), IsLit()));
    }

    [Fact]
    public void The_clock_rushes_to_its_target_and_stands_while_the_sun_is_hidden()
    {
        using var game = Play.OnRaft();
        var start = Read<float>(game, "WorldTime");

        game.Get<WorldTimeManager>().AddDay(0.25f);
        game.Wait(5);
        // A quarter of a day is 0.25 * 86400 = 21600 seconds. Five seconds at the ordinary pace
        // would add 250 more, so the upper bound of 100 also shows that the rush takes up most of
        // the wait.
        Assert.InRange(Read<float>(game, "WorldTime") - start, 21600, 21700);

        game.Get<Sun>().Show(false);
        var hidden = Read<float>(game, "WorldTime");
        // The expected value is exact, as a clock that stands must not gain even a fraction during
        // the two seconds.
        Assert.Equal(hidden, Read<float>(game.Wait(2), "WorldTime"));

        game.Get<Sun>().Show(true);
        Assert.Equal(hidden + 50, Read<float>(game.Wait(1), "WorldTime"), tolerance: 3);
    }

    [Fact]
    public void The_clock_keeps_its_pace_on_the_four_hundredth_day()
    {
        // This is 34,603,200 seconds, where neighbouring floats lie 4 apart. A frame's share of
        // the pace, about 0.8 at 60 frames a second, would be rounded away if it were added
        // straight to such a float. Two seconds must still give 100, and the tolerance of 8 is two
        // of those gaps.
        const float Noon = 400.5f * 86400;
        using var game = Play.OnRaft();
        game.Get<WorldTimeManager>().SetTime(new() { CurrentWorldTime = Noon, TotalPlayerTime = Noon });

        game.Wait(2);

        Assert.Equal(Noon + 100, Read<float>(game, "WorldTime"), tolerance: 8);
        Assert.Equal(Noon + 100, Read<float>(game, "TotalPlayerTime"), tolerance: 8);
    }

    [Fact]
    public void Rain_comes_within_five_days_and_ends_though_its_hour_passed_while_the_clouds_gathered()
    {
        using var game = Play.OnRaft();
        var clouds = Scene.Find<Clouds>()!;
        List<string> notices = [];
        game.Get<CharacteristicChanged>().Listen(notices.Add);

        // Walks the clock on in steps of 0.2 hours, from 8 on the first day to hour 120 at most,
        // and stops once rain is due. SetClock is given the hour of the day, hence the remainder
        // by 24.
        var hour = 8f;
        for (; hour < 5 * 24 && !clouds.IsRain(); hour += 0.2f)
            game.SetClock(hour % 24);
        // Jumping three hours on lets the rain's own hour pass before any drop has fallen. The
        // rain must nevertheless start within 25 seconds, and then end.
        game.SetClock((hour + 3) % 24).WaitUntil(() => Sky.Current.Rain > 0, 25).Idle(20);

        Assert.Equal(["Rain.on", "Rain.off"], notices.Where(notice => notice.StartsWith("Rain")));
        Assert.Equal(0, Sky.Current.Rain);
    }

    [Fact]
    public void Rain_clouds_dim_the_light_and_grey_the_fog_and_the_sun_keeps_up_with_a_rushing_clock()
    {
        using var game = Play.OnRaft().SetClock(10);
        var sun = game.Get<Sun>();
        // Measures how far the sun in the sky is from where its own state would put it; 0 means
        // that it has caught up.
        float SunOff() => Vector3.Distance(Sky.Current.SunDirection, Atmosphere.SunDirectionAt(sun.State));

        Scene.Find<Clouds>()!.ShowRainClouds(true, 0.5f);
        game.Step(2);
        Assert.Equal((0.28f, new Color(0.33f, 0.33f, 0.33f)), (Sky.Current.LightIntensity, Sky.Current.Horizon));

        game.Get<WorldTimeManager>().AddDay(0.25f);
        // Measured at once and again in the middle of the rush, when a small lag of up to 0.02 is
        // allowed.
        Assert.InRange(SunOff(), 0, 0.02f);
        game.Wait(1.5f);
        Assert.InRange(SunOff(), 0, 0.02f);

        // What the rush left it behind by, the sun makes up once the clock has its own pace again.
        game.Wait(5);
        Assert.InRange(SunOff(), 0, 0.0005f);
    }

    [Fact]
    public void The_moon_rises_after_nightfall_and_fades_out_from_its_brightest_after_daybreak()
    {
        using var game = Play.OnRaft().SetClock(22).Wait(3);
        var moon = Scene.FindByName("MoonLight")!.Get<Light>()!;
        Assert.Equal(0.1f, moon.Intensity, tolerance: 0.01f);

        game.SetClock(12).Wait(1);
        Assert.Equal(DayState.Day, Read<DayState>(game, "Day"));
        // One second after daybreak the light is at half of its 0.1, so the fade starts from full
        // strength and lasts about two seconds. After 2.5 seconds it must be exactly 0.
        Assert.Equal(0.05f, moon.Intensity, tolerance: 0.015f);
        game.Wait(1.5f);
        Assert.Equal(0, moon.Intensity);
    }

    [Fact]
    public void A_ring_of_waypoints_goes_round_and_only_grows_by_whole_metres()
    {
        var ring = new Waypoints(0);

        Assert.Equal(new Vector3(8, 0, 0), ring.GetCurrentPoint());
        // Eighty steps that meet 40 different points are two rounds of the ring, and the second
        // must hit exactly the same coordinates as the first.
        Assert.Equal(40, Enumerable.Range(0, 80).Select(_ => ring.GetNextPoint()).Distinct().Count());

        ring.SetSizeArea(8.9f);
        // The fraction is dropped, so 8.9 leaves the radius at 8.
        Assert.Equal(8, ring.GetRadius());
    }

    private static T Read<T>(Play game, string uid) => game.Get<ObserverManager>().GetObserver<T>(uid).Value;
}
