namespace Engine.Rendering;

/// <summary>An image made while the game runs, which a widget or a world sprite can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);
}
