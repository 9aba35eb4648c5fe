/*
 * Generates 150 rivals around a score and reads them back from the store, where each sits under
 * its index and "Entries" holds their number.
 */
using Brimora.Persistence;
using Driftwake.Shell.Leaderboards;
using Driver;

namespace Game.Tests.Shell;

public sealed class LeaderboardTests
{
    [Theory]
    [InlineData(0, 0, 99)]
    [InlineData(1000, 714, 1399)]
    public void Rivals_are_distinct_ranked_and_stored(long score, int lowest, int highest)
    {
        using var game = Play.Launch();
        var store = game.Get<IDataService>();

        new Leaderboard(new(), store).Generate(150, score);

        var rows = Enumerable
            .Range(0, store.GetInt("Entries"))
            .Select(i => store.GetObject<LeaderboardEntry>($"{i}")!)
            .ToList();
        Assert.Equal(150, rows.DistinctBy(row => row.Nickname).Count());
        Assert.All(rows, row => Assert.InRange(row.Score, lowest, highest));
        Assert.Equal(rows.OrderByDescending(row => row.Score), rows);
        // Positions are consecutive, starting from the best score by integer division: with a top
        // score of 99, 99 * 846 / 30000 is 2, so the list begins at 844.
        Assert.Equal(Enumerable.Range(846 - rows[0].Score * 846 / 30000, 150), rows.Select(row => row.Position));
    }
}
