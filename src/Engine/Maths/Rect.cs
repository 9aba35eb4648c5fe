/*
 * Describes an area by two corners and works out the rest from them; nothing puts the corners in
 * order, so a width or height can be negative.
 */
namespace Engine.Maths;

/// <summary>An upright rectangle; y grows upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Upper edges are left out, so rectangles sharing an edge never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Moved(Vector2 by) => new(Min + by, Max + by);

    public Rect Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    /// <summary>The upright rectangle around this one's transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 m) =>
        Around(
            Vector2.Transform(Center, m),
            Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height)
        );

    /// <summary>
    /// Without overlap Min passes Max, which IsEmpty reports: x from 0 to 2 and 5 to 7 gives width
    /// -3.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
