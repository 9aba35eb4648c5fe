using Driftwake.Islands;
using Driftwake.Player.Body;
using Engine.Collision;

namespace Driftwake.Player.Activities;

/// <summary>Sets out for the island in view.</summary>
public sealed class Island(Movement player, MovementController movement, Situation situation)
    : ContextActivity(priority: 450, "function_icon_09")
{
    /// <summary>How far the islands lie from the middle of the world.</summary>
    private const float Horizon = 400;

    [Inject]
    private readonly Lazy<IslandsGenerator> _islands = null!;

    private RayHit _barrier;

    public override bool Check() =>
        !movement.IsOnIsland()
        && !situation.IsSharkAttack
        && Physics.Raycast(player.Gaze, out _barrier, player.Position.Length() + Horizon, Layers.IslandBarier);

    public override void Act(Item? item)
    {
        _islands.Value.StartIsland(_barrier.SceneObject.Parent!.Position);
    }
}
