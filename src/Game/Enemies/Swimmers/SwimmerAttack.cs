/*
 * Runs two things while attacking: a timer that tears out the nearest raft piece, and the blow
 * cycle, which strikes the player if he is near when a blow falls due. ManagerSwimmer starts the
 * timer on entering its Attacking step, DestroyRaft rearms it and Stop clears it. Once a piece is
 * gone the body sinks a little and reports AddAction, which sends the manager to ToNextPiece.
 */
using Driftwake.Art.Sounds;
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;
using Driftwake.Raft.Structure;
using Engine.Collision;

namespace Driftwake.Enemies.Swimmers;

/// <summary>Tears out the piece that it hangs on, unless the player comes near enough to be hit instead.</summary>
public sealed class SwimmerAttack : DrownedAttack
{
    public const float TimeToDestroyRaft = 15;

    private const float Reach = 0.8f;
    private const float Drop = 0.33f;
    private const float DropSeconds = 0.2f;

    /// <summary>From the raft. A player further off feels nothing.</summary>
    private const float FeltWithin = 250;

    private float? _timerForNextDestroy;

    public override void StartTimerForNextAttack() => _timerForNextDestroy = Time.Now + TimeToDestroyRaft;

    public override void Stop()
    {
        base.Stop();
        _timerForNextDestroy = null;
    }

    public override void Vibration()
    {
        if (Player.Position.Length() < FeltWithin)
            base.Vibration();
        else
            Shake(false);
    }

    /// <summary>For clips to call. It does not end a pause.</summary>
    public void SetAnimationSpeed(float speed)
    {
        if (Animator.Speed != 0)
            Animator.Speed = speed;
    }

    protected override void Act()
    {
        if (!IsAttack)
            return;

        // A null timer compares false, so nothing is torn out before the timer is started or after
        // Stop.
        if (_timerForNextDestroy < Time.Now)
            DestroyRaft();
        if (IsBlowPending)
        {
            RemoveExtraPieces();
            if (IsPlayerNear)
            {
                Log.Info("attack = " + PendingDamage);
                StrikePlayer();
            }
        }
        else if (IsCycleOver)
            EndCycle();
    }

    private void DestroyRaft()
    {
        Log.Info("Destroy raft");
        // Rearmed before the search, so a try that finds no piece waits another 15 seconds instead
        // of repeating at the next Act.
        StartTimerForNextAttack();
        var hits = Physics.OverlapSphere(Position, Reach);
        Log.Info("hitcoll=" + hits.Count);
        // Colliders without a ConstructionInstance drop out here too, since null is not equal to
        // 0.
        var held = hits.Select(collider => collider.SceneObject.Get<ConstructionInstance>())
            .Where(piece => piece?.SceneObject.Position.Y == 0)
            .MinBy(piece => Vector3.DistanceSquared(piece!.SceneObject.Position, Position));
        if (held is null)
            return;

        Log.Info("remove " + held.Uid);
        PlayOnce(Sfx.Break);
        Builder.RemoveObject(held.Uid);
        Shake(false);
        SceneObject.MoveYTo(Position.Y - Drop, DropSeconds).OnComplete(() => Report(TypeEndAction.AddAction));
    }
}
