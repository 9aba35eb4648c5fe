namespace Driftwake.Shop.Cells;

public sealed class ModernShopSmallCellView : ModernShopBaseCellView
{
    private readonly Label _counter = Theme.Number().OverWorld();

    public override int Units => 1;

    protected override void Set(Data data) =>
        _counter.Text = data.Things is [{ Quantity: > 0 } first, ..] ? $"{first.Quantity}" : "";

    protected override Widget Picture() => new(Icon, _counter.Floating(Anchor.BottomRight));
}
