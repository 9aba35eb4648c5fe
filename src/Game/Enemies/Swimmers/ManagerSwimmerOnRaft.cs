/*
 * Puts a wait and a jump before the swimmer's usual course: Arriving leads to Jumping, Jumping to
 * Swimming, and Swimming, once done, joins the steps shared by swimmers at the raft's edge.
 * ActionStart handles those three itself and leaves the rest to the base class.
 */
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Swimmers;

/// <summary>A swimmer that comes on the big raft.</summary>
public sealed class ManagerSwimmerOnRaft : ManagerSwimmer
{
    public const int Swimming = 2;
    public const int Jumping = 6;

    /// <summary>
    /// SwimmerMove reports AddAction when it finds no raft to aim at, which leads from Swimming to
    /// Dying.
    /// </summary>
    protected override IReadOnlyList<Step> Sequence { get; } =
    [new(Arriving, Jumping), new(Jumping, Swimming), new(Swimming, Attacking, Arriving, Dying), .. AtTheEdge];

    protected override void StartMauling() => Move.StartAnimation(Pose.Attacking, OnEndAnimation);

    protected override bool GoesHollowAtDeath => false;

    protected override void ActionStart()
    {
        switch (MarkerForSequence)
        {
            case Arriving:
                AwaitJump();
                Damageable.CreateEnemyMarker(pulse: false);
                break;
            case Jumping:
                Move.StartAnimation(Pose.Jump, OnEndAnimation);
                break;
            case Swimming:
                SwimToRaft(Pose.Swimming);
                break;
            default:
                base.ActionStart();
                break;
        }
    }
}
