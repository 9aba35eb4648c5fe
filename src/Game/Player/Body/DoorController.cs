using Driftwake.Art.Sounds;
using Driftwake.Raft.Structure;
using Engine.Collision;

namespace Driftwake.Player.Body;

/// <summary>
/// A leaf that swings away from the player who pushes it, unless something is built on the far side. It goes on the
/// hinge, with a trigger; the leaf reaches along z, and the player comes from either side in x.
/// </summary>
public sealed class DoorController : Component, IPlayerDetect, ITriggerEnter, ITriggerExit
{
    private const float OpenAngle = 85;

    /// <summary>Degrees a frame while opening; closing is timed, in degrees a second.</summary>
    private const float Step = 5;

    private const float CloseSpeed = 120;

    /// <summary>The middle of the cell that the leaf swings into, when it swings toward x.</summary>
    private static readonly Vector3 Probe = new(0.5f, -1, 0.4f);

    [Inject]
    private readonly Building _building = null!;

    private Quaternion _defaultRotate;
    private SceneObject? _pusher;
    private bool _isPlayerStay;
    private float _angle;

    public void PlayerDetect(bool result) => _isPlayerStay = result;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Player)
            return;

        // Worked out anew each time, since the door may have been moved.
        var probe = Probe with { X = Probe.X * SwingFrom(other.SceneObject) };
        var beyond = Vector3.Round(SceneObject.Position + SceneObject.Parent!.Rotation * _defaultRotate * probe);
        if (!_building.IsEmpty(beyond, Air.Center))
            return;
        _pusher = other.SceneObject;
        if (_angle == 0)
            Sfx.Door.Play(beyond);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject == _pusher)
            _pusher = null;
    }

    protected override void Start() => _defaultRotate = SceneObject.LocalRotation;

    protected override void Update()
    {
        var angle =
            !_isPlayerStay ? Scalar.MoveTowards(_angle, 0, CloseSpeed * Time.Delta)
            : _pusher is null ? _angle
            : Scalar.MoveTowards(_angle, SwingFrom(_pusher) * OpenAngle, Step);
        if (angle != _angle)
            SceneObject.LocalRotation = _defaultRotate * Quaternion.Euler(0, _angle = angle, 0);
    }

    private int SwingFrom(SceneObject player) => SceneObject.InverseTransformPoint(player.Position).X < 0 ? 1 : -1;
}
