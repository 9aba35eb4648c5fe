using Driftwake.Quests.Interaction;
using Engine.Collision;

namespace Driftwake.Raft.Ambience;

/// <summary>Bursts a crate into the bodies that it is made of.</summary>
public sealed class Explosion : Component
{
    /// <summary>The box that a burst uncovers.</summary>
    public const string Hidden = "VodkaBox1";

    private const int Scatter = 20;
    private const float Push = -40;

    [Inject]
    private readonly InteractionEnable _interactionEnable = null!;

    public void Boom()
    {
        foreach (var body in SceneObject.GetAllInChildren<RigidBody>())
        {
            (body.IsKinematic, body.UseGravity) = (false, true);
            body.AddForce(new(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), Push));
        }
        Enabled = false;
        _interactionEnable.Fire(Hidden);
    }
}
