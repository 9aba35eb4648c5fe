/*
 * Draws a one-unit cell with the first quantity on its icon's corner: [5, 2] shows 5, while [] or
 * [0] shows nothing.
 */
namespace Driftwake.Shop.Cells;

public sealed class ModernShopSmallCellView : ModernShopBaseCellView
{
    private readonly Label _counter = Theme.Number().OverWorld();

    public override int Units => 1;

    protected override void Set(Data data) =>
        _counter.Text = data.Quantity is [> 0 and var first, ..] ? $"{first}" : "";

    protected override Widget Picture() => new(Icon, _counter.Floating(Anchor.BottomRight));
}
