/*
 * Holds both looks of one interface part; either setter hands its sprite and colour to Show, which
 * applies just one of the two.
 */
using Engine.UI;

namespace Brimora.Support;

/// <summary>A part with two looks: two sprites or, with <see cref="UseColor"/>, two colours.</summary>
public sealed record UIElement(Graphic? Sprite = null, Label? Text = null)
{
    /// <summary>
    /// Left empty in sprite mode, the name hides the image.
    /// </summary>
    public string HighlightSprite { get; init; } = "";
    public string DefaultSprite { get; init; } = "";
    public bool UseColor { get; init; }
    public Color HighlightColor { get; init; }
    public Color DefaultColor { get; init; }

    public void SetHighlight() => Show(HighlightSprite, HighlightColor);

    public void SetDefault() => Show(DefaultSprite, DefaultColor);

    private void Show(string sprite, Color color)
    {
        // Text is left alone here, and a Sprite that is no Image casts to null, which SetSprite
        // ignores.
        if (!UseColor)
        {
            (Sprite as Image).SetSprite(sprite);
            return;
        }

        Sprite?.Color = color;
        Text?.Color = color;
    }
}
