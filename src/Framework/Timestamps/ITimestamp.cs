namespace Brimora.Timestamps;

/// <summary>The time by a clock that the player cannot set.</summary>
public interface ITimestamp
{
    long Timestamp { get; }
    bool IsValid { get; }

    void Refresh();
    void Refresh(float delay);
}

/// <summary>Follows every fetch: whether it gave a time, and the time.</summary>
public sealed class OnTimeFetched : Signal<bool, long>;
