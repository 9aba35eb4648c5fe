using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Commandos;

/// <summary>Boards the raft and goes for the player. Whenever it loses its footing, it swims back and climbs again.</summary>
public class ManagerCommando : RaiderManager
{
    public const int Arriving = 0;
    public const int Swimming = 1;
    public const int Climbing = 6;
    public const int Walking = 7;
    public const int Attacking = 8;

    protected static readonly Step[] Boarding =
    [
        new(Swimming, Climbing, Swimming, Swimming),
        new(Climbing, Walking, Swimming, Swimming),
        new(Walking, Attacking, Swimming, Swimming),
        new(Attacking, Walking, Swimming, Swimming),
        new(Dying, Loot, Dying, Dying),
    ];

    protected override IReadOnlyList<Step> Sequence { get; } = [new(Arriving, Swimming, Swimming, Dying), .. Boarding];

    /// <summary>A blow on a falling commando starts its fall over, and earns nothing.</summary>
    public override void DoDamage(float damage)
    {
        if (MarkerForSequence == Dying)
            ActionStart();
        base.DoDamage(damage);
    }

    /// <summary>What the end of the climb's clip calls; the climb itself reports when its time is up.</summary>
    protected virtual Action? ClimbEnd => OnEndAnimation;

    /// <summary>What the end of the walk's clip calls; the walk itself reports when it reaches its point.</summary>
    protected virtual Action? WalkEnd => null;

    protected override void ActionStart()
    {
        switch (MarkerForSequence)
        {
            case Arriving:
                Damageable.CreateEnemyMarker(pulse: false);
                Move.Idle([Text(GetModel.MovementSpeed), Text(GetModel.AttackRange)]);
                Arrive();
                break;
            case Swimming:
                Move.StartAnimation(Pose.Swim, null);
                Move.MoveToNearObject(SwimAcceleration, null);
                break;
            case Climbing:
                Move.StartAnimation(Pose.Climb, ClimbEnd);
                break;
            case Walking:
                Move.StartAnimation(Pose.Move, WalkEnd);
                Move.MoveTo(1, null);
                break;
            case Attacking:
                Move.StartAnimation(Pose.Attacking, OnEndAnimation);
                Strike("end");
                break;
            case Loot:
                Damageable.DrownShallowly();
                base.ActionStart();
                break;
            default:
                base.ActionStart();
                break;
        }
    }

    protected virtual void Arrive() => Report(TypeEndAction.Done);
}
