namespace Driftwake.Raft.Daylight;

/// <summary>The pace of the world's clock. Speeds are world seconds to a real one.</summary>
[Table("raft/world-time")]
public sealed class WorldTime
{
    public float DayTimeSpeed = 50;
    public float NightTimeSpeed = 250;

    /// <summary>The speed right now. The sun sets it.</summary>
    public float TimeSpeed = 1;

    public int StartHour { get; private set; } = 7;
    public int SecondsInDay { get; private set; } = 480;
}
