using Brimora.Joys;
using Brimora.Observables;
using Brimora.Stepping;
using Driftwake.Art.Sounds;
using Driftwake.Islands;
using Engine.Collision;

namespace Driftwake.Player.Body;

/// <summary>Reads the stick and the look pad, and walks, climbs, swims and turns the body.</summary>
public sealed partial class MovementController(
    JoysPlayerSettings joys,
    Movement view,
    MovementControllerSettings settings,
    ObserverManager observers,
    PlayerLookAt lookAt
) : IStepable
{
    /// <summary>Further than this from the raft there are only islands.</summary>
    private const float RunDistance = 200;

    private const float LadderFoot = 0.4f;
    private const float StoppedYawClamp = 30;
    private const float StoppedPitchClamp = 60;

    private readonly JoysPlayer _player = joys.Joys;
    private readonly IObserverLite<Position> _playerPosition = observers.GetObserver<Position>(Movement.PlayerPosition);
    private readonly List<Collider> _nearby = [];
    private readonly LayerMask _climbable = Layers.MaskOf(settings.Layer);

    /// <summary>In the body's own frame.</summary>
    private Vector3 _velocity;

    private float _nextStepSound;
    private ScreenState _opened;
    private bool _disableMove;

    public bool IsPaused => false;

    public void Step()
    {
        if (_disableMove)
            Look(StoppedYawClamp, StoppedPitchClamp);
        else
        {
            Move();
            PlaySteps();
            Look(settings.YawClamp, settings.PitchClamp);
        }
        WatchWater();
    }

    /// <summary>While stopped, the player can only look about a little.</summary>
    public void StopMoving(bool stop) => _disableMove = stop;

    public Vector3 GetPosition() => view.IsAlive ? view.Position : Vector3.Zero;

    public void SetPosition(Vector3 position) => view.SetPosition(position);

    public void SetPositionAndLookAt(Vector3 position, Vector3 see, float timeSeeRotate)
    {
        SetPosition(position);
        lookAt.Fire(see, timeSeeRotate);
    }

    public void LookAt(Vector3 point) => view.LookAt(point);

    public bool IsOnIsland() => _playerPosition.Value == Position.Island;

    private void Construct(ScreenStateChange screenStateChange, AutoMove autoMove)
    {
        screenStateChange.Listen(OnScreen);
        autoMove.Listen(StartAutoMove);
    }

    private void OnScreen(ScreenState state)
    {
        _opened = state;
        if (state != ScreenState.None)
            view.Move(_velocity = Vector3.Zero);
    }

    private void Move()
    {
        if (_opened != ScreenState.None)
            return;

        var speed =
            _swimming && !view.UseLadder ? settings.Swiming
            : view.Position.Length() > RunDistance ? settings.Run
            : settings.Walk;
        var (sideways, forward) = (speed * _player.Sideways.Value, speed * _player.Straight.Value);

        if (view.UseLadder)
        {
            // Backing also steps off while the body stands on something. At the ladder's head the probe's sphere
            // slides off the floor's edge before the body does, and backing would then climb down into the floor
            // and hold the climber fast at the top.
            var stepsBack = forward < 0 && (view.GroundDistance < LadderFoot || view.Grounded);
            _velocity = stepsBack ? new(sideways, 0, forward) : new(sideways, forward, 0);
        }
        else
        {
            (_velocity.X, _velocity.Z) = (sideways, forward);
            if (view.Grounded)
                _velocity.Y = _swimming && IsAtRaft() ? settings.Jump : -settings.AntiBumpFactor;
            StepAutoMove(speed);
            _velocity.Y -= settings.Gravity * Time.Delta;
        }
        view.Move(_velocity);
    }

    /// <summary>Whether a swimmer on the move has the raft squarely ahead, behind or to one side.</summary>
    private bool IsAtRaft()
    {
        var heading = view.SceneObject.TransformDirection(_velocity).Flat;
        if (heading == Vector3.Zero)
            return false;

        foreach (var collider in Physics.OverlapSphere(view.Position, settings.Radius, _climbable, into: _nearby))
            if (
                Vector3.Angle((collider.SceneObject.Position - view.Position).Flat, heading)
                is <= 30
                    or (>= 60 and <= 120)
                    or >= 150
            )
                return true;
        return false;
    }

    private void PlaySteps()
    {
        if (!view.Grounded || Time.Real <= _nextStepSound || view.Velocity == Vector3.Zero)
            return;

        _nextStepSound = Time.Real + (_swimming ? settings.Splash : settings.Footstep);
        view.Play(
            _swimming ? Sfx.SwimStroke
            : IsOnIsland() ? Sfx.StepSand
            : Sfx.StepWood
        );
    }

    private void Look(float yawClamp, float pitchClamp)
    {
        view.Yaw(_player.Yaw.Value * settings.Yaw * _player.Sensitivity, yawClamp);
        view.Pitch(_player.Pitch.Value * settings.Pitch * _player.Sensitivity, pitchClamp);
    }
}
