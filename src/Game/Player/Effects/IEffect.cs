namespace Driftwake.Player.Effects;

public interface IEffect
{
    /// <summary>The whole uid of the effect that this is a part of.</summary>
    string UidHead { get; }

    bool CheckToEnd(string signal);
    void Deactivate();
}
