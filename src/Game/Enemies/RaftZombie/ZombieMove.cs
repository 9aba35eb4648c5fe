using Driftwake.Art.Sounds;
using Driftwake.Enemies.Drowned;
using Engine.Collision;

namespace Driftwake.Enemies.RaftZombie;

/// <summary>Stands on its raft, draws the player's eye, and swims to the nearest foundation.</summary>
public sealed class ZombieMove : DrownedMove, ITriggerEnter
{
    public const float HangingDepth = 0.15f;

    /// <summary>Longer than its raft takes to arrive, since a look before that does not count.</summary>
    private const float StartTime = 10;

    private const float LookSeconds = 0.5f;
    private const float RearingDistance = 4;
    private const float SettleSeconds = 0.15f;

    [Inject]
    private readonly PlayerLookAt _lookAt = null!;

    private float? _timeToStart;
    private bool _alreadyLookAt;

    protected override float SwimHeight => -0.2f;
    protected override float DistanceForDetectRaft => 0.4f;

    public override void Listen() => _lookAt.Listen(OnLookAt);

    public override void Unlisten() => _lookAt.Unlisten(OnLookAt);

    public override void Idle(string[] parameters)
    {
        (IsSwimming, CurrentAction, _timeToStart) = (false, Pose.Idle, Time.Now + StartTime);
        PlayOnce(Sfx.Groan);
    }

    public override void MoveTo(float acceleration, Action? startAttack)
    {
        Acceleration = acceleration;
        Target = (FindFoundations().FirstOrDefault()?.Position ?? Position) with { Y = SwimHeight };
        SurfaceAndSwim();
    }

    public void OnTriggerEnter(Collider other) => EndSwimAtObstacle(other);

    protected override void Act()
    {
        if (IsSwimming)
            Swim();
        else if (_timeToStart < Time.Now)
        {
            _timeToStart = null;
            if (IsWaitingToBeSeen)
                _lookAt.Fire(Position, LookSeconds);
        }
    }

    protected override void OnPauseChanged()
    {
        base.OnPauseChanged();
        if (IsPause && IsWaitingToBeSeen)
            _timeToStart = Time.Now + StartTime;
    }

    protected override void EndSwim()
    {
        SceneObject.MoveYTo(-HangingDepth, SettleSeconds);
        base.EndSwim();
    }

    /// <summary>Only one that still stands on its raft calls for the player's eye: one in the sea, or dead, has been seen.</summary>
    private bool IsWaitingToBeSeen => !_alreadyLookAt && CurrentAction == Pose.Idle;

    private void Swim()
    {
        StepToTarget(Speed);
        if (CurrentAction != Pose.NearRaft && IsRaftWithin(RearingDistance))
            CurrentAction = Pose.NearRaft;
        if (IsRaftWithin(0) || HasArrived)
            EndSwim();
    }

    private void OnLookAt(Vector3 position, float time) => _alreadyLookAt = true;
}
