/*
 * Reads dates from the computer's clock and counts seconds with a stopwatch started at
 * construction, so changing the calendar leaves Seconds alone.
 */
using System.Diagnostics;

namespace Engine.Timing;

public sealed class SystemClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public DateTime LocalNow => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;
}
