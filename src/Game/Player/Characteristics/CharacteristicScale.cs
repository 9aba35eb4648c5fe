/*
 * Holds a value within movable bounds and tracks which named interval contains it. Change turns
 * each effect into a step or a moved bound, and steps go through IncValue, which wraps and clamps
 * before Set stores the result. Set alone updates the value and the current interval, so it is
 * also the one place that announces a crossing.
 */
using Driftwake.Player.Effects;

namespace Driftwake.Player.Characteristics;

/// <summary>A bounded value that announces each interval it enters and leaves, as "Hunger.low.on" and "Hunger.norm.off".</summary>
public sealed class CharacteristicScale : Interval, ICharacteristic
{
    private readonly bool _loop;
    private readonly Interval[] _states;
    private readonly Action<string> _onChangeState;

    public CharacteristicScale(CharacteristicData data, Action<string> onChangeState)
        : base(data.Uid, data.CommonRange.Min, data.CommonRange.Max)
    {
        (_loop, _states, _onChangeState) = (data.Uid == CharacteristicsManager.TIME, data.Intervals, onChangeState);
        // The fields must be filled first: this announces the starting interval at once, before
        // the caller has received the object.
        Set(data.Value);
    }

    public int Value { get; private set; }
    public Interval? CurrentState { get; private set; }

    /// <summary>Moving a bound leaves the value alone until its next change.</summary>
    public void Change(ChangesData data)
    {
        switch (data.Type)
        {
            // The goal caps the step: from 95 toward 100, a step of 10 stops at 100. A value
            // already at the goal matches no case.
            case EffectType.to or EffectType.up when Value < data.Goal:
                IncValue(data.Value, data.Type == EffectType.to ? Value : Min, data.Goal);
                break;
            case EffectType.to or EffectType.down when Value > data.Goal:
                IncValue(-data.Value, data.Goal, data.Type == EffectType.to ? Value : Max);
                break;
            case EffectType.maxLimit:
                // The sum is taken as a long so that it can't overflow, and a bound stops at the
                // other one rather than crossing it.
                Max = (int)Math.Clamp((long)Max + data.Goal, Min, int.MaxValue);
                break;
            case EffectType.minLimit:
                Min = (int)Math.Clamp((long)Min + data.Goal, int.MinValue, Max);
                break;
            case EffectType.increment:
                IncValue(data.Value);
                break;
        }
    }

    public void IncValue(int increment, int lowest = int.MinValue, int highest = int.MaxValue)
    {
        var value = (long)Value + increment;
        // Only the clock wraps: with bounds 0 and 24, 23 plus 2 makes 25, which becomes 1.
        if (_loop)
            value = value % Max + Min;

        var (lower, upper) = (Math.Max(lowest, Min), Math.Min(highest, Max));
        Set((int)(value < lower ? lower : Math.Min(value, upper)));
    }

    private void Set(int value)
    {
        var previous = CurrentState;
        Value = value;
        // Where intervals overlap, the first in the table wins. A value in a gap gives null, so
        // only the old interval is announced.
        CurrentState = Array.Find(_states, Holds);
        if (CurrentState == previous)
            return;

        // The new interval comes first, so that its effect can take over the old one's icon.
        Announce(CurrentState, EffectsData.ON);
        Announce(previous, EffectsData.OFF);
    }

    /// <summary>
    /// An interval whose Min exceeds its Max runs through the wrap: on a clock from 0 to 24, one
    /// from 22 to 5 holds both 23 and 3.
    /// </summary>
    private bool Holds(Interval interval) =>
        _loop && interval.Min > interval.Max
            ? Value >= Min && Value <= interval.Max || Value >= interval.Min && Value <= Max
            : Value >= interval.Min && Value <= interval.Max;

    private void Announce(Interval? interval, string suffix)
    {
        if (interval is not null)
            _onChangeState($"{Name}.{interval.Name}{suffix}");
    }
}
