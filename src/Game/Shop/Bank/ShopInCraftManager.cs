namespace Driftwake.Shop.Bank;

/// <summary>Fills the crafting window's page of the shop.</summary>
public sealed class ShopInCraftManager(ModernShopManager shop, ModernShopData layout)
{
    public void CreateShop(ShopInCraftView page)
    {
        if (page.Root.IsActive)
            page.SetRows(shop.CreateRows(layout.GetRubricPosition(TypeModernShopRubric.ShopInCraft)));
    }
}
