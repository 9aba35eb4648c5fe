namespace Brimora.NamedTimers;

/// <summary>When a timer was last started, in Unix time.</summary>
public sealed class TimerEntry(string uid)
{
    public string Uid = uid;
    public long LastTime;

    /// <summary>The same, if that time was the server's.</summary>
    public long LastServerTime;
}
