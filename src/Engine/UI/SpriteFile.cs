namespace Engine.UI;

/// <param name="Size">The drawing's view box.</param>
public sealed record SpriteFile(string Name, string Path, Vector2 Size)
{
    public float Aspect => Size.X / Size.Y;
}
