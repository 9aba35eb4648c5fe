/*
 * Shows one piece of loot as a picture with its quantity and name, and gives the same item to the
 * description that the slot carries. Set and Clear each change all of these together, so a reused
 * cell keeps nothing of its former item.
 */
using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cells;

namespace Driftwake.Items.LootPanels;

/// <summary>A piece of loot over its name, to be looked at but not moved.</summary>
public class UIDropContainerCell : View
{
    private readonly ItemObjectFindDescription _description = new();
    private CellFrame _frame = null!;
    private Label _name = null!;

    public void Set(Cell cell, string name, Color countColor)
    {
        // The cell must hold an item, as its icons are read at once.
        var item = cell.Thing!;
        _frame.ShowBackdrop(item.BackgroundIcon).Show(IconOf(item), $"{cell.Quantity}").Amount.Color = countColor;
        _name.Text = name;
        _description.SetItem(item);
    }

    public void Clear()
    {
        _frame.ShowBackdrop("").Show("");
        _name.Text = "";
        _description.SetItem(null);
    }

    /// <summary>
    /// Overriding this swaps the picture only: backdrop, quantity, name and description still come
    /// from the real item.
    /// </summary>
    protected virtual string IconOf(Item item) => item.Icon;

    protected override Widget Build() => Theme.Slot(out _frame, out _name).Carrying(_description);
}
