/*
 * Moves a character body with a camera for eyes. OnAttach builds both and remembers the starting
 * place; each Update then turns the eyes, moves the body, and checks whether it has fallen. Only
 * the eyes turn, so the walking direction is worked out from the yaw alone, and looking up or down
 * does not slow the walk.
 */
using Engine.Collision;
using Engine.Controls;
using Engine.Rendering;

namespace Driftwake.Trial;

/// <summary>Walks by W, A, S and D and looks round by dragging. Whoever steps off the raft is put back on it.</summary>
public sealed class Walker : Component
{
    private const float Speed = 2.5f;
    private const float FallSpeed = 4;
    private const float Height = 1.7f;
    private const float EyeHeight = 1.55f;
    private const float DegreesPerPixel = 0.15f;
    private const float SteepestLook = 85;

    private CharacterController _body = null!;
    private SceneObject _eyes = null!;
    private Vector3 _start;
    private float _yaw;
    private float _pitch = 11;

    protected override void OnAttach()
    {
        _start = SceneObject.LocalPosition;
        _body = SceneObject.Add(
            new CharacterController
            {
                Radius = 0.3f,
                Height = Height,
                Center = Vector3.Up * Height / 2,
            }
        );
        _eyes = SceneObject.AddChild("Eyes", Vector3.Up * EyeHeight);
        _eyes.Add(new Camera { IsMain = true });
    }

    protected override void Update()
    {
        if (Input.IsHeld(Key.MouseLeft))
        {
            _yaw += Input.MouseTravel.X * DegreesPerPixel;
            _pitch = Math.Clamp(_pitch - Input.MouseTravel.Y * DegreesPerPixel, -SteepestLook, SteepestLook);
        }
        _eyes.LocalRotation = Quaternion.Euler(_pitch, _yaw, 0);

        // Normalized, so that W and D together, which give (1, 0, 1), walk no faster than W alone.
        var stride = Quaternion.Euler(0, _yaw, 0) * new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)).Normalized;
        // The pull downward is a steady speed, applied even on the deck, and does not build up in
        // a fall.
        _body.Move((stride * Speed + Vector3.Down * FallSpeed) * Time.Delta);
        // The eyes are 1.55 above the feet, so this happens once the feet are below about -1.15.
        if (_eyes.Position.Y < 0.4f)
            _body.Teleport(_start);
    }

    /// <summary>
    /// Gives 1, -1 or 0, and two opposite keys held together cancel out.
    /// </summary>
    private static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
