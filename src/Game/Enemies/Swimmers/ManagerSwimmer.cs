using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Swimmers;

/// <summary>Stays in the water and eats the raft from its edge. With no raft in reach it drowns.</summary>
public class ManagerSwimmer : RaiderManager
{
    public const int Arriving = 0;
    public const int ToNextPiece = 1;
    public const int Attacking = 3;

    /// <summary>From the first bite on. Death hears no report but the end of its own motion.</summary>
    protected static readonly Step[] AtTheEdge =
    [
        new(ToNextPiece, Attacking),
        new(Attacking, Attacking, Dying, ToNextPiece),
        new(Dying, Loot, Dying, Dying),
    ];

    protected override IReadOnlyList<Step> Sequence { get; } =
    [new(Arriving, Attacking, Arriving, Dying), .. AtTheEdge];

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
                Log.Info("Attack is beginning");
                Attack.StartTimerForNextAttack();
                StartMauling();
                Strike(GetModel.MarkerIcon);
                break;
            default:
                base.ActionStart();
                break;
        }
    }

    /// <summary>One that came by sea is told by the trigger; one that came on a raft, by its action.</summary>
    protected virtual void StartMauling() => Move.StartAnimation(Pose.Attack, OnEndAnimation);

    protected void SwimToRaft(int pose)
    {
        Move.StartAnimation(pose, OnEndAnimation);
        Move.MoveToNearObject(SwimAcceleration, null);
    }
}
