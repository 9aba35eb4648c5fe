namespace Driftwake.Enemies.Critters;

/// <summary>A crab is no threat until it is hit, so it has no marker and is never on the enemy button.</summary>
public sealed class CrabManager : CritterManager
{
    protected override IEnemyController CreateBrain() => new CrabBrain(GetObject, GetModel);
}
