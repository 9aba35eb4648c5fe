using Driftwake.Hud.Vitals;
using Driftwake.Shell.GameOver;
using Driftwake.Shop.Bank;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shell.Composition;

/// <summary>The views of the game-over scene, each made when it is first asked for.</summary>
public sealed class GameOverSettingsInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        BindControllWindow<StatisticsWindowView>();
        BindControllWindow<RespawnWindowView>();
        BindInterfaceWindow<UIBankView>();
        BindInterfaceWindow<ModernShopView>();
        BindInterfaceWindow<UIPurchasePopup>();
        BindInterfaceWindow<SuperboxWindow>();
        BindInterfaceWindow<SuperboxWindowReceivePrize>();
        BindInterfaceWindow<UIRegularIAPsPanel>();
        BindInterfaceWindow<PurchaseDonePopup>();
        BindInterfaceWindow<UIAlertAttentionPopup>();
        BindInterfaceWindow<UIHudStatusBar>();
        BindControllWindow<HintStatusView>();
        BindInterfaceWindow<YesNoPopup>();
        BindInterfaceWindow<ShowFreeCoinsPanel>();
    }
}
