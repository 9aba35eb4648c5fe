/*
 * Shows the found-item layout inside an ItemDescriptionView, placed by its source. When Init
 * returns no layout, it logs the source's name instead.
 */
namespace Driftwake.Items.Cards.Things;

public sealed class ItemFindDescriptionManager()
    : BaseDescriptionManager(ObjectDescriptionType.ItemFind, DescriptionType.Item)
{
    public override void Show(BaseObjectDescription source, BaseDescription card)
    {
        if (((ItemDescriptionView)card).Init(ItemDescriptionType.ItemFind, source.Name, source.Icon, true) is { } shown)
            shown.ShowBy(source);
        else
            Log.Error("No Description for " + source.Name);
    }
}
