/*
 * Holds a closed polygon, shrinks it and cuts it into triangles, all resting on one rule: corners
 * run counterclockwise, from x toward y. The public constructor enforces that order. Inset hands
 * its result straight to the private one, so corner i of an inset still matches corner i of its
 * source. Triangles yields indices that also fit the array from AtDepth.
 */
namespace Engine.Meshes;

/// <summary>A flat shape with no holes, its corners running from x toward y.</summary>
internal sealed class Outline
{
    /// <summary>
    /// Caps how far a sharp corner moves, at about 2.8 times the inset distance.
    /// </summary>
    private const float LeastMitre = 0.25f;

    private readonly Vector2[] _corners;

    public Outline(ReadOnlySpan<(float X, float Y)> corners)
    {
        _corners = [.. corners.ToArray().Select(corner => new Vector2(corner.X, corner.Y))];
        // The sum is twice the signed area, negative when the corners run clockwise.
        if (_corners.Select((corner, i) => Turn(Vector2.Zero, corner, Corner(i + 1))).Sum() < 0)
            Array.Reverse(_corners);
    }

    private Outline(Vector2[] corners) => _corners = corners;

    public Vector3[] AtDepth(float z) => [.. _corners.Select(corner => new Vector3(corner, z))];

    public Outline Inset(float distance)
    {
        Vector2 Inward(int edge) =>
            (Corner(edge + 1) - Corner(edge)).Normalized is var along ? new(-along.Y, along.X) : default;

        // At a square corner the dot product is 0, so a + b shifts both edges by the full
        // distance.
        Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / MathF.Max(LeastMitre, 1 + Vector2.Dot(a, b));

        return new(_corners.Select((corner, i) => corner + Mitre(Inward(i - 1), Inward(i)) * distance).ToArray());
    }

    /// <summary>Covers the shape by clipping off one ear after another.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        var left = Enumerable.Range(0, _corners.Length).ToList();
        (int A, int B, int C) Ear(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // An outline that crosses itself runs out of ears; any corner will then do.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsClear(Ear(i), left));
            yield return Ear(tip);
            left.RemoveAt(tip);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private Vector2 Corner(int index) => _corners[(index + _corners.Length) % _corners.Length];

    private bool IsClear((int A, int B, int C) ear, List<int> others)
    {
        var (a, b, c) = (_corners[ear.A], _corners[ear.B], _corners[ear.C]);
        // A reflex or straight corner is no ear, and a point on the ear's edge already blocks it.
        return Turn(a, b, c) > 0
            && !others
                .Except([ear.A, ear.B, ear.C])
                .Select(Corner)
                .Any(point => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }
}
