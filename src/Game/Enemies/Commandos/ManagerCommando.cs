using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Commandos;

/// <summary>Boards the raft and goes for the player. Whenever it loses its footing, it swims back and climbs again.</summary>
public class ManagerCommando : RaiderManager
{
    public const int Arriving = 0;
    public const int Swimming = 1;
    public const int Waiting = 3;
    public const int Climbing = 6;
    public const int Walking = 7;
    public const int Attacking = 8;

    /// <summary>From the climb to the fight; each kind of commando ends with its own dying step.</summary>
    protected static readonly Step[] Boarding =
    [
        new(Waiting, Waiting, Dying, Climbing),
        new(Climbing, Walking, Swimming, Swimming),
        new(Walking, Attacking, Swimming, Swimming),
        new(Attacking, Walking, Swimming, Swimming),
    ];

    /// <summary>A stray report while dying leads to the first step, which sends a body with no health back to dying.</summary>
    protected override IReadOnlyList<Step> Sequence { get; } =
    [
        new(Arriving, Swimming, Swimming, Dying),
        new(Swimming, Climbing, Arriving, Swimming),
        .. Boarding,
        new(Dying, Loot, Arriving, Arriving),
    ];

    /// <summary>
    /// A blow on a falling commando starts its fall over, and earns nothing. A blow that it lives through throws its
    /// trunk back on the damage view, not through the move act, which would forget the end of a jump and leave it
    /// standing on the big raft for good.
    /// </summary>
    public override void DoDamage(float damage)
    {
        if (MarkerForSequence == Dying)
            ActionStart();
        base.DoDamage(damage);
        Log.Info("dodamage");
    }

    /// <summary>What the end of the climb's clip calls; the climb itself reports when its time is up.</summary>
    protected virtual Action? ClimbEnd => OnEndAnimation;

    /// <summary>What the end of the walk's clip calls; the walk itself reports when it reaches its point.</summary>
    protected virtual Action? WalkEnd => null;

    protected override void ActionStart()
    {
        if (MarkerForSequence is not (Dying or Loot) && CurrentHp <= 0)
            MarkerForSequence = Dying;
        switch (MarkerForSequence)
        {
            case Arriving:
                Damageable.CreateEnemyMarker(pulse: false);
                // Told first, the swim begins within this call, before the walk's speed and reach are set.
                Arrive();
                Move.Idle([Text(GetModel.MovementSpeed), Text(GetModel.AttackRange)]);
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

    /// <summary>Leaves the pose it held, so the death clip starts from none.</summary>
    protected override void BeforeDeathClip() => Move.StartAnimation(Pose.None, null);

    protected virtual void Arrive() => Report(TypeEndAction.Done);
}
