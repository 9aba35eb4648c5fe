namespace Engine.Rendering;

public sealed class WorldSprite(string? sprite = null) : Flat
{
    /// <summary>The name of one of the game's sprites.</summary>
    public string? Sprite { get; set; } = sprite;

    /// <summary>Shown in place of <see cref="Sprite"/>. With neither, nothing is.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
