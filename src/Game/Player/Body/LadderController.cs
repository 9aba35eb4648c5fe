/*
 * Tells the player's Movement when it enters or leaves this ladder.
 */
using Engine.Collision;

namespace Driftwake.Player.Body;

/// <summary>Goes on a ladder's trigger.</summary>
public sealed class LadderController : Component, ITriggerEnter, ITriggerExit
{
    private Movement? _climber;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player)
            (_climber = other.SceneObject.Get<Movement>())?.EnterLadder(SceneObject);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Player)
            _climber?.ExitLadder(SceneObject);
    }

    /// <summary>
    /// A ladder disabled with the player on it must let go too, or EnterLadder would go on ignoring
    /// other ladders.
    /// </summary>
    protected override void OnDisable() => _climber?.ExitLadder(SceneObject);
}
