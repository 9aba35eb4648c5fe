using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;

namespace Driftwake.Player.Effects;

/// <summary>Keeps the running effects, in the order in which they started.</summary>
public sealed class EffectFabric(EffectViewManager views)
{
    /// <summary>A player who is well fed gets hungry, and one who has drunk gets thirsty, this much more slowly.</summary>
    private const float SatedSlowdown = 1.3f;

    private readonly List<Effect> _effects = [];

    public void Create(EffectData data, Action<string, ChangesData> change)
    {
        foreach (var row in data.Actions)
        {
            var isSated =
                row.Characteristic is PlayerStatus.HUNGER or PlayerStatus.THIRST
                && data.Uid == row.Characteristic + ".norm";
            var action = isSated ? row with { RepeatTime = Scalar.RoundToInt(row.RepeatTime * SatedSlowdown) } : row;
            var effect = action.IsLimit
                ? new EffectLimit(data, action, change, Remove)
                : new Effect(data, action, change, Remove);
            _effects.Add(effect);
            effect.Start();
        }

        if (data.Actions.Length > 0 && !data.View.IsEmpty)
            views.Create(data);
    }

    public void DeactivateEffect(string text) => _effects.FindAll(effect => effect.CheckToEnd(text)).ForEach(Remove);

    public void Remove(IEffect effect)
    {
        // Off the list before it is undone: the undo can carry a value into another interval, whose text would
        // otherwise find this effect still running and undo it a second time.
        if (!_effects.Remove((Effect)effect))
            return;
        views.Remove(effect.UidHead);
        effect.Deactivate();
    }

    public void ClearAll()
    {
        foreach (var effect in Enumerable.Reverse(_effects).ToArray())
            Remove(effect);
    }

    /// <summary>How much of a maximum is only lent, by clothes, and will be taken back.</summary>
    public int LentMaximum(string characteristic) =>
        _effects
            .Select(effect => effect.Action)
            .Where(action =>
                action is { Type: EffectType.maxLimit, IsInvertOnEnd: true } && action.Characteristic == characteristic
            )
            .Sum(action => action.Goal);

    /// <summary>Stops every timer at once, with no change to the characteristics: the scene is ending.</summary>
    public void KillAll() => _effects.ForEach(effect => effect.Kill());
}
