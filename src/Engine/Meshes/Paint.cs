namespace Engine.Meshes;

/// <summary>How a shape is coloured. A plain <see cref="Color"/> is a paint too.</summary>
/// <param name="at">The colour of one corner of a face.</param>
public sealed class Paint(Func<Vector3, Facet, Color> at)
{
    public static implicit operator Paint(Color color) => new((_, _) => color);

    public static Paint ByFace(Func<Facet, Color> color) => new((_, facet) => color(facet));

    /// <summary>Blends smoothly between the colours at two points.</summary>
    public static Paint Fade(Vector3 from, Color color, Vector3 to, Color endColor) =>
        new(
            (point, _) =>
                Color.Lerp(color, endColor, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared())
        );

    /// <summary>One colour for each band along the shape, repeating.</summary>
    public static Paint Rows(params Color[] colors) => ByFace(facet => colors[facet.Row % colors.Length]);

    /// <summary>One colour for each side round the shape, repeating.</summary>
    public static Paint Columns(params Color[] colors) => ByFace(facet => colors[facet.Column % colors.Length]);

    public Color At(Vector3 corner, Facet facet) => at(corner, facet);
}
