namespace Driftwake.Hud.Controls;

/// <summary>Puts its widget on the middle of one edge of another.</summary>
public sealed class Arrow(Widget? parent, Arrow.Orientation orientation) : Control
{
    public enum Orientation
    {
        Left,
        Right,
        Up,
        Down,
    }

    /// <summary>Set, it places the arrow in the next frame.</summary>
    public bool Refresh { get; set; }

    public void Show()
    {
        if (parent is null)
            return;
        var outward = orientation switch
        {
            Orientation.Left => -Vector2.UnitX,
            Orientation.Right => Vector2.UnitX,
            Orientation.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        Widget.ScreenPosition = parent.LocalToScreen(outward * parent.Size / 2);
    }

    protected override void Update()
    {
        if (!Refresh)
            return;
        Refresh = false;
        Show();
    }
}
