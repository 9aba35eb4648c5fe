/*
 * Runs one action on a timer: Start waits RepeatTime, then Repeat sends the change out through the
 * callback and either waits again or finishes. EffectFabric asks CheckToEnd whether a text ends
 * the effect, and if so calls Deactivate, which undoes an invertible change and stops the timer.
 */
using Driftwake.Player.Characteristics;

namespace Driftwake.Player.Effects;

/// <summary>One action of a running effect.</summary>
public class Effect(
    EffectData data,
    EffectActionData action,
    Action<string, ChangesData> change,
    Action<IEffect> remove
) : IEffect
{
    private readonly List<string> _signalsToEnd = EndTextsOf(data);
    private Tween? _pending;
    private bool _isKilled;

    public string UidHead => data.Uid;
    public EffectActionData Action => action;

    protected ChangesData Changes { get; } = new(action.Type, action.Goal, action.Value, EffectData.HeadOf(data.Uid));
    /// <summary>
    /// A Goal of 5 and a Value of -2 are undone by -5 and 2.
    /// </summary>
    protected virtual ChangesData Inverse => Changes with { Goal = -Changes.Goal, Value = -Changes.Value };

    public virtual void Start() => _pending = Tween.Delay(action.RepeatTime, Repeat);

    public bool CheckToEnd(string signal) => _signalsToEnd.Contains(signal);

    public void Deactivate()
    {
        if (action.IsInvertOnEnd)
            Apply(Inverse);
        Kill();
    }

    /// <summary>Stops it without undoing anything.</summary>
    public void Kill()
    {
        _isKilled = true;
        _pending?.Kill();
    }

    protected void Apply(ChangesData changes) => change(action.Characteristic, changes);

    private static List<string> EndTextsOf(EffectData data)
    {
        var own = data.Uid + EffectsData.OFF;
        // For the uid "a.b" with no endings the list is just "a.b.off"; a signal ending with an
        // empty value adds that same text.
        List<string> texts = data.Endings is [] ? [own] : [];
        foreach (var ending in data.Endings)
            if (ending.End == EndType.signal)
                texts.Add(ending.EndValue == "" ? own : ending.EndValue);
            else
                Log.Error($"[{nameof(Effect)}] нужно реализовать варианты окончания эффекта, кроме сигнала!\n");
        return texts;
    }

    private void Repeat()
    {
        Apply(Changes);

        // The change may have carried the value into another interval, and so have ended this very effect.
        if (_isKilled)
            return;
        // A single application that must be undone later stays in the fabric's list, waiting for
        // its ending text; one with nothing to undo is removed at once.
        if (action.RepeatTime != 0)
            Start();
        else if (!action.IsInvertOnEnd)
            remove(this);
    }
}
