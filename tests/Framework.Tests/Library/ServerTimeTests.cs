/*
 * Checks the two users of server time: RewardStopwatch, fed by RobustTimestamp, and the named
 * timers of TimersManager. A loopback server answers with ServerNow as plain text until a test
 * serves another time or calls Break. Breaking before the objects are made means they never learn
 * the time. Host.Until keeps the host running until the awaited reply or callback has come.
 */
using Brimora.NamedTimers;
using Brimora.Persistence;
using Brimora.Rewards;
using Brimora.Timestamps;
using Driver;
using static Framework.Tests.FrameworkHost;

namespace Framework.Tests.Library;

public sealed class ServerTimeTests : IDisposable
{
    private const long ServerNow = 2_000_000_000;
    private const string TimePath = "/t/info.txt";

    private readonly LoopbackServer _server = new();
    private readonly string _url;

    public ServerTimeTests() => _url = _server.Serve(TimePath, $"{ServerNow}");

    /// <summary>
    /// Null comes first and stands for a reply that arrives but is no number, so the theories cover
    /// bad content as well as bad connections.
    /// </summary>
    public static TheoryData<LoopbackServer.Failure?> Failures =>
        [null, .. Enum.GetValues<LoopbackServer.Failure>().Cast<LoopbackServer.Failure?>()];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_first_reward_is_due_after_four_hours_of_server_time_and_the_next_a_day_later()
    {
        using var host = BootStopwatch();
        var (stopwatch, time) = (Get<RewardStopwatch>(), Get<ITimestamp>());
        host.Until(() => time.IsValid);
        // Four hours are 4 * 3600 = 14400 seconds.
        Assert.Equal(14400, stopwatch.Delay);

        // The server's clock jumps by the whole delay, so the test need not wait for it.
        _server.Serve(TimePath, $"{ServerNow + 14400}");
        host.Until(() => time.Timestamp >= ServerNow + 14400);
        Assert.True(stopwatch.IsDone);

        stopwatch.Reset(RewardStopwatch.UsualDelay);
        Assert.Equal(86400, stopwatch.Delay);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void Without_the_server_a_reward_is_never_due_and_the_stopwatch_keeps_asking(LoopbackServer.Failure? failure)
    {
        Break(failure);
        using var host = BootStopwatch();
        var (stopwatch, fetches) = (Get<RewardStopwatch>(), new List<bool>());
        // Only 3 seconds ahead by the local clock, so a stopwatch that fell back on local time
        // would give a number instead of CannotTell.
        var due = stopwatch.LocalTime + 3;
        Get<IDataService>().SetLong(RewardStopwatch.TimestampForReward, due);
        Get<OnTimeFetched>().Listen((isValid, _) => fetches.Add(isValid));

        // A second fetch shows that the stopwatch asks again after a failure.
        host.Until(() => fetches.Count == 2);

        Assert.Equal([false, false], fetches);
        // The stored due time must also survive the failures unchanged.
        Assert.Equal((RewardStopwatch.CannotTell, due), (stopwatch.Delay, stopwatch.RewardTimestamp()));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_named_timer_runs_by_the_server_and_a_failed_check_is_never_a_success(LoopbackServer.Failure? failure)
    {
        using var host = Boot();
        var timers = NamedTimers();
        host.Until(() => timers.isServerTime);
        timers.ActiveTimer("Gift", startDelay: 600);
        // One day and two hours are 26 * 3600 = 93600 seconds; the start delay counts as time
        // already spent, which leaves 93000.
        Assert.Equal(26 * 3600 - 600, timers.GetTime("Gift"));
        var stored = Get<IDataService>().GetString(TimersManager.TimersProgressEntry);

        Break(failure);
        // A second manager reads the stored progress but cannot learn the time.
        timers = NamedTimers();
        // Asked twice, so that one failed check cannot make the next succeed.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // Null until one of the callbacks has run, which tells waiting from failing.
            bool? succeeded = null;
            timers.CheckFinish(() => succeeded = true, () => succeeded = false);
            host.Until(() => succeeded is not null);
            Assert.False(succeeded);
        }

        timers.Save();
        // Saving without a known time must not alter the stored progress.
        Assert.Equal(stored, Get<IDataService>().GetString(TimersManager.TimersProgressEntry));
        // Only the reply that is no number logs errors; the broken connections log none.
        Assert.Equal(failure is null, host.TakeErrors().Length > 0);
    }

    [Fact]
    public void A_fresh_list_of_named_timers_ends_at_the_first_repeated_uid()
    {
        using var host = Boot();
        Brimora.NamedTimers.Timer Lasting(string uid) => new(uid, new(Hours: 1));
        var table = new Brimora.NamedTimers.Timers
        {
            ServerUrl = _url,
            List = [Lasting("Gift"), Lasting("Chest"), Lasting("Gift"), Lasting("Late")],
        };
        var timers = new TimersManager(table, Get<IDataService>());
        // Reading stops at the second "Gift", so "Late" is lost although its own uid is unique.
        Assert.Equal([true, true, false], [timers.Has("Gift"), timers.Has("Chest"), timers.Has("Late")]);
    }

    /// <param name="failure">Null is a reply that is no number.</param>
    private void Break(LoopbackServer.Failure? failure)
    {
        _server.Serve(TimePath, "teatime");
        if (failure is { } how)
            _server.Break(TimePath, how);
    }

    private TimersManager NamedTimers() =>
        new(new() { ServerUrl = _url, List = [new("Gift", new(Days: 1, Hours: 2))] }, Get<IDataService>());

    /// <summary>
    /// Binds into the scene and not the project, with the loopback address handed to
    /// RobustTimestamp.
    /// </summary>
    private TestHost BootStopwatch() =>
        Boot(scene =>
        {
            scene.Bind<OnTimeFetched>();
            scene.Bind<LongTimeParser>();
            scene.Bind<RobustTimestamp>().With(_url);
            scene.Bind<RewardStopwatch>().With(new RewardStopwatch.Settings());
        });
}
