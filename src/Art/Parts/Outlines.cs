/*
 * Builds a five-pointed star from ten corners 36 degrees apart, alternating between full radius
 * and 0.45 of it, starting at +y.
 */
namespace Driftwake.Art.Parts;

/// <summary>Shapes to extrude.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Star(float radius) =>
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => (Reach: radius * (i % 2 == 0 ? 1 : 0.45f), Angle: i * 36f))
                .Select(p => (p.Reach * Scalar.Sin(p.Angle), p.Reach * Scalar.Cos(p.Angle))),
        ];
}
