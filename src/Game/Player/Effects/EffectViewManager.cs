namespace Driftwake.Player.Effects;

/// <summary>Keeps one icon for each head, so that getting hungrier changes the hunger icon instead of adding another.</summary>
public sealed class EffectViewManager(EffectPanelManager panel)
{
    private readonly Dictionary<string, string> _uidByHead = [];

    public void Create(EffectData effect)
    {
        var head = EffectData.HeadOf(effect.Uid);
        if (_uidByHead.ContainsKey(head))
            panel.ChangeEffect(effect.Uid, effect.View, effect.HintKey);
        else
            panel.AddEffect(effect.Uid, effect.View, effect.HintKey);
        _uidByHead[head] = effect.Uid;
    }

    public void Remove(string uid)
    {
        var head = EffectData.HeadOf(uid);
        if (_uidByHead.GetValueOrDefault(head) == uid && _uidByHead.Remove(head))
            panel.RemoveEffect(uid);
    }
}
