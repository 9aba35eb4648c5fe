/*
 * Drives a CharacterController for tests, one host step and one move per frame, carrying the
 * vertical speed from frame to frame in _rise.
 */
using Engine.Collision;

namespace Engine.Tests.Collision;

/// <summary>A body of the player's size, moved the way the player's is.</summary>
internal sealed class Walker(TestHost host, Vector3 feet)
{
    public const float Radius = 0.3f;

    private const float Gravity = 20;
    private const float GroundedFall = 0.75f;

    private float _rise;

    public CharacterController Body { get; } =
        Scene
            .Active.Add("Walker", feet + Vector3.Up * 0.62f)
            .Add(new CharacterController { Radius = Radius, Height = 1.2f });

    public Vector3 Position => Body.SceneObject.Position;
    public Vector3 Feet => Position + Vector3.Down * (Body.Height / 2 + Body.SkinWidth);

    public void Step(Vector3 velocity, float jump = 0, float seconds = TestHost.FrameSeconds)
    {
        host.Step();
        // On the ground the speed restarts at a small fall, which keeps the body pressed down; in
        // the air a jump is ignored. Gravity then applies in the same frame: a jump of 5 over 0.02
        // seconds leaves 4.6.
        if (Body.IsGrounded)
            _rise = jump > 0 ? jump : -GroundedFall;
        _rise -= Gravity * seconds;
        Body.Move((velocity + Vector3.Up * _rise) * seconds);
    }

    public void Walk(Vector3 velocity, float seconds, Action? eachFrame = null)
    {
        for (var i = Scalar.RoundToInt(seconds / TestHost.FrameSeconds); i > 0; i--)
        {
            Step(velocity);
            eachFrame?.Invoke();
        }
    }

    public bool IsInsideSomething()
    {
        // Three spheres of radius 0.3, at -0.3, 0 and 0.3 from the middle, stand in for the
        // capsule; its own collider is left out.
        var reach = Vector3.Up * (Body.Height / 2 - Radius);
        return new[] { Position - reach, Position, Position + reach }.Any(center =>
            Physics.OverlapSphere(center, Radius).Any(found => found != Body)
        );
    }
}
