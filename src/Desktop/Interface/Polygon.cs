using System.Runtime.CompilerServices;

namespace Desktop.Interface;

/// <summary>A textured rectangle, or the convex part of it that straight cuts have left.</summary>
internal struct Polygon
{
    private Corners _corners;

    public Polygon(Rect rect, Rect uv, Vector4 bottomColor, Vector4 topColor)
    {
        _corners[0] = new(rect.Min, uv.Min, bottomColor);
        _corners[1] = new(new(rect.Max.X, rect.Min.Y), new(uv.Max.X, uv.Min.Y), bottomColor);
        _corners[2] = new(rect.Max, uv.Max, topColor);
        _corners[3] = new(new(rect.Min.X, rect.Max.Y), new(uv.Min.X, uv.Max.Y), topColor);
        Count = 4;
    }

    public int Count { get; private set; }

    public readonly Corner this[int index] => _corners[index];

    public void Transform(in Matrix3x2 matrix)
    {
        for (var i = 0; i < Count; i++)
            _corners[i].Position = Vector2.Transform(_corners[i].Position, matrix);
    }

    public void KeepWithin(Rect rect)
    {
        Keep(rect.Min, Vector2.UnitX);
        Keep(rect.Min, Vector2.UnitY);
        Keep(rect.Max, -Vector2.UnitX);
        Keep(rect.Max, -Vector2.UnitY);
    }

    /// <summary>Cuts along a line through <paramref name="point"/> and keeps the side that the normal points to.</summary>
    public void Keep(Vector2 point, Vector2 normal)
    {
        var crosses = false;
        for (var i = 0; i < Count; i++)
            crosses |= Vector2.Dot(_corners[i].Position - point, normal) < 0;
        if (crosses)
            Cut(point, normal);
    }

    private void Cut(Vector2 point, Vector2 normal)
    {
        var whole = this;
        Count = 0;
        for (var i = 0; i < whole.Count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % whole.Count]);
            var (start, end) = (Vector2.Dot(from.Position - point, normal), Vector2.Dot(to.Position - point, normal));
            if (start >= 0)
                _corners[Count++] = from;
            if (start * end < 0)
                _corners[Count++] = Corner.Lerp(from, to, start / (start - end));
        }
    }

    public record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Color)
    {
        public static Corner Lerp(Corner a, Corner b, float t) =>
            new(
                Vector2.Lerp(a.Position, b.Position, t),
                Vector2.Lerp(a.Uv, b.Uv, t),
                Vector4.Lerp(a.Color, b.Color, t)
            );
    }

    /// <summary>Each cut adds a corner at most: two for a sector, four for the clip, and a margin for rounding.</summary>
    [InlineArray(12)]
    private struct Corners
    {
        private Corner _first;
    }
}
