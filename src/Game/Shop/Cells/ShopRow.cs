namespace Driftwake.Shop.Cells;

/// <summary>Cells side by side at their own widths; a row that has less room than that narrows them all alike.</summary>
public sealed class ShopRow : Widget
{
    public const float Gap = 14;

    public ShopRow(List<ModernShopBaseCellView> cells)
    {
        var full = -Gap;
        foreach (var cell in cells)
            full += cell.Width + Gap;
        MaxWidth = full;

        var left = 0f;
        foreach (var cell in cells)
        {
            AddChild(cell.Root.At(Anchor.Between(left / full, 0, (left + cell.Width) / full, 1)));
            left += cell.Width + Gap;
        }
    }
}
