namespace Driftwake.Items.Cards.Things;

public sealed class ItemFindDescriptionManager()
    : BaseDescriptionManager(ObjectDescriptionType.ItemFind, DescriptionType.Item)
{
    public override void Show(BaseObjectDescription source, BaseDescription card) =>
        ((ItemDescriptionView)card)
            .Init(ItemDescriptionType.ItemFind, source.Name, source.Icon, isForUse: true)
            .ShowBy(source);
}
