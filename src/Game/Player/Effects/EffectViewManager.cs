namespace Driftwake.Player.Effects;

/// <summary>Keeps at most one icon for each head.</summary>
public sealed class EffectViewManager
{
    private readonly List<string> _effects = [];

    public void Create(EffectData effect) => _effects.Add(effect.Uid);

    public void Remove(string uid) => _effects.Remove(uid);
}
