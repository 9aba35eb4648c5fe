namespace Engine.Rendering;

/// <summary>
/// Froths the sea round a rectangle centred on its object, while that is near the surface. Neighbours merge, so one on
/// each piece outlines a raft of any shape.
/// </summary>
/// <param name="size">Metres along the object's x and z.</param>
public sealed class Foam(Vector2 size) : Drawn<Foam>
{
    public Vector2 Size { get; set; } = size;
}
