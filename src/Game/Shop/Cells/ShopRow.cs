namespace Driftwake.Shop.Cells;

/// <summary>Cells side by side, each as wide as its share of the row's units.</summary>
public sealed class ShopRow : Widget
{
    public ShopRow(List<ModernShopBaseCellView> cells)
    {
        var (total, used) = ((float)cells.Sum(cell => cell.Units), 0);
        foreach (var cell in cells)
            AddChild(cell.Root.At(Anchor.Between(used / total, 0, (used += cell.Units) / total, 1), (Theme.Tight, 0)));
    }
}
