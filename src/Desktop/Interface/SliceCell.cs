using Color = Engine.Maths.Color;

namespace Desktop.Interface;

/// <summary>One of the nine cells of a sliced stamp: where it goes, what of the stamp it shows, and its colours.</summary>
internal readonly record struct SliceCell(uint Texture, Rect Rect, Rect Uv, Color Bottom, Color Top)
{
    /// <summary>Draws the part of the cell between two depths, in pixels in from its outer sides.</summary>
    /// <param name="across">From and to, in from the left side in column 0 or 1 and from the right side in column 2.</param>
    /// <param name="up">From and to, in from the bottom in row 0 or 1 and from the top in row 2.</param>
    public void Draw(in Brush brush, Vector2 across, Vector2 up, int column, int row)
    {
        var (left, right) = Shares(across, Rect.Width, column);
        var (bottom, top) = Shares(up, Rect.Height, row);
        brush.Draw(
            Texture,
            new(Part(Rect, left, bottom), Part(Rect, right, top)),
            new(Part(Uv, left, bottom), Part(Uv, right, top)),
            Color.Lerp(Bottom, Top, bottom),
            Color.Lerp(Bottom, Top, top)
        );
    }

    /// <summary>The depths as shares of the cell's length, from its low side.</summary>
    private static (float Low, float High) Shares(Vector2 depths, float length, int slice) =>
        slice == 2 ? (1 - depths.Y / length, 1 - depths.X / length) : (depths.X / length, depths.Y / length);

    private static Vector2 Part(Rect rect, float x, float y) => rect.Min + rect.Size * new Vector2(x, y);
}
