using Engine.UI;

namespace Brimora.Support;

/// <summary>Widens with the root of the text's length, so that a long text makes a block and not a ribbon.</summary>
public sealed class AutosizeLayoutTextRect(Widget layout, Label label, int minRectSize, int maxRectSize)
    : AutosizeTextRect
{
    public override string Text
    {
        get => label.Text;
        set => SetText(value);
    }

    public override void SetText(string text)
    {
        layout.Width = Math.Clamp(label.FontSize * (int)MathF.Sqrt(text.Length), minRectSize, maxRectSize);
        label.Text = text;
    }
}
