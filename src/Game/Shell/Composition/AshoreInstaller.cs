/*
 * Registers the services and windows that the screens ashore need. It installs the window and
 * currency bindings first, then adds advertising, sound and popups, and last the shop, bank,
 * superbox and mail. A popup or shop feature usually takes a manager together with the window it
 * shows, and some also a Transitions class.
 */
using Brimora.Stepping;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Save;
using Driftwake.Shell.Sound;
using Driftwake.Shell.Store;
using Driftwake.Shop.Bank;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Mail;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shell.Composition;

/// <summary>What the menu and the game-over screen share: the popups, the currency and the shop.</summary>
public sealed class AshoreInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Install<WindowsInstaller>();
        Install<DublonsInstaller>();
        Declare<TestAdvSwitch>();
        Bind<AudioPlayer>();
        // Eager, like the red marker manager below: it is created with the container instead of
        // waiting for something to ask for it.
        Bind<StepableManager>().Eager();
        Bind<AdvertiseShow>();
        // A nested Transitions class is a type of its own, so binding its owner does not cover it.
        Bind<AdvertiseShow.Transitions>();
        Bind<StorageNoticeTeller>();

        Bind<AlertAttentionPopupManager>();
        BindInterfaceWindow<UIAlertAttentionPopup>();
        Bind<YesNoPopupManager>();
        BindInterfaceWindow<YesNoPopup>();
        Bind<HintStatusManager>();
        // The hint status view is bound as a control window, unlike the other windows here, which
        // are interface windows.
        BindControllWindow<HintStatusView>();

        Bind<MarketProxy>();
        Bind<MarketProxy.Transitions>();
        Bind<BankManager>();
        BindInterfaceWindow<UIBankView>();
        Bind<RegularIAPsManager>();
        Bind<RegularIAPsManager.Transitions>();
        BindInterfaceWindow<UIRegularIAPsPanel>();
        Bind<ModernShopManager>();
        Bind<ModernShopManager.Transitions>();
        BindInterfaceWindow<ModernShopView>();
        Bind<PurchasePopupManager>();
        BindInterfaceWindow<UIPurchasePopup>();
        Bind<RedMarkerForModernShopManager>().Eager();
        Bind<SuperboxManager>();
        Bind<SuperboxManager.Transitions>();
        BindInterfaceWindow<SuperboxWindow>();
        Bind<SuperboxReceivePrizeManager>();
        Bind<SuperboxReceivePrizeManager.Transitions>();
        BindInterfaceWindow<SuperboxWindowReceivePrize>();
        Bind<ShopInCraftManager>();
        Bind<BackpackExtender>();
        Bind<MailManager>();
    }
}
