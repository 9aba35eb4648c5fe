using Brimora.Stepping;
using Driftwake.Raft.Daylight;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Menu;
using Driftwake.Shell.Options;
using Driftwake.Shell.Save;
using Driftwake.Shell.Store;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Cells;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shell.Composition;

/// <summary>The main menu over the sea, with the shop's windows. The order here is the order in which they start.</summary>
public sealed class MapInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Install<MapSettings>();
        InstallMainScreen();
        InstallSignals();
        InstallHelpers();
        InstallViews();
        EnterTo<MainScreenWindowManager2>();
    }

    private void InstallMainScreen()
    {
        Bind<MainScreenWindowManager2>();
        Bind<MainScreenWindowManager2.Transitions>();
        BindInterfaceWindow<MainScreenWindow2>();
        Bind<MyVideoPlayer>().AsSelf().FromScene();
        Bind<MarketProxy>();
        Bind<MarketProxy.Transitions>();
    }

    private void InstallSignals() => Declare<TestAdvSwitch>();

    private void InstallHelpers()
    {
        // Both canvases, the back signals and the window stack.
        Install<WindowsInstaller>();
        Bind<GameSettings>().Eager();
        Install<ShopManagersInstaller>();
        // The menu's shop draws the same cells as the game's and the game-over screen's.
        Install<ModernShopCellsInstaller>();
        Bind<HintStatusManager>();
        Bind<StepableManager>().Eager();
        Bind<WorldTimeManager>().Eager();
        Bind<ExitFromGameManagerForMap>();
        Bind<AdvertiseShow>();
        Bind<AdvertiseShow.Transitions>();
        Bind<AlertAttentionPopupManager>();
    }

    /// <summary>The currency, the menu's popups and the shop's views, which the windows above open.</summary>
    private void InstallViews()
    {
        Install<DublonsInstaller>();
        Install<StorageNoticeInstaller>();
        Bind<YesNoPopupManager>();
        BindInterfaceWindow<UIExitFromGameView>();
        BindInterfaceWindow<UIAlertAttentionPopup>();
        BindInterfaceWindow<YesNoPopup>();
        BindControllWindow<HintStatusView>();
        BindInterfaceWindow<UIBankView>();
        BindInterfaceWindow<UIRegularIAPsPanel>();
        BindInterfaceWindow<ModernShopView>();
        BindInterfaceWindow<UIPurchasePopup>();
        BindInterfaceWindow<SuperboxWindow>();
        BindInterfaceWindow<SuperboxWindowReceivePrize>();
    }
}
