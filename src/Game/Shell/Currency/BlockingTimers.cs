/*
 * Keeps a countdown for each id, as a length in seconds and the clock ticks at its start. Nothing
 * counts down by itself: RemainingTime works out the rest when asked, and removes a timer that has
 * run out.
 */
namespace Driftwake.Shell.Currency;

/// <summary>The cooldowns of shop cells. They end with the run.</summary>
public sealed class BlockingTimers
{
    private readonly Dictionary<string, BlockTimer> _timers = [];

    public void Set(string id, int seconds, bool overrideTimer)
    {
        if (overrideTimer || !_timers.ContainsKey(id))
            _timers[id] = new(seconds, Time.LocalNow.Ticks);
    }

    /// <summary>In whole seconds.</summary>
    public int RemainingTime(string? id)
    {
        if (string.IsNullOrEmpty(id) || !_timers.TryGetValue(id, out var timer))
            return 0;

        // The elapsed time is cut to whole seconds, which rounds the rest up: 2.7 seconds into a
        // timer of 10, this gives 10 - 2 = 8.
        var left = timer.Time - (Time.LocalNow.Ticks - timer.StartPoint) / TimeSpan.TicksPerSecond;
        if (left > 0)
            return (int)left;

        _timers.Remove(id);
        return 0;
    }

    private readonly record struct BlockTimer(int Time, long StartPoint);
}
