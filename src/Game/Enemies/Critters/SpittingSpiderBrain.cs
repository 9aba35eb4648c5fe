/*
 * Steers between roaming points and the player, and halts the mover once the player is within
 * spitting range.
 */
using Driftwake.Enemies.Behaviours;

namespace Driftwake.Enemies.Critters;

/// <summary>Roams, and comes no nearer to the player than it must to spit.</summary>
public sealed class SpittingSpiderBrain : HunterBrain, INavigatorController
{
    private readonly float _range;
    private bool _locate;

    public SpittingSpiderBrain(SceneObject body, EnemyModel model)
        : base(body, model)
    {
        _range = model.RangeSpitting;
        body.Require<WalkerRandom>().Initialize(this, model.WalkRadius, model.WalkInterval);
    }

    public Vector3 Point
    {
        set => Mover.Point = value;
    }

    public override bool Locate
    {
        set
        {
            // With a range of 8, a player at 6 halts it and one at 10 does not. The first false
            // after a sighting frees the mover; further ones leave it alone.
            if (value || _locate)
                Mover.Pause = value && Vector3.Distance(Body.Position, LocateTarget) < _range;
            _locate = value;
        }
    }

    protected override void OnStateChanged(bool isBusy)
    {
        if (isBusy)
            Mover.Pause = true;
    }
}
