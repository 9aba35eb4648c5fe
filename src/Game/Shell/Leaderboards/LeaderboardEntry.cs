namespace Driftwake.Shell.Leaderboards;

public sealed class LeaderboardEntry
{
    /// <summary>Marks the player's own row.</summary>
    public bool User;

    public int Position;
    public string Nickname = "";
    public int Score;
}
