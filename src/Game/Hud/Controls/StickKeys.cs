using Brimora.Joys;
using Engine.Controls;

namespace Driftwake.Hud.Controls;

/// <summary>Works the stick on its widget with WASD or the arrows, so whatever stops the stick stops the keys.</summary>
public sealed class StickKeys : Component
{
    private bool _isHolding;

    protected override void Update()
    {
        var stick = SceneObject.Require<UIStick>();
        var direction = Ui.IsTyping ? Vector2.Zero : Wanted();
        if (direction != Vector2.Zero)
        {
            if (!stick.IsHeld)
                stick.Press();
            stick.Push(direction);
        }
        else if (_isHolding)
        {
            stick.Release();
        }
        _isHolding = direction != Vector2.Zero;
    }

    private static Vector2 Wanted() =>
        new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    private static float Held(Key key, Key other) => Input.IsHeld(key) || Input.IsHeld(other) ? 1 : 0;
}
