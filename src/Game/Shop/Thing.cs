using Driftwake.Items.Slots;
using Driftwake.Shell.Store;

namespace Driftwake.Shop;

/// <summary>So many of an item, as a reward or a prize.</summary>
public sealed record Thing(Item Item, int Quantity)
{
    public const string Coins = "Dublon";

    public static Thing Of(Valuable reward, ItemDatabase items) => new(items.Get(reward.Product.Uid), reward.Amount);

    public Cell ToCell() => new(Item, Quantity);

    /// <summary>A slot that shows it, and tells what it is when clicked.</summary>
    public Widget ToSlot(float size = CellFrame.Side, bool withGrayBackground = true)
    {
        var slot = View.Create(new UIUpgradableResultSlot(size));
        slot.Set(Item, Quantity, withGrayBackground);
        return slot;
    }
}
