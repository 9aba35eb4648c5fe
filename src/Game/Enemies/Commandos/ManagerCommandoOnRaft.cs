/*
 * Puts a jump ahead of the base manager's swim and climb: arrival calls AwaitJump instead of
 * reporting Done at once, and the end of the jump's clip reports in turn.
 */
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Commandos;

/// <summary>A commando that comes on the big raft.</summary>
public sealed class ManagerCommandoOnRaft : ManagerCommando
{
    public const int Jumping = 2;

    /// <summary>
    /// Reports other than Done while dying start the dying step again, where the base table goes
    /// back to Arriving.
    /// </summary>
    protected override IReadOnlyList<Step> Sequence { get; } =
    [
        new(Arriving, Jumping, Swimming, Swimming),
        new(Jumping, Swimming, Swimming, Swimming),
        new(Swimming, Climbing, Swimming, Swimming),
        .. Boarding,
        new(Dying, Loot, Dying, Dying),
    ];

    /// <summary>
    /// With no callback on the clip, climbing ends through the timer in CommandoMove.
    /// </summary>
    protected override Action? ClimbEnd => null;

    protected override Action? WalkEnd => OnEndAnimation;

    protected override bool GoesHollowAtDeath => false;

    protected override void ActionStart()
    {
        if (MarkerForSequence == Jumping)
            Move.StartAnimation(Pose.Jump, OnEndAnimation);
        else
            base.ActionStart();
    }

    protected override void Arrive() => AwaitJump();
}
