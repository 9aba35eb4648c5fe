/*
 * Offsets and turns the arms each frame to follow the body's speed and the head's rotation.
 * LateUpdate smooths a pace from 0 to 1 and advances a stride phase; these shape the bounce and,
 * like the last facing, carry over between frames.
 */
using Driftwake.Player.Body;

namespace Driftwake.Player.Arms;

/// <summary>Keeps the arms alive: they breathe, bounce with each step and trail a little behind a turn.</summary>
public sealed class ArmsSway(Movement body) : Component
{
    private const float BreathsPerSecond = 0.28f;
    private const float Breath = 0.004f;
    private const float StridesPerMetre = 0.42f;
    private const float FullStrideSpeed = 2;
    private const float MostLag = 4;
    private const float CatchUp = 14;

    private static readonly Vector2 Bounce = new(0.012f, 0.007f);

    private Quaternion _facing = Quaternion.Identity;
    private float _strides;
    private float _pace;

    protected override void LateUpdate()
    {
        var speed = body.Grounded ? body.Velocity.Flat.Length() : 0;
        // Exponential, so smoothing hardly depends on frame rate: about 0.21 at 60 frames a
        // second.
        var blend = 1 - MathF.Exp(-CatchUp * Time.Delta);
        _pace = float.Lerp(_pace, MathF.Min(1, speed / FullStrideSpeed), blend);
        _strides = Scalar.Repeat(_strides + speed * StridesPerMetre * Time.Delta, 1);

        var bounce = new Vector2(float.SinPi(2 * _strides), float.CosPi(4 * _strides)) * Bounce * _pace;
        SceneObject.LocalPosition = new(bounce.X, bounce.Y + Breath * float.SinPi(2 * BreathsPerSecond * Time.Now), 0);

        var head = body.Head.Rotation;
        // Starting from the head and turning at most MostLag toward the lagging rotation keeps the
        // arms within 4 degrees of the view.
        SceneObject.Rotation = _facing = Quaternion.RotateTowards(
            head,
            Quaternion.Slerp(_facing, head, blend),
            MostLag
        );
    }
}
