/*
 * Rocks an object about the position and heading it had at Awake, so it must be placed before
 * then. Update works from that stored pose and not from the last frame, so errors do not add up.
 */
namespace Driftwake.Shell.Staging;

/// <summary>Rides the swell where it was put.</summary>
/// <param name="degrees">How far it rocks.</param>
public sealed class Afloat(float degrees) : Component
{
    private const float RisePerDegree = 0.008f;

    private Vector3 _rest;
    private float _heading;

    public float Degrees { get; set; } = degrees;

    protected override void Awake() => (_rest, _heading) = (SceneObject.LocalPosition, SceneObject.LocalEulerAngles.Y);

    protected override void Update()
    {
        // The resting place shifts the phase, so pieces whose X + Z differ do not rock in step.
        var phase = Time.Now + _rest.X + _rest.Z;
        var (pitch, roll) = (MathF.Sin(phase * 1.1f) * Degrees, MathF.Sin(phase * 0.8f) * Degrees);
        // With Degrees at 5 the rise is at most 5 * 0.008 = 0.04 units.
        SceneObject.LocalPosition = _rest + Vector3.Up * (pitch * RisePerDegree);
        SceneObject.LocalRotation = Quaternion.Euler(pitch * 0.6f, _heading, roll);
    }
}
