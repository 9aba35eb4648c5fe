/*
 * Registers the shop's managers and the helpers they share a container with. The order of the
 * lines is the order of starting, so a new line's place matters.
 */
using Driftwake.Shell.Store;
using Driftwake.Shop.Bank;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Mail;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shell.Composition;

/// <summary>The shop's windows, which the menu and the game-over screen both offer, in the order in which they start.</summary>
public sealed class ShopManagersInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<BankManager>();
        Bind<RegularIAPsManager>();
        // A nested Transitions is a separate type and needs a binding beside its manager's.
        Bind<RegularIAPsManager.Transitions>();
        Bind<ModernShopManager>();
        Bind<ModernShopManager.Transitions>();
        Bind<PurchasePopupManager>();
        // Eager, so it is built even if nothing asks for it.
        Bind<RedMarkerForModernShopManager>().Eager();
        Bind<SuperboxManager>();
        Bind<SuperboxManager.Transitions>();
        Bind<SuperboxReceivePrizeManager>();
        Bind<SuperboxReceivePrizeManager.Transitions>();
        Bind<OwedSpin>();
        Bind<ShopInCraftManager>();
        Bind<BackpackExtender>();
        Bind<MailManager>();
    }
}
