namespace Engine.UI.Drawing;

public enum DrawKind
{
    /// <summary>A filled rounded rectangle.</summary>
    Box,

    /// <summary>The inner rim of one, as wide as the spread.</summary>
    Edge,

    /// <summary>What one casts around itself, fading out over the spread.</summary>
    Shadow,

    /// <summary>The source is a <see cref="SpriteFile"/>; the spread is its sliced border.</summary>
    Sprite,

    /// <summary>The source is a texture.</summary>
    Texture,

    /// <summary>The source is a glyph and the rectangle its em square, from the pen; the spread thickens it.</summary>
    Glyph,
}

/// <summary>One thing to draw. Lengths are in the widget's own space.</summary>
public record struct DrawCommand(DrawKind Kind, Rect Rect, Color Color)
{
    public Color BottomColor { get; set; } = Color;
    public float Radius { get; init; }
    public float Spread { get; init; }

    /// <summary>How far below its box a shadow lies.</summary>
    public float Drop { get; init; }

    public object? Source { get; init; }

    /// <summary>The index of its entry in <see cref="DrawList.Placements"/>.</summary>
    public int Placement { get; internal set; }
}
