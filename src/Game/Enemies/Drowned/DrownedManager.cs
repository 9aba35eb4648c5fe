using Driftwake.Enemies.Steps;
using Driftwake.Enemies.Vehicles;
using Engine.Collision;

namespace Driftwake.Enemies.Drowned;

/// <summary>What the minds of the drowned share: how they strike, die and turn into loot.</summary>
public abstract class DrownedManager : BaseEnemyManager
{
    public const int Dying = 4;
    public const int Loot = 5;

    protected const float SwimAcceleration = 4;

    [Inject]
    protected VehicleDestroy VehicleDestroy { get; private set; } = null!;

    [Inject]
    protected VehiclePause VehiclePause { get; private set; } = null!;

    [Inject]
    protected VehicleManagement VehicleManagement { get; private set; } = null!;

    public override void OnDie()
    {
        HideHealthBar();
        Damageable.OnDie();
        AddExpirience.Fire(GetModel.Exp);
        Attack.Unlisten();
        GoTo(Dying);
    }

    protected void OnEndAnimation() => Report(TypeEndAction.Done);

    protected void Strike(string last) =>
        Attack.MeleeAttack([Text(GetModel.AttackRange), Text(ScoreDamage()), Text(GetModel.AttackSpeed), last]);

    /// <summary>Whether the body stops being solid as it starts dying; otherwise only once it is loot.</summary>
    protected virtual bool GoesHollowAtDeath => true;

    protected void StopFighting()
    {
        Damageable.DestroyEnemyMarker();
        Move.Stop();
        Attack.Stop();
        if (GoesHollowAtDeath)
            GoHollow();
    }

    protected void MakePickable()
    {
        MakeDropContainer();
        if (!GoesHollowAtDeath)
            GoHollow();
        Damageable.CreateMarkerForPickUp();
    }

    private void GoHollow() => GetObject.Require<CapsuleCollider>().Enabled = false;
}
