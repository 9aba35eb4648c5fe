/*
 * Lays out a title, a rich text and whatever a derived card adds through Details. Managers call
 * Init with finished texts before they show the card.
 */
using Driftwake.Items.Cards.Sources;

namespace Driftwake.Items.Cards.Notes;

/// <summary>A title over a text.</summary>
public class SimpleDescription : BaseDescription
{
    private readonly Label _title = Theme.Heading();
    private readonly Label _text = Theme.Text().Set(label => label.IsRich = true);

    public override DescriptionType Type => DescriptionType.Simple;

    /// <summary>What stands under the text.</summary>
    protected virtual IEnumerable<Widget> Details => [];

    public void Init(string title, string text) => (_title.Text, _text.Text) = (title, text);

    /// <summary>
    /// The link component is given this card so that a click on a link in the text can extend the
    /// card's life and place the link source on it.
    /// </summary>
    protected override Widget Build() => Card([_title, _text.Carrying(new LinkComponent(this)), .. Details]);
}
