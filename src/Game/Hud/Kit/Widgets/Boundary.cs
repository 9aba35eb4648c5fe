namespace Driftwake.Hud.Kit.Widgets;

/// <summary>The part of the screen that belongs to a joystick.</summary>
public sealed class Boundary
{
    public Vector2 min;
    public Vector2 max;
}
