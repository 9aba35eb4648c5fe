using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Records;
using Condition = Driftwake.Items.Slots.UIBonfireProgressSlot.Condition;

namespace Driftwake.Crafting.Slots;

/// <summary>The four slots of a bonfire or an upgradable station, read from and written to its saved entries.</summary>
public sealed class TimedSlots
{
    private const int Absent = -1;

    private readonly LongEntry[] _conditions;
    private readonly LongEntry[] _timestamps;
    private readonly LongEntry[] _durations;
    private readonly LongEntry _shownByMarker;

    public TimedSlots(StationInstance station)
    {
        _conditions = station.EntriesWith(EntryKeys.Cell);
        _timestamps = station.EntriesWith(EntryKeys.Timestamp);
        _durations = station.EntriesWith(EntryKeys.Duration);
        _shownByMarker = station.Entry(EntryKeys.Recipe);
    }

    public int Count => _conditions.Length;

    /// <summary>The slots that the station has, locked or not.</summary>
    public int ExistingCount => _conditions.Count(entry => entry.Value != Absent);

    /// <summary>The slots that are there and unlocked.</summary>
    public int OpenCount => _conditions.Count(entry => entry.Value > (long)Condition.Locked);

    public Condition this[int slot]
    {
        get => (Condition)_conditions[slot].Value;
        set => _conditions[slot].Value = (long)value;
    }

    public bool Exists(int slot) => _conditions[slot].Value != Absent;

    public int? First(Condition condition) =>
        Array.FindIndex(_conditions, entry => entry.Value == (long)condition) is >= 0 and var slot ? slot : null;

    public long TicksLeft(int slot) => _durations[slot].Value + _timestamps[slot].Value - Time.LocalNow.Ticks;

    public int SecondsLeft(int slot) => (int)(TicksLeft(slot) / TimeSpan.TicksPerSecond);

    public bool IsDue(int slot) => this[slot] == Condition.InProgress && TicksLeft(slot) <= 0;

    /// <summary>Also true of a slot whose time ran out while nobody looked.</summary>
    public bool HasFinished()
    {
        for (var slot = 0; slot < Count; slot++)
            if (this[slot] == Condition.Ready || IsDue(slot))
                return true;
        return false;
    }

    /// <summary>The running slot that ends last, leaving one out if asked.</summary>
    public int? Longest(int except = Absent)
    {
        int? longest = null;
        for (var slot = 0; slot < Count; slot++)
            if (
                slot != except
                && this[slot] == Condition.InProgress
                && TicksLeft(slot) > (longest is { } other ? TicksLeft(other) : 0)
            )
                longest = slot;
        return longest;
    }

    /// <summary>The slots that cook, or ran out and have not been told so yet.</summary>
    public int ProcessesCount => _durations.Count(entry => entry.Value != 0);

    public void Start(int slot, long ticks) =>
        (this[slot], _durations[slot].Value, _timestamps[slot].Value) = (
            Condition.InProgress,
            ticks,
            Time.LocalNow.Ticks
        );

    public void Shorten(int slot, long ticks)
    {
        _durations[slot].Value -= ticks;
        if (IsDue(slot))
            Finish(slot);
    }

    public void Finish(int slot) => (this[slot], _durations[slot].Value) = (Condition.Ready, 0);

    /// <summary>Points the station's marker at a ready slot, or else at the one that ends first.</summary>
    public void SetNext() =>
        _shownByMarker.Value = First(Condition.Ready)
            ?? Enumerable
                .Range(0, Count)
                .Where(slot => this[slot] == Condition.InProgress)
                .OrderBy(TicksLeft)
                .FirstOrDefault(Absent);
}
