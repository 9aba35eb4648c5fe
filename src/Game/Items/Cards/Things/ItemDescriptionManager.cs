using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Selection;

namespace Driftwake.Items.Cards.Things;

/// <summary>Shows the card of the picked item, or of the one in a tapped slot.</summary>
public sealed class ItemDescriptionManager : BaseDescriptionManager
{
    private readonly SelectionManager _selection;
    private ItemDescriptionView? _view;

    public ItemDescriptionManager(SelectionManager selection)
        : base(ObjectDescriptionType.Item, DescriptionType.Item)
    {
        _selection = selection;
        // The card's buttons act on the picked cell, which may be gone now.
        selection.Listen(() => _view?.Hide());
    }

    public override void Show(BaseObjectDescription source, BaseDescription card)
    {
        try
        {
            var slot = source.Widget.Get<IItemSlot>();
            if ((slot is null ? _selection.Selected?.Thing : slot.GetItem()) is not { } item)
                return;

            _view = (ItemDescriptionView)card;
            _view.Init(LayoutOf(item), item.Uid.Uid, item.Icon, isForUse: slot is null)?.ShowBy(source);
        }
        catch (NullReferenceException exception)
        {
            // A tapped cell may be gone by now, with its window.
            Log.Error($"[{nameof(ItemDescriptionManager)}] Null in Show: {exception.Message}");
        }
    }

    /// <summary>The layout goes by the item's class alone.</summary>
    private static ItemDescriptionType LayoutOf(Item item) =>
        item.Kind switch
        {
            ThingClass.Food or ThingClass.Consumable or ThingClass.Water => ItemDescriptionType.Food,
            ThingClass.Tools or ThingClass.Weapon => ItemDescriptionType.Tools,
            ThingClass.Build => ItemDescriptionType.Station,
            ThingClass.Hat or ThingClass.Cape or ThingClass.Pants or ThingClass.Boots => ItemDescriptionType.Cloth,
            _ => ItemDescriptionType.Item,
        };
}
