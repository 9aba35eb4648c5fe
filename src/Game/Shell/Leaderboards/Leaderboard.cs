using Brimora.Persistence;

namespace Driftwake.Shell.Leaderboards;

/// <summary>Invents rivals whose scores lie round the player's.</summary>
public sealed class Leaderboard(Nicknames nicknames, IDataService service)
{
    private const float Spread = 1.4f;
    private const int HighestForBeginner = 100;

    // A board whose best score is nothing starts at the last place, and one with the top score at the very first.
    private const int LastPlace = 846;
    private const int TopScore = 30000;

    /// <summary>Best first.</summary>
    public LeaderboardEntry[] Entries { get; private set; } = [];

    public void Load(int count, long score) => Generate(count, score);

    public void Generate(int count, long score)
    {
        var low = (int)(score / Spread);
        var high = low == 0 ? HighestForBeginner : (int)(score * Spread);
        Entries =
        [
            .. Enumerable
                .Range(0, Math.Max(count, 0))
                .Select(_ => new LeaderboardEntry { Nickname = nicknames.Get(), Score = Rng.Range(low, high) })
                .OrderByDescending(entry => entry.Score),
        ];

        foreach (var (index, entry) in Entries.Index())
            entry.Position = LastPlace - Entries[0].Score * LastPlace / TopScore + index;
        Save();
    }

    public void Save()
    {
        service.SetInt("Entries", Entries.Length);
        foreach (var (index, entry) in Entries.Index())
            service.SetObject($"{index}", entry);
        service.Save();
    }
}
