/*
 * Setting Point starts the walk, LateUpdate takes a step each frame, and arrival, a pause or
 * failed water avoidance ends it. The controller hears of each start and stop through InMove.
 */
using Engine.Collision;

namespace Driftwake.Enemies.Behaviours;

/// <summary>Walks the body straight at a point, and stops within <paramref name="minDistance"/> of it.</summary>
public sealed class Mover(float minDistance, bool waterAvoidanceOn) : Component, IMover
{
    [Inject]
    private readonly Swimming _swimming = null!;

    private CharacterController _character = null!;
    private IMoveController? _controller;
    private WaterAvoidance? _waterAvoidance;
    private Vector3 _point;
    private float _speed;
    private bool _inMove;
    private bool _pause;

    public Vector3 Point
    {
        set
        {
            // With avoidance on, Initialize must have run, as it makes the checker. A failed check
            // also stops a walk already under way.
            SetMotion(!waterAvoidanceOn || _waterAvoidance!.Check());
            _point = value;
        }
    }

    public bool Pause
    {
        set
        {
            _pause = value;
            // Lifting the pause does not restart the walk; that takes a Point set since the pause
            // began.
            if (value)
                SetMotion(false);
        }
    }

    public void Initialize(IMoveController controller, float speed)
    {
        (_controller, _speed) = (controller, speed);
        _waterAvoidance = new(SceneObject, _swimming);
    }

    protected override void Awake() => _character = SceneObject.Require<CharacterController>();

    protected override void Start() => _character.Settle();

    protected override void LateUpdate()
    {
        _controller?.CheckMoveActity();
        if (!_pause && _inMove && _character.Enabled)
            Move();
    }

    protected override void OnDestroy() => _waterAvoidance?.Dispose();

    private void SetMotion(bool inMove)
    {
        // Without a controller the right-hand side is not evaluated either, so _inMove stays false
        // and the body cannot walk before Initialize.
        if (_inMove != inMove)
            _controller?.InMove = _inMove = inMove;
    }

    private void Move()
    {
        var way = _point - SceneObject.Position;
        SetMotion(way.Length() >= minDistance);
        if (!_inMove)
            return;

        SceneObject.Face(_point);
        // Gravity is a steady fall, not an acceleration: over level ground at speed 2, a frame of
        // 0.02 s asks for 0.04 forward and 0.196 down.
        _character.Stride((way.Normalized * _speed + Vector3.Down * Footwork.GRAVITY) * Time.Delta);
    }
}
