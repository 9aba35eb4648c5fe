/*
 * A simple card with an icon under its text; the longer Init sets the icon and leaves title and
 * text to the inherited one.
 */
namespace Driftwake.Items.Cards.Notes;

public sealed class LinkDescription : SimpleDescription
{
    private readonly Image _icon = Theme.Icon(size: Theme.LargeIcon);

    public override DescriptionType Type => DescriptionType.Link;

    protected override IEnumerable<Widget> Details => [_icon];

    public void Init(string title, string text, string icon)
    {
        Init(title, text);
        _icon.SetSprite(icon);
    }
}
