using Brimora.Utils;

namespace Driftwake.Raft.Markers;

/// <summary>Reads the time left off a station's own entries, which hold ticks of the local clock.</summary>
public sealed class BubbleTimer(IEnumerable<LongEntry> entries)
{
    private const int NoSlot = -1;

    private readonly LongEntry[] _durations = [.. entries.Where(entry => entry.Key.Contains("Duration"))];
    private readonly LongEntry[] _timeStamps = [.. entries.Where(entry => entry.Key.Contains("Timestamp"))];
    private readonly LongEntry _recipe = entries.First(entry => entry.Key == "Recipie");
    private (long Seconds, string Text) _shown = (-1, "");

    /// <summary>Whether a slot is running or ready.</summary>
    public bool HasSlot
    {
        get
        {
            if (_recipe.Value < 0 || _recipe.Value >= _durations.Length)
                _recipe.Value = NoSlot;
            return _recipe.Value != NoSlot;
        }
    }

    /// <summary>From 0 to 1, which is ready.</summary>
    public float Progress =>
        !HasSlot ? 0
        : Remaining <= 0 ? 1
        : 1 - (float)Remaining / _durations[_recipe.Value].Value;

    /// <summary>One space while no slot runs, and nothing once the slot is ready.</summary>
    public string Text
    {
        get
        {
            if (!HasSlot)
                return " ";
            if (Remaining <= 0)
                return "";
            if (Remaining / TimeSpan.TicksPerSecond is var seconds && seconds != _shown.Seconds)
                _shown = (seconds, TimeUtil.GetHMSFromSecons(Remaining));
            return _shown.Text;
        }
    }

    private long Remaining => _durations[_recipe.Value].Value + _timeStamps[_recipe.Value].Value - Time.LocalNow.Ticks;
}
