using System.Text;

namespace Engine.UI.Typography;

/// <summary>One character of a text, with the style that the tags around it gave it.</summary>
/// <param name="Color">Null is the colour of the whole text.</param>
public record struct Letter(Rune Character, Glyph Glyph, float Size, Color? Color, string? Link)
{
    internal int Line { get; set; }

    /// <summary>From the start of its line.</summary>
    internal float X { get; set; }

    public readonly bool IsSpace => Rune.IsWhiteSpace(Character);

    internal readonly bool IsNewLine => Character.Value == '\n';
    internal readonly float Advance => IsNewLine ? 0 : Glyph.Advance * Size;
}
