/*
 * Shows items with their counts in slots that are kept and reused from one call to the next.
 */
namespace Driftwake.Shell.Supplies;

/// <summary>A few items side by side, each with its count and its name.</summary>
public sealed class ItemRow : Row
{
    private readonly List<(Widget Slot, CellFrame Cell, Label Name)> _slots = [];

    public ItemRow() => (Justify, Align) = (Align.Center, Align.Start);

    public void Show(List<(Item Item, int Count)> items)
    {
        // Slots are added but not removed: after five items, a call with two keeps five slots and
        // hides the last three.
        while (_slots.Count < items.Count)
            _slots.Add((AddChild(Theme.Slot(out var cell, out var name)), cell, name));

        foreach (var (index, (slot, cell, name)) in _slots.Index())
        {
            slot.IsActive = index < items.Count;
            if (!slot.IsActive)
                continue;
            var (item, count) = items[index];
            cell.Show(item.Icon, $"{count}");
            name.Localized(item.Uid.Uid + ".Name");
        }
    }
}
