using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Brimora.Toolbox;

/// <summary>Plane geometry. Angles are degrees, anticlockwise from the x axis.</summary>
public static class MathUtils
{
    public static float PointDirection(float x, float y, float x2, float y2) =>
        (MathF.Atan2(y2 - y, x2 - x) * Scalar.ToDegrees + 360) % 360;

    public static float PointDirection(Vector2 a, Vector2 b) => PointDirection(a.X, a.Y, b.X, b.Y);

    public static float Length(Vector2 a, Vector2 b) => (b - a).Length();

    public static float Length(Vector3 a, Vector3 b) => (b - a).Length();

    public static float Sin(float degrees, float length) => Scalar.Sin(degrees) * length;

    public static float Cos(float degrees, float length) => Scalar.Cos(degrees) * length;

    public static float Rotate(float degrees, float length) => Cos(degrees, length);

    public static Vector2 Vector2(float degrees, float length) => new(Cos(degrees, length), Sin(degrees, length));

    /// <param name="vector">Pixels, and as z the distance ahead of the camera.</param>
    public static Vector3 WorldPoint(Vector3 vector, Camera camera)
    {
        var (ray, eye) = (camera.ScreenRay(vector.XY), camera.SceneObject);
        var alreadyAhead = Vector3.Dot(ray.Origin - eye.Position, eye.Forward);
        return ray.At((vector.Z - alreadyAhead) / Vector3.Dot(ray.Direction, eye.Forward));
    }

    public static T Range<T>(T value, T min, T max)
        where T : INumber<T> => T.Max(min, T.Min(max, value));

    /// <summary>The signed difference, folded into -90 to 90.</summary>
    public static float GetAngle(float current, float to) => MathF.Asin(Scalar.Sin(to - current)) * Scalar.ToDegrees;

    public static float SetAngle(float current, float to, float speed) =>
        current + Range(GetAngle(current, to), -speed, speed);

    public static bool ContainsPoint(IReadOnlyList<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Count - 1; i < polygon.Count; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if (point.Y >= a.Y != point.Y >= b.Y && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>False for lines that are parallel or do not share a plane.</summary>
    public static bool LineIntersect(
        out Vector3 intersection,
        Vector3 linePoint1,
        Vector3 lineVec1,
        Vector3 linePoint2,
        Vector3 lineVec2
    )
    {
        const float tolerance = 0.0001f;
        var (gap, normal) = (linePoint2 - linePoint1, Vector3.Cross(lineVec1, lineVec2));
        var meet = MathF.Abs(Vector3.Dot(gap, normal)) < tolerance && normal.LengthSquared() > tolerance;
        intersection = meet
            ? linePoint1 + lineVec1 * (Vector3.Dot(Vector3.Cross(gap, lineVec2), normal) / normal.LengthSquared())
            : Vector3.Zero;
        return meet;
    }

    /// <param name="result">The answer for a text that is no number.</param>
    public static T Parse<T>(string? value, T result)
        where T : INumber<T> => T.TryParse(value, CultureInfo.InvariantCulture, out var parsed) ? parsed : result;

    /// <summary>The long and short side of the smallest grid of that shape that holds so many pieces.</summary>
    public static Vector2 GetRowsAndCols(int pieces, float width, float height)
    {
        var (longer, shorter) = (MathF.Max(width / height, height / width), MathF.Min(width / height, height / width));
        var count = longer * MathF.Floor(MathF.Sqrt(pieces) / longer);
        while (shorter * count * count < pieces)
            count += longer;
        return new(count, shorter * count);
    }

    /// <summary>Leaves the game's own random source alone.</summary>
    public static void Shuffle<T>(List<T> list) => Random.Shared.Shuffle(CollectionsMarshal.AsSpan(list));
}
