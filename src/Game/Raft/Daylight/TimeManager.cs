namespace Driftwake.Raft.Daylight;

/// <summary>Tells roughly how long a window was open.</summary>
/// <remarks>
/// The location map's manager starts the count as it is created, and no installer binds that manager: the location
/// map is not part of the running game, so nothing here counts an open time yet.
/// </remarks>
public static class TimeManager
{
    private static readonly int[] Buckets = [5, 10, 15, 30, 60, 120, 600, 1200];
    private static readonly PerRun<DateTime> Opened = new();

    public static void OpenWindow() => Opened.Value = Time.LocalNow;

    public static string CloseWindow() => RoundTime((Time.LocalNow - Opened.Value).TotalSeconds);

    public static string RoundTime(double seconds) =>
        Buckets.Where(bucket => bucket > seconds).Select(bucket => $"{bucket}").FirstOrDefault("NaN");
}
