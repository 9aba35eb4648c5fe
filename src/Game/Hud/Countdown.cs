namespace Driftwake.Hud;

/// <summary>The two ways in which time left is written, on trips, timers and chests.</summary>
internal static class Countdown
{
    /// <summary>"02:05". The minutes may pass 59.</summary>
    public static string Short(int seconds) => $"{seconds / 60:d2}:{seconds % 60:d2}";

    /// <summary>"00:02:05".</summary>
    public static string Long(int seconds) => $"{seconds / 3600:d2}:{Short(seconds % 3600)}";
}
