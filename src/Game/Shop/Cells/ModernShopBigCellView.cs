/*
 * Draws a shop cell that takes two units: the goods' icon, then a row of slots that Set replaces
 * as a whole from the cell's data.
 */
using Driftwake.Items.Slots;

namespace Driftwake.Shop.Cells;

/// <summary>A bundle, with a slot for each thing in it.</summary>
public sealed class ModernShopBigCellView : ModernShopBaseCellView
{
    private static readonly Vector3 HintShift = new(-45, 0, 0);

    private readonly Row _slots = new() { Spacing = Theme.Tight };

    public override int Units => 2;

    /// <summary>
    /// Pairs items with quantities by position. A short quantity list gives 0 for the rest: three
    /// items with [5, 2] show 5, 2 and 0.
    /// </summary>
    protected override void Set(Data data) =>
        _slots.Replace(data.Items.Select((item, i) => Slot(item, data.Quantity.ElementAtOrDefault(i), data.IsCraft)));

    private static Widget Slot(Item item, int quantity, bool isCraft)
    {
        var slot = View.Create(new UIUpgradableResultSlot(Theme.ButtonHeight));
        slot.Set(item, quantity, withGrayBackground: true);
        if (!isCraft)
            slot.HintBeside(HintShift, HintStatusManager.HintDirection.Left);
        return slot.Root;
    }

    protected override Widget Picture() => new Row(Icon, _slots);
}
