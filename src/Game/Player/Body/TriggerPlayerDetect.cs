using Engine.Collision;

namespace Driftwake.Player.Body;

public interface IPlayerDetect
{
    void PlayerDetect(bool result);
}

/// <summary>Tells the <see cref="IPlayerDetect"/> on another object whether the player is inside this one's trigger.</summary>
public sealed class TriggerPlayerDetect(SceneObject receiver) : Component, ITriggerEnter, ITriggerExit
{
    public void OnTriggerEnter(Collider other) => Report(other, inside: true);

    public void OnTriggerExit(Collider other) => Report(other, inside: false);

    private void Report(Collider other, bool inside)
    {
        if (other.SceneObject.Tag == Tags.Player)
            receiver.Get<IPlayerDetect>()?.PlayerDetect(inside);
    }
}
