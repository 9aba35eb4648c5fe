using Engine.Rendering;

namespace Driftwake.Player.Body;

// The body turns about the up axis and the head nods. Here a positive pitch looks up.
public sealed partial class Movement
{
    private const float FullTurn = 360;

    /// <summary>The tutorial's lesson on looking is learnt by facing this many degrees to the left or the right.</summary>
    private static readonly (float From, float To) LessonBand = (15, 20);

    private TutorialStepDone _tutorialStepDone = null!;
    private float _yaw;

    /// <summary>Starts a little down, so that the first thing seen is the raft.</summary>
    private float _pitch = -14;
    private Vector2 _turnGoal;

    /// <summary>Yaw and pitch added for each physics step of a timed turn.</summary>
    private Vector2 _rotateDelta;

    /// <summary>The crumb of the count that the parts of steps leave behind when they add up; less is none.</summary>
    private const float LastStepLeft = 1e-3f;

    /// <summary>Physics steps of the turn still to take; a frame takes as many as its time holds, parts included.</summary>
    private float _rotateCount;
    private bool _isRotation;
    private bool _awaitsLook;
    private float _lastHeading;

    public SceneObject Head => SceneObject.Children[0];
    public Camera Eye => field ??= Head.Require<Camera>();

    /// <summary>From the eye through the middle of the screen.</summary>
    public Ray Gaze => new(Head.Position, Head.Forward);

    /// <summary>
    /// The heading about which a turn is clamped: the boat's, on the way to an island. Clamped about north instead, a
    /// rower on any other course would be swung round to look away from the island.
    /// </summary>
    public float Ahead { get; set; }

    private float Heading => Scalar.DeltaAngle(0, _yaw);

    public void Yaw(float angle, float clamp)
    {
        _yaw = Ahead + Limit(_yaw + angle - Ahead, clamp);
        SceneObject.LocalRotation = Quaternion.Euler(0, _yaw, 0);
    }

    public void Pitch(float angle, float clamp)
    {
        _pitch = Limit(_pitch + angle, clamp);
        Head.LocalRotation = Quaternion.Euler(-_pitch, 0, 0);
    }

    /// <summary>Turns the body, but not the head, at once.</summary>
    public void LookAt(Vector3 point) => Yaw(Scalar.DeltaAngle(_yaw, AnglesTo(point).X), FullTurn);

    protected override void LateUpdate()
    {
        if (_isRotation)
            StepTurn();
        if (_awaitsLook)
            WatchLook();
        _lastHeading = Heading;
    }

    private static float Limit(float angle, float clamp) => Math.Clamp(angle % FullTurn, -clamp, clamp);

    /// <summary>Yaw and pitch.</summary>
    private Vector2 AnglesTo(Vector3 point)
    {
        var angles = Quaternion.LookRotation(point - Head.Position).EulerAngles;
        return new(Scalar.DeltaAngle(0, angles.Y), -Scalar.DeltaAngle(0, angles.X));
    }

    /// <summary>
    /// The turn is counted in physics steps, as many as <paramref name="seconds"/> holds, and lands on the goal in the
    /// frame after the last. Counted in frames it would take three times as long at twenty frames a second as at
    /// sixty, and a tap's hook, thrown when the turn's time is up, would fly off where the view still pointed.
    /// </summary>
    private void TurnTo(Vector3 point, float seconds)
    {
        _turnGoal = AnglesTo(point);
        var share = Time.FixedDelta / seconds;
        _rotateCount = (int)(1 / share);
        _rotateDelta = new Vector2(Scalar.DeltaAngle(_yaw, _turnGoal.X), _turnGoal.Y - _pitch) * share;
        _isRotation = true;
    }

    private void StepTurn()
    {
        if (_rotateCount <= LastStepLeft)
        {
            (_yaw, _pitch, _isRotation) = (_turnGoal.X, _turnGoal.Y, false);
            return;
        }
        var steps = MathF.Min(_rotateCount, Time.Delta / Time.FixedDelta);
        _yaw += _rotateDelta.X * steps;
        _pitch += _rotateDelta.Y * steps;
        _rotateCount -= steps;
    }

    private void OnTutorialStep(string step)
    {
        if (step == "Move")
            _awaitsLook = true;
    }

    // A mouse can cross the whole band in one frame, so the test is on the arc swept since the last.
    private void WatchLook()
    {
        var last = _lastHeading;
        var now = last + Scalar.DeltaAngle(_lastHeading, Heading);
        var (left, right) = (MathF.Min(last, now), MathF.Max(last, now));
        if (!(left < LessonBand.To && right > LessonBand.From) && !(left < -LessonBand.From && right > -LessonBand.To))
            return;

        _awaitsLook = false;
        _tutorialStepDone.Fire("Look");
    }
}
