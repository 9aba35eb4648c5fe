namespace Engine.Meshes;

/// <summary>One slice of a loft, centred on (X, Y, Z). A width and height of 0 end the body in a point.</summary>
/// <param name="Boxiness">0 is an ellipse, 1 a rectangle, and -1 a diamond.</param>
/// <param name="Taper">Above 0 the top is narrower than the bottom; below 0 the bottom is, as on a hull.</param>
public readonly record struct CrossSection(
    float Z,
    float Width,
    float Height,
    float Y = 0,
    float X = 0,
    float Boxiness = 0,
    float Taper = 0
)
{
    /// <summary>Where a point of the unit circle falls on this slice.</summary>
    internal Vector3 Point(float x, float y)
    {
        var power = 1 - Boxiness * 0.9f;
        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);

        return new(X + Squared(x) * (1 - Taper * y) * Width / 2, Y + Squared(y) * Height / 2, Z);
    }
}
