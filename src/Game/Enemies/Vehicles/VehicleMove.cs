/*
 * Tweens a vehicle's body to one point at a time and sets its passengers beside it after each
 * frame's movement. MoveTo starts a leg and hands its callback to the tween, so the caller decides
 * what follows. Two kinds of pause share the Pause state: a timed one, kept in _pauseTime, and the
 * game's, kept in _isGamePaused; the body moves on only when neither holds it.
 */
namespace Driftwake.Enemies.Vehicles;

/// <summary>Moves a vehicle's body one leg at a time, and its passengers with it.</summary>
public sealed class VehicleMove : Component
{
    private const float SunkenScale = 0.1f;

    private List<VehicleManager.Passanger> _passangers = [];
    private TypeVehicleMovement _process = TypeVehicleMovement.Stop;
    /// <summary>
    /// A leg asked for during a pause, kept until Resume can start it.
    /// </summary>
    private (Vector3 Point, Action OnEnd)? _deferredLeg;
    private float? _pauseTime;
    private bool _isGamePaused;

    public enum TypeVehicleMovement
    {
        Move,
        Stop,
        Pause,
    }

    /// <summary>In metres a second. A leg keeps the speed that it began with.</summary>
    public float Speed { get; set; }

    public void Initialiaze(List<VehicleManager.Passanger> passangers) =>
        (_passangers, _process) = (passangers, TypeVehicleMovement.Stop);

    public void SetPosition(Vector3 point)
    {
        SceneObject.Position = point;
        CarryPassengers();
    }

    public void MoveTo(Vector3 point, Action onEndMove)
    {
        if (_process == TypeVehicleMovement.Pause)
        {
            _deferredLeg = (point, onEndMove);
            return;
        }

        _process = TypeVehicleMovement.Move;
        SceneObject.MoveTo(point, SecondsTo(point)).OnComplete(onEndMove);
        // A point below zero height also shrinks the body, in half the leg's time: a leg of 4
        // seconds reaches the sunken scale after 2.
        if (point.Y < 0)
            SceneObject.ScaleTo(SunkenScale, SecondsTo(point) / 2);
    }

    public void LookAt(Vector3 point) => SceneObject.TurnToward(point, SecondsTo(point));

    public void Stop()
    {
        SceneObject.KillTweens();
        _process = TypeVehicleMovement.Stop;
    }

    /// <summary>
    /// Until <see cref="Resume"/>, even if a timed pause ends before that: the raft would otherwise sail on while the
    /// game stands still.
    /// </summary>
    public void Pause()
    {
        _isGamePaused = true;
        Halt();
    }

    public void Pause(float time)
    {
        Log.Info("time for paus=" + time);
        _pauseTime = Time.Now + time;
        Halt();
    }

    public void Resume()
    {
        _isGamePaused = false;
        // A timed pause outlasts this call: if it runs until 12 and the game resumes at 10, only
        // LateUpdate ends it, once the clock reaches 12.
        if (!IsAlive || _process != TypeVehicleMovement.Pause || _pauseTime is not null)
            return;

        SceneObject.PlayTweens();
        // Has to change before MoveTo below, which would store the leg again while the state is
        // Pause.
        _process = TypeVehicleMovement.Move;
        if (_deferredLeg is var (point, onEnd))
        {
            _deferredLeg = null;
            MoveTo(point, onEnd);
        }
    }

    protected override void LateUpdate()
    {
        // With no timed pause the comparison with null is false. The time is cleared before
        // Resume, which would otherwise return early.
        if (_pauseTime <= Time.Now && !_isGamePaused)
        {
            _pauseTime = null;
            Resume();
        }
        if (_process == TypeVehicleMovement.Move)
            CarryPassengers();
    }

    private void Halt()
    {
        SceneObject.PauseTweens();
        _process = TypeVehicleMovement.Pause;
    }

    private void CarryPassengers()
    {
        foreach (var (passenger, place) in _passangers)
            if (passenger.Exists())
                passenger.Position = SceneObject.Position + place;
    }

    /// <summary>
    /// Measured from where the body is now: 20 metres at speed 5 give 4 seconds.
    /// </summary>
    private float SecondsTo(Vector3 point) => Vector3.Distance(point, SceneObject.Position) / Speed;
}
