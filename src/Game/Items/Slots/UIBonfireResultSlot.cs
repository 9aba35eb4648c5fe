using Driftwake.Items.Cards.Sources;
using Driftwake.Items.Cells;

namespace Driftwake.Items.Slots;

/// <summary>What a station will make. A click tells what it is.</summary>
public sealed class UIBonfireResultSlot(float size) : SlotView(size)
{
    private readonly ItemObjectFindDescription _description = new();

    public UIBonfireResultSlot()
        : this(CellFrame.Side) { }

    public void Set(Item item, int count)
    {
        Frame.ShowItem(item, $"{count}");
        _description.SetItem(item);
    }

    protected override Widget Build() => base.Build().Carrying(_description);
}
