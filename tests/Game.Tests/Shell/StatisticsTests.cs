/*
 * Drives the whole game through its menu, the raft and restarts to check how statistics are
 * counted, announced, reported and kept, together with two records kept per day: return visits and
 * the apology for a missing video. Amounts go in by firing the StatisticsAdd or StatisticsInc
 * signal, and come out through a listener or by asking StatisticsManager. What has to last is read
 * from the manager of a restarted game, not from the one that counted it. Each test plays a game
 * of its own and disposes it at the end.
 */
using Brimora.Persistence;
using Driftwake.Quests.Tutorial;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Shell;

namespace Game.Tests.Shell;

public sealed class StatisticsTests
{
    /// <summary>
    /// Listeners get the running total as a whole number with the fraction cut off: 2.7 is told as
    /// 2 and 5.4 as 5. The stored entry keeps the fraction, so rounding each amount before summing
    /// would break both assertions.
    /// </summary>
    [Fact]
    public void Amounts_are_summed_announced_and_kept()
    {
        using var game = Play.OnMenu();
        List<int> totals = [];
        game.Get<StatisticsHappened>().Listen((_, total) => totals.Add(total));

        game.Get<StatisticsAdd>().Fire("k", 2.7);
        game.Get<StatisticsAdd>().Fire("k", 2.7);
        // Saved before the restart, because the entry compared below is read by a new manager.
        game.Get<StatisticsManager>().SaveLocal();

        Assert.Equal([2, 5], totals);
        Assert.Equal(
            new()
            {
                Total = 5.4,
                Average = 2.7,
                Count = 2,
                Last = 2.7,
            },
            game.Restart().Get<StatisticsManager>().GetLocalEntry("k")
        );
    }

    /// <summary>
    /// The local and the global entry take the same amounts but are cleared apart: after 3, a clear
    /// and 4, the local total is 4 while the global one is 3 + 4 = 7.
    /// </summary>
    [Fact]
    public void A_cleared_entry_counts_on_and_leaves_the_global_one_alone()
    {
        using var game = Play.OnMenu();
        var statistics = game.Get<StatisticsManager>();
        game.Get<StatisticsAdd>().Fire("k", 3);
        statistics.SaveGlobal();

        statistics.ClearLocalEntry("k");
        game.Get<StatisticsAdd>().Fire("k", 4);

        Assert.Equal(
            new()
            {
                Total = 4,
                Average = 0,
                Count = 1,
                Last = 4,
            },
            statistics.GetLocalEntry("k")
        );
        Assert.Equal(7, statistics.GetEntry("k").Total);
    }

    /// <summary>
    /// Listening is counted per key. Two calls to Listen need two calls to Unlisten, so the first
    /// two of the three increments are reported and the third is not, though it is still counted.
    /// </summary>
    [Fact]
    public void A_key_is_reported_until_its_last_listener_leaves()
    {
        using var game = Play.OnMenu();
        var (statistics, reports) = (game.Get<StatisticsManager>(), 0);
        game.Get<StatisticEvent>().Listen((_, _) => reports++);
        statistics.Listen("k");
        statistics.Listen("k");

        for (var i = 0; i < 3; i++)
        {
            game.Get<StatisticsInc>().Fire("k");
            statistics.Unlisten("k");
        }

        Assert.Equal((2, 3d), (reports, statistics.Get("k")));
    }

    /// <summary>Counted straight into the stores, and still heard by the quests as a fired amount would be.</summary>
    [Fact]
    public void A_later_start_and_a_sandbox_each_count_the_first_start_once()
    {
        // This is already the second entry into the game, so the count below belongs to a start
        // that is not the first.
        using var game = Play.OnRaft().Idle(5).LeaveToMenu().Click("MainScreenWindow2/Play").EnterGame();
        var statistics = game.Get<StatisticsManager>();
        double Counted() => statistics.GetLocalEntry(UITutorialView.FirstStartKey).Total;
        List<int> heard = [];
        game.Get<StatisticsHappened>()
            .Listen(
                (key, total) =>
                {
                    if (key == UITutorialView.FirstStartKey)
                        heard.Add(total);
                }
            );

        // The count comes only after some time in play: nothing after two seconds, one after five.
        // Single also fails if the listener heard it twice.
        game.Idle(2);
        Assert.Equal((0d, 0), (Counted(), heard.Count));
        game.Idle(3);
        Assert.Equal((1d, 1), (Counted(), heard.Single()));
        game.LeaveToMenu().Click("MainScreenWindow2/Sandbox").EnterGame().Idle(5);
        Assert.Equal(2, Counted());
    }

    /// <summary>
    /// One key without a value makes the stored record unreadable as pairs. The load reports that
    /// and begins afresh, so the launch that follows is counted as 1.
    /// </summary>
    [Fact]
    public void A_damaged_record_is_reported_and_the_game_still_starts()
    {
        using var game = Play.OnMenu().ExpectError("there are 1 keys and 0 values");
        game.Get<IDataService>().SetString("Player.Statistic", """{"_keys":["k"],"_values":[]}""");

        Assert.Equal(1, game.Restart().PassSplash().Get<StatisticsManager>().Get("player.gameLaunch"));
    }

    /// <summary>
    /// Only the longest full number of days is marked: 73 hours is three days and one hour, which
    /// sets the mark for 3 and leaves 1 and 2 unset. 23 hours is short of a day and sets none.
    /// </summary>
    [Theory]
    [InlineData(23, "")]
    [InlineData(25, "1")]
    [InlineData(73, "3")]
    public void A_return_is_remembered_by_its_longest_absence(int hoursAway, string remembered)
    {
        using var game = Play.OnMenu().Restart(hoursAway * 3600).PassSplash();

        // Joins the digits of the days whose mark is set, so that one string shows both the marks
        // that are there and those that are not.
        var days = "123".Where(day => game.Get<GameplayAnalytics>().IsAlreadySend("tracking_retention_" + day));

        Assert.Equal(remembered, string.Concat(days));
    }

    /// <summary>
    /// Asking uses up one of the three, so the order and number of the calls matter: the fourth is
    /// refused, and 25 hours later on the local clock the answer is yes again.
    /// </summary>
    [Fact]
    public void The_apology_for_a_missing_video_is_made_three_times_a_day()
    {
        using var game = Play.OnMenu();
        bool Ask() => game.Get<AdvertiseShow>().CanShowWindowVideoUnavailable();

        Assert.Equal([true, true, true, false], (bool[])[Ask(), Ask(), Ask(), Ask()]);
        game.Clock.LocalNow += TimeSpan.FromHours(25);
        Assert.True(Ask());
    }
}
