using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Swimmers;

/// <summary>Stays in the water and eats the raft from its edge. With no raft in reach it drowns.</summary>
public class ManagerSwimmer : RaiderManager
{
    public const int Arriving = 0;
    public const int ToNextPiece = 1;
    public const int Attacking = 3;

    protected override IReadOnlyList<Step> Sequence { get; } =
    [
        new(Arriving, Attacking, Arriving, Dying),
        new(ToNextPiece, Attacking),
        new(Attacking, Attacking, Dying, ToNextPiece),
        new(Dying, Loot),
    ];

    protected override void ActionStart()
    {
        switch (MarkerForSequence)
        {
            case Arriving:
                Damageable.CreateEnemyMarker(pulse: false);
                SwimToRaft(Pose.Swimming);
                break;
            case ToNextPiece:
                SwimToRaft(Pose.Lurching);
                break;
            case Attacking:
                Attack.StartTimerForNextAttack();
                Move.StartAnimation(Pose.Attack, OnEndAnimation);
                Strike(GetModel.MarkerIcon);
                break;
            case Dying:
                StopFighting();
                Move.StartAnimation(Pose.Die, OnEndAnimation);
                break;
            case Loot:
                MakePickable();
                break;
        }
    }

    protected void SwimToRaft(int pose)
    {
        Move.StartAnimation(pose, OnEndAnimation);
        Move.MoveToNearObject(SwimAcceleration, null);
    }
}
