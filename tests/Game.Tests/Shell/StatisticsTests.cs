using Brimora.Persistence;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Statistics;
using Driver;
using Driver.Shell;

namespace Game.Tests.Shell;

public sealed class StatisticsTests
{
    [Fact]
    public void Amounts_are_summed_announced_and_kept()
    {
        using var game = Play.OnMenu();
        List<int> totals = [];
        game.Get<StatisticsHappened>().Listen((_, total) => totals.Add(total));

        game.Get<StatisticsAdd>().Fire("k", 2.7);
        game.Get<StatisticsAdd>().Fire("k", 2.7);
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

    [Fact]
    public void A_damaged_record_is_reported_and_the_game_still_starts()
    {
        using var game = Play.OnMenu().ExpectError("there are 1 keys and 0 values");
        game.Get<IDataService>().SetString("Player.Statistic", """{"_keys":["k"],"_values":[]}""");

        Assert.Equal(1, game.Restart().PassSplash().Get<StatisticsManager>().Get("player.gameLaunch"));
    }

    [Theory]
    [InlineData(23, "")]
    [InlineData(25, "1")]
    [InlineData(73, "3")]
    public void A_return_is_remembered_by_its_longest_absence(int hoursAway, string remembered)
    {
        using var game = Play.OnMenu().Restart(hoursAway * 3600).PassSplash();

        var days = "123".Where(day => game.Get<GameplayAnalytics>().IsAlreadySend("tracking_retention_" + day));

        Assert.Equal(remembered, string.Concat(days));
    }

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
