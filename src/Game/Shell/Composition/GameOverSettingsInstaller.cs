using Driftwake.Hud.Vitals;
using Driftwake.Items.Backpack;
using Driftwake.Shell.GameOver;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Cells;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shell.Composition;

/// <summary>The views of the game-over scene, each made when it is first asked for.</summary>
public sealed class GameOverSettingsInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        BindWindow<StatisticsWindowView>();
        BindWindow<RespawnWindowView>();
        BindWindow<UIBankView>();
        BindWindow<ModernShopView>();
        BindWindow<UIPurchasePopup>();
        BindWindow<SuperboxWindow>();
        BindWindow<SuperboxWindowReceivePrize>();
        BindWindow<UIRegularIAPsPanel>();
        BindWindow<PurchaseDonePopup>();
        BindWindow<UIAlertAttentionPopup>();
        BindWindow<UIBackpackView>();
        BindWindow<UIHudStatusBar>();
        BindWindow<HintStatusView>();
        BindWindow<YesNoPopup>();
        // The scene's free-coins manager takes this panel: without it the bank here could not be built.
        BindInterfaceWindow<ShowFreeCoinsPanel>();
        BindModernShopCells();
    }

    private void BindModernShopCells() => Install<ModernShopCellsInstaller>();

    /// <summary>
    /// Every view of the scene on the one canvas, in the order they are first asked for: with no game under them,
    /// none has to stand over another canvas.
    /// </summary>
    private Binding BindWindow<T>()
        where T : View, new() => BindControllWindow<T>();
}
