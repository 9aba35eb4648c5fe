using Driftwake.Player.Body;
using Driftwake.Shell.Flow;
using Engine.Collision;

namespace Driftwake.Islands.Visit;

/// <summary>A sphere round the raft's place. A player who swims off an island toward home meets it, and is offered the boat.</summary>
public sealed class ExitFromScene : Component, ITriggerEnter
{
    /// <summary>From the island's middle: a little beyond its shallows.</summary>
    private const float Clearance = 75;

    public static readonly Template<ExitFromScene> Template = new(nameof(ExitFromScene), () =>
    {
        var exit = new SceneObject(nameof(ExitFromScene)) { IsActive = false, Layer = Layers.IgnoreRaycast };
        exit.Add(new SphereCollider { IsTrigger = true });
        exit.Add<ExitFromScene>();
        return exit;
    });

    [Inject]
    private readonly MovementController _movement = null!;

    [Inject]
    private readonly WindowsController _windows = null!;

    public void Open(Vector3 island)
    {
        SceneObject.Require<SphereCollider>().Radius = island.Length() - Clearance;
        SceneObject.IsActive = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player && _movement.IsOnIsland())
            _windows.Open<BackToRaftPopupManager>();
    }
}
