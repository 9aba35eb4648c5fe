using Engine.Collision;

namespace Driftwake.Raft.Ambience;

/// <summary>Sets off the explosion beside it when the player steps close, once, and throws open the doors it holds.</summary>
public sealed class Fuse : Component, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player || SceneObject.Get<Explosion>() is not { Enabled: true } explosion)
            return;

        explosion.Boom();
        foreach (var door in SceneObject.GetAllInChildren<OpenDoor>())
            door.Open();
    }
}
