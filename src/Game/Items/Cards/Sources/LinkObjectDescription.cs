/*
 * Turns a click on a link into a card request like any other source's. LinkComponent calls Show
 * with the link, and the signal ends in LinkDescriptionManager, which shows nothing.
 */
namespace Driftwake.Items.Cards.Sources;

/// <summary>The scene's one source for links. It moves to whichever link was clicked.</summary>
public sealed class LinkObjectDescription : BaseObjectDescription
{
    private BaseDescription? _card;

    public override ObjectDescriptionType Type => ObjectDescriptionType.Link;

    protected override Axis? CardAxis => Axis.Vertical;

    public static Widget Build() =>
        new Widget().Named("Link").Floating(Anchor.Center).Carrying(new LinkObjectDescription());

    public void Show(string link, BaseDescription card, Vector2 position)
    {
        (Name, _card) = (link, card);
        Widget.SetParent(card.Root);
        Widget.ScreenPosition = position;
        Show();
    }

    /// <summary>
    /// Unlike the base, it fires no hide signal but hides the card that holds the link; before the
    /// first click there is none.
    /// </summary>
    public override void Dispose()
    {
        OnHide();
        _card?.Hide();
    }
}
