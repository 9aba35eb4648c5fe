/*
 * Carries the timers' start times to and from storage: TimersManager passes entries through Of
 * when saving and ToEntry when loading. A field missing from either copy would be lost on that
 * round trip.
 */
namespace Brimora.NamedTimers;

public sealed class TimerJson
{
    public JsonTimerEntry[] Timers = [];
}

/// <summary>A <see cref="TimerEntry"/> as it is stored.</summary>
public sealed class JsonTimerEntry
{
    public string Uid = "";
    public long LastTime;
    public long LastServerTime;

    public static JsonTimerEntry Of(TimerEntry entry) =>
        new()
        {
            Uid = entry.Uid,
            LastTime = entry.LastTime,
            LastServerTime = entry.LastServerTime,
        };

    public TimerEntry ToEntry() => new(Uid) { LastTime = LastTime, LastServerTime = LastServerTime };
}
