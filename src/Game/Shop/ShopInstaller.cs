/*
 * Registers the shop's free-coins panel with its signals and transitions, the box steps, the New
 * Year purchases and the money-giving manager.
 */
using Driftwake.Shell.Currency;
using Driftwake.Shop.Boxes;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.NewYear;

namespace Driftwake.Shop;

/// <summary>The shop's services that have no fixed place among the game scene's.</summary>
public sealed class ShopInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Declare<ShowFreeCoinsManager.Set>();
        Declare<ShowFreeCoinsManager.Hide>();
        Bind<ShowFreeCoinsManager>();
        Bind<ShowFreeCoinsManager.Transitions>();
        BindInterfaceWindow<ShowFreeCoinsPanel>();
        Bind<BoxSteps>();
        // The only binding here marked Eager; keep the mark if the line moves.
        Bind<NewYearPurchases>().Eager();
        Bind<GiveMoneyManager>();
        Bind<GiveMoneyManager.Transitions>();
    }
}
