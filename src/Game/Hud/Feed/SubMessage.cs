/*
 * Shows a reward's icon over its background, beside a text; it starts hidden, and the splash fills
 * it through Set and activates its root for each reward it has.
 */
namespace Driftwake.Hud.Feed;

/// <summary>One reward under the splash's title.</summary>
public sealed class SubMessage : View
{
    private const float IconSize = 32;

    private readonly Image _icon = Theme.Icon(size: IconSize);
    private readonly Image _background = Theme.Icon(size: IconSize);
    private readonly Label _label = Theme.Strong();

    public void Set(string spriteName, string text, string background) =>
        (_icon.Sprite, _label.Text, _background.Sprite) = (spriteName, text, background);

    protected override Widget Build() => new Row(new Widget(_background, _icon), _label).Hidden();
}
