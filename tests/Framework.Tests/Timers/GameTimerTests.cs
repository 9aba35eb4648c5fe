/*
 * Checks timers that go on counting while the game is closed, using a clock that the test moves by
 * hand. Launch boots a host on the same options and clock each time and listens for ended timers,
 * so their ids gather in _ended across restarts. Restart closes one host and opens the next with
 * time gone by in between.
 */
using Brimora.Gui;
using Brimora.Levels;
using Brimora.Persistence;
using Brimora.Timers;

namespace Framework.Tests.Timers;

public sealed class GameTimerTests : IDisposable
{
    private readonly ManualClock _clock = new();
    private readonly HostOptions _options;
    private readonly List<int> _ended = [];
    private TestHost _host;

    public GameTimerTests()
    {
        _options = new() { Clock = _clock };
        _host = Launch();
    }

    /// <summary>
    /// Fetched on each use, since a restart replaces the host that it comes from.
    /// </summary>
    private static GameTimer Timer => Get<GameTimer>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Timers_count_while_the_game_is_closed_and_end_once()
    {
        var passing = Timer.StartWithoutSave(10, withPause: false, forAllScenes: false);
        var (trip, first, second) = (Start(100), Start(30), Start(20));

        Restart(afterSeconds: 60);

        // Of the trip's 100 seconds 60 have passed, so 40 remain. The timer started without a save
        // does not come back.
        Assert.Equal((40, 60), (Timer.GetRemainingTime(trip), Timer.GetTime(trip)));
        Assert.Null(Timer.GetTimer(passing));
        _host.Step(2);
        Restart(afterSeconds: 1);
        _host.Step();
        // Both ended while the game was closed. They are told in the order they were started,
        // though second was due ten seconds sooner, and the further restart does not tell them
        // again.
        Assert.Equal([first, second], _ended);
        Assert.Equal(1, Start(5));
    }

    [Fact]
    public void A_clock_set_back_holds_a_timer_up_for_no_longer_than_its_length()
    {
        var (running, heeding) = (Start(100), Timer.Start(100, withPause: true, forAllScenes: false));
        Get<Pause>().Fire(true);
        // The clock goes back a year. The remaining time must stay at the full 100 seconds and not
        // grow by that year.
        Restart(afterSeconds: -365 * 24 * 3600);
        Get<Pause>().Fire(false);

        Assert.Equal((100, 100), (Timer.GetRemainingTime(running), Timer.GetRemainingTime(heeding)));
        Restart(afterSeconds: 101);
        _host.Step();
        Assert.Equal([running, heeding], _ended);
    }

    [Fact]
    public void A_clock_set_back_while_the_game_runs_holds_no_timer_up()
    {
        var (running, heeding) = (Start(100), Timer.Start(100, withPause: true, forAllScenes: false));
        _host.Wait(40);
        Get<Pause>().Fire(true);
        _host.Wait(5);
        _clock.LocalNow = _clock.LocalNow.AddSeconds(-365 * 24 * 3600);
        // The running timer has counted 40, 5 and 5 seconds, so 50 remain and the jump adds
        // nothing. The heeding one stood still for the last ten and has 60 left.
        _host.Wait(5);

        // During the pause the paused one counts down as ever, and jumps back as the pause ends.
        Assert.Equal((50, 50), (Timer.GetRemainingTime(running), Timer.GetRemainingTime(heeding)));
        Get<Pause>().Fire(false);
        Assert.Equal((50, 60), (Timer.GetRemainingTime(running), Timer.GetRemainingTime(heeding)));
        _host.Wait(61);
        Assert.Equal([running, heeding], _ended);
    }

    [Fact]
    public void A_pause_holds_only_the_timers_that_heed_it_even_through_a_restart()
    {
        var (heeding, deaf) = (Timer.Start(10, withPause: true, forAllScenes: false), Start(10));

        Get<Pause>().Fire(true);
        Restart(afterSeconds: 60);
        _host.Step();
        Get<Pause>().Fire(false);

        Assert.Equal([deaf], _ended);
        Assert.Equal(10, Timer.GetRemainingTime(heeding));
    }

    [Fact]
    public void An_overdue_timer_waits_for_its_scene()
    {
        var (local, global) = (Start(1), Timer.Start(1, withPause: false, forAllScenes: true));

        _host.Load(SceneNames.Map);
        _host.Wait(2);
        // Two seconds are past both lengths, yet only the global timer is gone; the local one is
        // kept until Game is loaded again.
        Assert.Equal((true, false), (Timer.GetTimer(local) is not null, Timer.GetTimer(global) is not null));

        _host.Load(SceneNames.Game);
        _host.Step();
        Assert.Equal([local], _ended);
        Assert.Equal(SceneNames.Map, Get<LevelManager>().LastScene);
    }

    [Fact]
    public void A_timer_can_be_stopped_put_off_or_started_again_as_it_ends()
    {
        var (stopped, delayed) = (Start(1), Start(1));
        Timer.StopTimer(stopped);
        Timer.AddTicks(delayed, 2 * TimeSpan.TicksPerSecond);
        var next = 0;
        Get<EndGameTimer>().Listen(_ => next = Start(50));

        // The delayed timer now takes 1 + 2 = 3 seconds: not over at 2.5, over at 3.5. The timer
        // started as it ended has then run for about half a second, hence 49.
        _host.Wait(2.5f);
        Assert.Empty(_ended);
        _host.Wait(1);

        Assert.Equal([delayed], _ended);
        Assert.Equal(49, Timer.GetRemainingTime(next));
    }

    private static int Start(float seconds) => Timer.Start(seconds, withPause: false, forAllScenes: false);

    private TestHost Launch() => Boot(injector => injector.Resolve<EndGameTimer>().Listen(_ended.Add), _options);

    private void Restart(int afterSeconds)
    {
        // The save must come before the host is disposed, and the clock moves while none is
        // running, so the time counts as spent closed.
        Get<IDataService>().Save();
        _host.Dispose();
        _clock.LocalNow = _clock.LocalNow.AddSeconds(afterSeconds);
        _host = Launch();
    }
}
