using Driftwake.Art.Effects;
using Driftwake.Art.Raiders;
using Driftwake.Art.Sounds;
using Driftwake.Enemies.Steps;
using Engine.Collision;
using Engine.Particles;

namespace Driftwake.Enemies.Drowned;

/// <summary>Jumping overboard, swimming to the player's raft, and going limp.</summary>
public abstract class DrownedMove : DrownedAct, IEnemyMove
{
    /// <summary>A swim begins with a rise by this much, so a jump ends as far below the height of the swim.</summary>
    protected const float Rise = 0.4f;

    private const float RiseSeconds = 0.25f;
    private const float LeapLength = 1.7f;
    private const float LimpSeconds = 0.8f;
    private const float SearchRadius = 200;
    private const float TurnSeconds = 0.5f;

    private readonly ParticleEmitter _splash = new(ParticleEffects.Splash);

    protected static LayerMask LayerForAttack => Layers.Foundation;

    /// <summary>The height of the body's origin in the water.</summary>
    protected abstract float SwimHeight { get; }

    protected abstract float DistanceForDetectRaft { get; }

    /// <summary>In metres a second, before <see cref="Acceleration"/>.</summary>
    protected float Speed { get; set; } = 0.42f;

    protected float Acceleration { get; set; }
    protected Vector3 Target { get; set; }
    protected bool IsSwimming { get; set; }

    /// <summary>What the clip that is playing calls at its end.</summary>
    protected Action? EndAnimation { get; set; }
    protected bool HasArrived => Position.Approximately(Target);

    protected int CurrentAction
    {
        get => Animator.GetInt(Pose.Action);
        set => Animator.SetInt(Pose.Action, value);
    }

    public virtual void Idle(string[] parameters) { }

    public virtual void Move(Vector3 point, float time)
    {
        Log.Info("move zombie");
        CurrentAction = Pose.Jumping;
    }

    public virtual SceneObject? MoveToNearObject(float acceleration, Action? endMove) => null;

    public virtual void MoveTo(float acceleration, Action? startAttack) { }

    public virtual void StartAnimation(int index, Action? endAnimation)
    {
        (EndAnimation, CurrentAction) = (endAnimation, index);
        if (index == Pose.Swimming)
            Audio.Loop(Sfx.SwimLoop);
        if (index == Pose.Dying)
            GoLimp();
    }

    public override void StartAnimation(string uid, Action? endAnimation)
    {
        EndAnimation = endAnimation;
        Animator.SetTrigger(uid);
        if (uid == Pose.Die)
            GoLimp();
    }

    public override void Stop() => IsSwimming = false;

    /// <summary>Called by the jump's clip as the feet leave the deck.</summary>
    public void TakeOff() =>
        SceneObject
            .MoveTo(Overboard with { Y = SwimHeight - Rise }, DrownedClips.JumpSeconds - DrownedClips.TakeOffSeconds)
            .Ease(Ease.Linear);

    /// <summary>Called at the end of the clips that a step waits for.</summary>
    public virtual void EndJump() => EndAnimation?.Invoke();

    public void PlayJumpWater()
    {
        PlayOnce(Sfx.SplashBig);
        _splash.SceneObject.Position = Position.Flat;
        _splash.Play();
    }

    public void StopSoundLoop() => Audio.StopLoop();

    private Vector3 Overboard => Position + SceneObject.Forward.Flat * LeapLength;

    protected override void Awake() => SceneObject.AddChild("Splash").Add(_splash);

    /// <remarks>Logged at every call; what changes happens only on a change.</remarks>
    public override void Pause()
    {
        Log.Info("PAUSE");
        base.Pause();
    }

    public override void Resume()
    {
        Log.Info("RESUME");
        base.Resume();
    }

    protected override void OnPauseChanged() => Animator.Speed = IsPause ? 0 : 1;

    /// <summary>Leaves the body afloat. One that still stood on its vehicle topples off it.</summary>
    protected virtual void GoLimp()
    {
        // Whatever was under way would report its end to the dying step.
        SceneObject.KillTweens();
        IsSwimming = false;
        PlayOnce(Sfx.Groan);
        SceneObject.MoveTo((Position.Y > 0 ? Overboard : Position) with { Y = SwimHeight }, LimpSeconds);
    }

    /// <summary>What floats of the player's raft, nearest first.</summary>
    protected List<SceneObject> FindFoundations() =>
        [
            .. Physics
                .OverlapSphere(Position, SearchRadius, LayerForAttack)
                .Select(collider => collider.SceneObject)
                .Where(piece => piece.Position.Y == 0)
                .OrderBy(piece => Vector3.DistanceSquared(piece.Position, Position)),
        ];

    protected void SurfaceAndSwim() =>
        SceneObject.MoveYTo(Position.Y + Rise, RiseSeconds).OnComplete(() => IsSwimming = true);

    protected bool IsRaftWithin(float margin) =>
        Physics.CheckSphere(Position, DistanceForDetectRaft + margin, LayerForAttack);

    /// <summary>The body stays upright: it is the clips that lay it in the water.</summary>
    protected void StepToTarget(float speed)
    {
        SceneObject.LookAt(Target with { Y = Position.Y });
        SceneObject.Position = Vector3.MoveTowards(Position, Target, speed * Acceleration * Time.Delta);
    }

    protected void EndSwimAtObstacle(Collider other)
    {
        if (!IsSwimming)
            return;
        Log.Info($"{other.SceneObject.Layer.Index}");
        if (!(Layers.Default | Layers.Station).Contains(other.SceneObject.Layer))
            return;
        Log.Info("WALL");
        EndSwim();
    }

    /// <summary>Whether anything of the player's raft is within the search at all, at whatever height.</summary>
    protected bool IsAnyRaftAround() => Physics.CheckSphere(Position, SearchRadius, LayerForAttack);

    protected virtual void EndSwim()
    {
        IsSwimming = false;
        SceneObject.TurnToward(Target, TurnSeconds, yawOnly: true);
        Report(TypeEndAction.Done);
    }
}
