namespace Engine.Timing;

/// <summary>The world's time, as opposed to the game's.</summary>
public interface IClock
{
    DateTime LocalNow { get; }
    DateTime UtcNow { get; }

    /// <summary>Seconds since some fixed moment. Never jumps, even when the calendar is changed.</summary>
    double Seconds { get; }

    /// <summary>Told of every frame, for a clock that does not run by itself.</summary>
    void OnFrame(float seconds) { }
}
