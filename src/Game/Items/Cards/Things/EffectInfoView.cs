/*
 * Draws one effect as a row of icon, localized description and value. Show fills all three and
 * switches the row on, so whoever reuses rows must switch off those left without an effect.
 */
namespace Driftwake.Items.Cards.Things;

/// <summary>One thing that an item does to the player.</summary>
public sealed class EffectInfoView : View
{
    private readonly Image _icon = Theme.Icon(size: Theme.SmallIcon);
    private readonly Label _description = Theme.Strong();
    private readonly Label _value = Theme.Number().Colored(Theme.Good);

    public void Show(string key, string value, string icon)
    {
        _description.Localized(key);
        _icon.SetSprite(icon);
        (_value.Text, Root.IsActive) = (value, true);
    }

    protected override Widget Build() =>
        Theme.Well(new Row(_icon, _description.Growing(), _value)).Padded((Theme.Corner, Theme.Tight));
}
