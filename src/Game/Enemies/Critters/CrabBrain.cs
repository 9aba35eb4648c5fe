/*
 * Runs the crab in two phases, with the walker's Enabled flag telling them apart. Until the first
 * hit the walker supplies points and the attacker is off; that hit swaps the walker for the
 * persecutor, and nothing here swaps them back.
 */
using Driftwake.Enemies.Behaviours;

namespace Driftwake.Enemies.Critters;

/// <summary>Minds its own business until it is hit, and from then on never gives up the chase.</summary>
public sealed class CrabBrain : Brain, INavigatorController
{
    private readonly WalkerRandom _walker;
    private readonly Persecutor _persecutor;

    public CrabBrain(SceneObject body, EnemyModel model)
        : base(body, model)
    {
        _walker = body.Require<WalkerRandom>();
        _walker.Initialize(this, model.WalkRadius, model.WalkInterval);
        _persecutor = body.Require<Persecutor>();
        _persecutor.Initialize(this, ReactionSeconds);
        Attacker.SetEnable(false);
    }

    public Vector3 Point
    {
        set => Mover.Point = value;
    }

    public override bool Damage(float damage)
    {
        if (_walker.Enabled)
        {
            _walker.Enabled = false;
            // Replaces the last roaming point, which the mover would otherwise still head for.
            Point = Body.Position;
            _persecutor.Enabled = true;
            Animator.Alarm = true;
        }

        var dead = base.Damage(damage);
        // A blow it survives also lifts any earlier pause of the mover.
        Mover.Pause = dead;
        Attacker.SetEnable(Alive);
        return dead;
    }
}
