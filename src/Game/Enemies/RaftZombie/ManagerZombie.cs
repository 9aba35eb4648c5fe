/*
 * Runs one enemy through a fixed sequence: it rides a raft, jumps, swims, attacks until it dies,
 * and leaves loot. ActionStart does the work of each step as it begins, and a report of Done moves
 * the sequence on. Riding ends only after two events in order: the raft arrives, and then the
 * player's view is turned. OnDie can break in on the sequence and sends it to Dying.
 */
using Driftwake.Enemies.Drowned;
using Driftwake.Enemies.Steps;
using Driftwake.Enemies.Vehicles;

namespace Driftwake.Enemies.RaftZombie;

/// <summary>The player's first fight. It comes on a raft, and does not jump until it has been looked at.</summary>
public sealed class ManagerZombie(EventMessage eventMessage, PlayerLookAt lookAt) : DrownedManager
{
    public const string Kind = "SpiderTutorial";

    public const int Riding = 0;
    public const int Jumping = 1;
    public const int Swimming = 2;
    public const int Attacking = 3;

    private const int BesideRaft = 1;
    private const int OutOfSight = 2;
    private const float LeavingSpeed = 0.4f;
    private const float StareSeconds = 1;
    private const float VehicleLingersSeconds = 6;

    /// <summary>
    /// Set by the first arrival beside the player's raft. Looks count only from then on, and a
    /// second arrival does nothing.
    /// </summary>
    private bool _isArrived;
    private bool _isGone;

    /// <summary>
    /// The second entry of a row is where Done leads: the report in Jump takes Riding to Jumping.
    /// Attacking names itself, so the attack repeats.
    /// </summary>
    protected override IReadOnlyList<Step> Sequence { get; } =
    [
        new(Riding, Jumping),
        new(Jumping, Swimming),
        new(Swimming, Attacking, Riding, Dying),
        new(Attacking, Attacking, Dying),
        new(Dying, Loot),
    ];

    public override void StartEnemy()
    {
        base.StartEnemy();
        lookAt.Listen(OnLookAt);
    }

    protected override bool IsSteering => !_isGone;
    protected override bool GoesHollowAtDeath => false;

    public override void Release()
    {
        base.Release();
        // Covers a zombie removed while it still waits; after a look that counted, ReleaseVehicle
        // has already dropped the listener.
        lookAt.Unlisten(OnLookAt);
    }

    public override void OnVehicleMoved(string name, int point)
    {
        if (name != ModelVehicles.Raft)
            return;

        if (point == BesideRaft && !_isArrived)
        {
            _isArrived = true;
            VehicleManagement.Fire(name, new(LeavingSpeed, RemoveAllPassangers: true));
            // A dead zombie would never end the endless pause below, so its raft must not be given
            // one.
            if (IsDie)
                return;
            VehiclePause.Fire(name, float.PositiveInfinity);
            Damageable.CreateEnemyMarker(pulse: false);
        }
        else if (point == OutOfSight)
        {
            // Turns IsSteering off for good.
            _isGone = true;
            VehicleDestroy.Fire(name);
            LetGoOfVehicle();
        }
    }

    /// <summary>
    /// The step under way ends as though done before the dying begins, so what it leads to starts for a moment: shot
    /// in the water, it still announces its attack; shot in mid-jump, it lands and swims.
    /// </summary>
    public override void OnDie()
    {
        // Shot where it stood, it will never give its raft the word to leave.
        if (MarkerForSequence == Riding)
        {
            VehicleManagement.Fire(ModelVehicles.Raft, new(RemoveAllPassangers: true));
            ReleaseVehicle();
        }
        HideHealthBar();
        Damageable.OnDie();
        Attack.Unlisten();
        // This moves MarkerForSequence on, so the test for Riding above has to come first:
        // afterwards a zombie shot on its raft would read as Jumping.
        Report(TypeEndAction.Done);
        AddExpirience.Fire(GetModel.Exp);
        GoTo(Dying);
    }

    protected override void ActionStart()
    {
        switch (MarkerForSequence)
        {
            case Riding:
                eventMessage.Fire("Tutorial06.02", EventMessageType.Start);
                Move.Idle([]);
                break;
            case Jumping:
                Move.StartAnimation(Pose.Jumping, OnEndAnimation);
                break;
            case Swimming:
                Move.StartAnimation(Pose.Swimming, OnEndAnimation);
                Move.MoveTo(SwimAcceleration, null);
                break;
            case Attacking:
                eventMessage.Fire("Tutorial06.03", EventMessageType.Start);
                Log.Info("Attack is beginning");
                // The still marker put up on arrival gives way to a pulsing one. The step repeats,
                // so the marker of the last round has to go as well.
                Damageable.DestroyEnemyMarker();
                Damageable.CreateEnemyMarker(pulse: true);
                Move.StartAnimation(Pose.Attacking, OnEndAnimation);
                Strike(GetModel.MarkerIcon);
                break;
            case Dying:
                StopFighting();
                Move.StartAnimation(Pose.Dying, OnEndAnimation);
                break;
            case Loot:
                eventMessage.Fire(ZombieAdamagable.LootLesson, EventMessageType.Start);
                MakePickable();
                Move.Stop();
                break;
        }
    }

    private void OnLookAt(Vector3 position, float time)
    {
        Log.Info("marker=" + MarkerForSequence);
        // A look that comes too early leaves the listener in place, so a later one can still
        // count.
        if (MarkerForSequence != Riding || !_isArrived)
            return;

        Tween.RealDelay(StareSeconds, Jump).For(GetObject);
        ReleaseVehicle();
    }

    private void Jump()
    {
        // It may be shot during the second's wait, and a report then would push the sequence on
        // from its dying.
        if (!IsDie)
            Report(TypeEndAction.Done);
    }

    private void ReleaseVehicle()
    {
        // Replaces the endless pause set on arrival with a short one, so the raft can leave.
        // Dropping the listener keeps a second look from queuing a second jump.
        VehiclePause.Fire(ModelVehicles.Raft, VehicleLingersSeconds);
        lookAt.Unlisten(OnLookAt);
    }
}
