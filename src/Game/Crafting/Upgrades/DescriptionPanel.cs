/*
 * Puts a portrait beside a level line and a description. Set relies on Build having run, because
 * the portrait hands out the image that Set writes to only there.
 */
namespace Driftwake.Crafting.Upgrades;

public sealed class DescriptionPanel : View
{
    private const float PortraitSize = 88;

    private readonly Label _level = Theme.Strong();
    private readonly Label _description = Theme.Text().Colored(Theme.Muted);
    private Image _icon = null!;

    public void Set(string level, string icon, string description) =>
        (_level.Text, _icon.Sprite, _description.Text) = (level, icon, description);

    protected override Widget Build() =>
        new Row(
            Theme.Portrait(out _icon, size: PortraitSize),
            new Column(_level, _description) { Spacing = Theme.Tight }.Growing()
        )
        {
            Spacing = Theme.Wide,
        };
}
