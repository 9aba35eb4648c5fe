using Engine.Data;

namespace Brimora.NamedTimers;

public sealed record TimeDHMS(int Days = 0, int Hours = 0, int Minutes = 0, int Seconds = 0)
{
    public long TotalSeconds => (long)new TimeSpan(Days, Hours, Minutes, Seconds).TotalSeconds;
}

public sealed record Timer(string Uid, TimeDHMS Time);

/// <summary>The named timers, and the server that they are measured against.</summary>
[Table("framework/timers")]
public sealed class Timers
{
    /// <summary>Answers with the Unix time as plain text.</summary>
    public string ServerUrl { get; init; } = "";

    public Timer[] List { private get; init; } = [];

    public Timer[] GetAll() => List;

    public Timer Get(string uid) => List.Single(timer => timer.Uid == uid);
}
