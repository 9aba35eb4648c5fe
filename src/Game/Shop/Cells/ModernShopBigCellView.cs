namespace Driftwake.Shop.Cells;

/// <summary>A bundle, with a slot for each thing in it.</summary>
public sealed class ModernShopBigCellView : ModernShopBaseCellView
{
    private readonly Row _slots = new() { Spacing = Theme.Tight };

    public override int Units => 2;

    protected override void Set(Data data) =>
        _slots.Replace(
            data.Items.Select(
                (item, i) => new Thing(item, data.Quantity.ElementAtOrDefault(i)).ToSlot(Theme.ButtonHeight)
            )
        );

    protected override Widget Picture() => new Row(Icon, _slots);
}
