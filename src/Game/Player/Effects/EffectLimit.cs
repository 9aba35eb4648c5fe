using Driftwake.Player.Characteristics;

namespace Driftwake.Player.Effects;

/// <summary>Moves a bound. One that is undone at its end takes hold at once, and only once.</summary>
public sealed class EffectLimit(
    EffectData data,
    EffectActionData action,
    Action<string, ChangesData> change,
    Action<IEffect> remove
) : Effect(data, action, change, remove)
{
    protected override ChangesData Inverse => Changes with { Goal = -Changes.Goal };

    public override void Start()
    {
        if (Action.IsInvertOnEnd)
            Apply(Changes);
        else
            base.Start();
    }
}
