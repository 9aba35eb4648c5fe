namespace Driftwake.Items.Cards.Notes;

/// <summary>Takes the clicks on links, which lead to no card.</summary>
public sealed class LinkDescriptionManager() : BaseDescriptionManager(ObjectDescriptionType.Link, DescriptionType.Link)
{
    public override void Show(BaseObjectDescription source, BaseDescription card) { }
}
