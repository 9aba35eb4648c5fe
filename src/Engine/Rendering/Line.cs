namespace Engine.Rendering;

/// <summary>A rope or a fishing line between two points of the world. However far, it is at least a pixel wide.</summary>
public sealed class Line : Drawn<Line>
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Width { get; set; } = 0.02f;
    public Color Color { get; set; } = Color.White;

    /// <summary>Metres by which the middle hangs below a straight line.</summary>
    public float Sag { get; set; }

    /// <param name="along">0 at <see cref="From"/>, 1 at <see cref="To"/>.</param>
    public Vector3 PointAt(float along) =>
        Vector3.Lerp(From, To, along) + Vector3.Down * (Sag * 4 * along * (1 - along));
}
