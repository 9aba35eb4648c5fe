using Driftwake.Islands;

namespace Driftwake.Player.Activities;

/// <summary>What the tools need to know of where the player is.</summary>
public sealed class Situation
{
    public Situation(Swimming swimming, SharkAttacked sharkAttacked, PlayerOnIsland playerOnIsland)
    {
        swimming.Listen(state => IsSwimming = state);
        sharkAttacked.Listen(state => IsSharkAttack = state);
        playerOnIsland.Listen((state, _) => IsOnIsland = state);
    }

    public bool IsSwimming { get; private set; }
    public bool IsSharkAttack { get; private set; }
    public bool IsOnIsland { get; private set; }

    /// <summary>Hooks, axes and rods then strike like weapons.</summary>
    public bool CallsForBlows => IsSharkAttack || IsOnIsland;
}
