/*
 * Fills a food card with what the writer makes of the source's name and icon, shows it by that
 * source, and then fires the interface update. The card passed in must be a FoodDescription.
 */
using Driftwake.Quests.Targets;
using Driftwake.Shell.Rating;

namespace Driftwake.Items.Cards.Things;

public sealed class FoodDescriptionManager(ItemCardWriter writer)
    : BaseDescriptionManager(ObjectDescriptionType.Food, DescriptionType.Food)
{
    [Inject]
    private readonly UpdateInterfaceTree _updateTree = null!;

    public override void Show(BaseObjectDescription source, BaseDescription card)
    {
        ((FoodDescription)card).Init(writer.Write(ItemDescriptionType.Food, source.Name, source.Icon, isForUse: true));
        card.ShowBy(source);
        _updateTree.Fire();
    }
}
