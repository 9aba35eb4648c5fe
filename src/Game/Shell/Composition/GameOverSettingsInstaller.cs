using Driftwake.Shell.GameOver;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Receipts;

namespace Driftwake.Shell.Composition;

/// <summary>The views that the game-over scene has and the menu has not.</summary>
public sealed class GameOverSettingsInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        BindControllWindow<StatisticsWindowView>();
        BindControllWindow<RespawnWindowView>();
        BindInterfaceWindow<PurchaseDonePopup>();
        BindInterfaceWindow<ShowFreeCoinsPanel>();
    }
}
