namespace Driftwake.Raft.Ambience;

/// <summary>Circles upright about the place where it started, within whatever carries it.</summary>
/// <param name="speed">Radians a second.</param>
public sealed class AnimationMoveCircle(float speed, float radius) : Component
{
    private Vector3 _center;

    protected override void Start() => _center = SceneObject.LocalPosition;

    protected override void Update()
    {
        var (sin, cos) = MathF.SinCos(Time.Now * speed);
        SceneObject.LocalPosition = _center - new Vector3(sin, cos, 0) * radius;
    }
}
