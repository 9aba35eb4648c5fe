namespace Engine.Rendering;

/// <summary>One line of text with a dark edge, so that it reads against anything.</summary>
public sealed class WorldText(string text = "") : Flat
{
    public string Text { get; set; } = text;

    /// <summary>The font size in metres, before the object's scale.</summary>
    public float Height { get; set; } = 0.3f;
}
