/*
 * Fills the page from the crafting rubric, handing the shop manager this page's cell widths before
 * asking it for rows. A page whose root is inactive is left untouched.
 */
namespace Driftwake.Shop.Bank;

/// <summary>Fills the crafting window's page of the shop.</summary>
public sealed class ShopInCraftManager(ModernShopManager shop, ModernShopData layout)
{
    private const float SmallCellWidth = 220;
    private const float BigCellWidth = 470;

    public void CreateShop(ShopInCraftView page)
    {
        if (!page.Root.IsActive)
            return;
        shop.SetCellSizes(SmallCellWidth, BigCellWidth);
        page.SetRows(shop.CreateRows(layout.GetRubricPosition(TypeModernShopRubric.ShopInCraft), ShopInCraftView.Rows));
    }
}
