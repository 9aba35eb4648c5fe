namespace Engine.Timing;

/// <summary>Moves with the frames, so an hour of play takes as long as its frames do. Its time zone is UTC.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>Set it to jump the calendar. It starts on an ordinary morning, far from any holiday.</summary>
    public DateTime LocalNow { get; set; } = new(2026, 6, 15, 9, 0, 0);

    public DateTime UtcNow => DateTime.SpecifyKind(LocalNow, DateTimeKind.Utc);
    public double Seconds { get; private set; }

    public void OnFrame(float seconds)
    {
        Seconds += seconds;
        LocalNow = LocalNow.AddSeconds(seconds);
    }
}
