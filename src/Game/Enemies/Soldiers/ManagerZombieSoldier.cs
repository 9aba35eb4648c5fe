/*
 * Drives a soldier through numbered steps, from guard to chase, fight, death and loot. ActionStart
 * sets the move and attack parts going for the current step, and their callbacks come back as
 * DoAction1 or DoAction2, whose reports choose the next step from Sequence. The swimming signal
 * cuts in from outside, and is listened to from StartEnemy until death or release.
 */
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Soldiers;

/// <summary>Stands guard until it sees the player, chases him, and stops to strike.</summary>
public class ManagerZombieSoldier : BaseEnemyManager
{
    public const int Idle = 0;
    public const int Chase = 1;
    public const int Fight = 2;
    public const int Dying = 3;
    public const int Loot = 4;
    public const int Wander = 5;

    private const float DyingSeconds = 0.75f;

    [Inject]
    private readonly Swimming _swimmingSignal = null!;

    private bool _playerInWater;

    /// <summary>
    /// Each entry names a step and then those that may follow, Done leading to the first and Fail
    /// to the second. A chase thus falls back to Idle on Done, and goes on to Fight on Fail, which
    /// here means that the player was reached.
    /// </summary>
    protected override IReadOnlyList<Step> Sequence { get; } =
    [
        new(Idle, Chase),
        new(Chase, Idle, Fight),
        new(Fight, Chase, Chase),
        new(Dying, Loot),
        new(Loot, Step.None, Step.None, Step.None),
    ];

    public override void StartEnemy()
    {
        base.StartEnemy();
        Damageable.CreateEnemyMarker(pulse: false);
        _swimmingSignal.Listen(OnPlayerSwimming);
    }

    public override void DoDamage(float damage)
    {
        base.DoDamage(damage);
        Move.StartAnimation("GetDamage", null);

        // The flinch has cost the step its end callback. A wanderer that went on without one would never start a chase.
        if (MarkerForSequence is Idle or Wander)
            GoTo(Fight);
    }

    public override void OnDie()
    {
        HideHealthBar();
        Damageable.OnDie();
        Attack.Unlisten();
        _swimmingSignal.Unlisten(OnPlayerSwimming);
        AddExpirience.Fire(GetModel.Exp);
        GoTo(Dying);
    }

    public override void Release()
    {
        base.Release();
        // OnDie does this as well, but a soldier can be released alive.
        _swimmingSignal.Unlisten(OnPlayerSwimming);
    }

    protected override void ActionStart()
    {
        Log.Info($"marker={MarkerForSequence}");
        switch (MarkerForSequence)
        {
            case Idle:
                Move.StartAnimation("Idle", DoAction1);
                Move.Idle([Text(GetModel.MovementSpeed), Text(GetModel.AttackRange), _playerInWater.ToString()]);
                break;
            case Chase:
                Move.StartAnimation("Move", DoAction1);
                Move.MoveTo(acceleration: 1, DoAction2);
                break;
            case Fight:
                Attack.StartAnimation("Attack", DoAction1);
                // The order is what SoldierAttack reads: reach, hits a second, damage. The rate is
                // a divisor there, so 2 gives a blow every half second.
                Attack.MeleeAttack([Text(GetModel.AttackRange), Text(GetModel.AttackSpeed), Text(ScoreDamage())]);
                break;
            case Dying:
                Move.Stop();
                Attack.Stop();
                Damageable.DestroyEnemyMarker();
                Damageable.StartDieAnimation("Die", DyingSeconds, DoAction1);
                break;
            case Loot:
                MakeDropContainer();
                Damageable.CreateMarkerForPickUp();
                break;
        }
    }

    protected virtual void DoAction1() => Report(TypeEndAction.Done);

    protected void DoAction2() => Report(TypeEndAction.Fail);

    private void OnPlayerSwimming(bool swimming)
    {
        // Stored before any report, since a chase broken off by the water leads to Idle, which
        // passes this value on. In a fight the change is only remembered.
        _playerInWater = swimming;
        if (!GetObject.IsAlive)
            _swimmingSignal.Unlisten(OnPlayerSwimming);
        else if (MarkerForSequence == Idle && !swimming)
            Report(TypeEndAction.AddAction);
        else if (MarkerForSequence == Chase && swimming)
            DoAction1();
        else if (MarkerForSequence == Wander && swimming)
            DoAction2();
    }
}
