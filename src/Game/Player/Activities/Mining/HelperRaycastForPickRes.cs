using Brimora.Levels;
using Brimora.Stepping;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Player.Body;
using Engine.Collision;

namespace Driftwake.Player.Activities.Mining;

/// <summary>Finds the island's resource node that the player looks at, once for all three ways of mining.</summary>
public sealed class HelperRaycastForPickRes(Movement player, Situation situation) : IStepable
{
    private const float Reach = 3.5f;

    private RayHit _hit;
    private ResOnIslandComponentMarker? _node;
    private bool _rests;

    public bool IsPaused => false;

    public void Step()
    {
        _rests = !_rests;
        if (!situation.IsOnIsland)
        {
            _node = null;
            return;
        }
        if (_rests || Scene.Active.Name != SceneNames.Game)
            return;

        _node = null;
        if (Physics.Raycast(player.Gaze, out var hit, Reach, Layers.ResOnIsland))
            (_hit, _node) = (hit, hit.SceneObject.Get<ResOnIslandComponentMarker>());
    }

    public bool IsRayCast() => _node is { IsActiveAndEnabled: true };

    /// <summary>The last one that was hit, even if the player has looked away since.</summary>
    public Collider? GetCollider() => _hit.Collider;

    public Vector3 GetHitPoint() => _hit.Point;

    /// <summary>The name of the <see cref="ThingUse"/> that the node asks for.</summary>
    public string GetUseItem() => _node?.Tool is { Length: > 0 } tool ? tool : nameof(ThingUse.None);
}
