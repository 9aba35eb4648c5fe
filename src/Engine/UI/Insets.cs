namespace Engine.UI;

/// <summary>Room kept at the four sides. Written as <c>8</c>, <c>(16, 8)</c> for sides and ends, or all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) sides) =>
        new(sides.Left, sides.Top, sides.Right, sides.Bottom);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
