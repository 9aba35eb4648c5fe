namespace Brimora.Timers;

/// <summary>One saved countdown. All its times are ticks of the local clock.</summary>
public sealed class GameTime
{
    public int Id;

    /// <summary>The length, in ticks as well.</summary>
    public long Seconds;

    public bool WithPause;

    /// <summary>Moves forward by the length of each pause as that ends.</summary>
    public long StartTime;

    /// <summary>0 unless paused.</summary>
    public long PauseTime;

    /// <summary>The only scene in which the timer can end, or <see cref="GameTimer.ALLSCENES_KEY"/>.</summary>
    public string Scene = "";

    public bool NotSavedTimer;

    public GameTime() { }

    public GameTime(long ticks, bool withPause) =>
        (Seconds, WithPause, StartTime) = (ticks, withPause, Time.LocalNow.Ticks);

    public long EndTime => StartTime + Seconds;
    public bool IsPaused => WithPause && PauseTime != 0;
}
