namespace Driftwake.Raft.Daylight;

/// <summary>Published as the observable "Day".</summary>
public enum DayState
{
    None,
    Day,
    Night,
}
