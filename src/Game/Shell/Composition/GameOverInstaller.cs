using Driftwake.Hud.Vitals;
using Driftwake.Items.Intake;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Channel;
using Driftwake.Shell.GameOver;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Receipts;

namespace Driftwake.Shell.Composition;

public sealed class GameOverInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Install<GameOverSettingsInstaller>();
        Install<AshoreInstaller>();
        Declare<AddBufferedItem>();
        Declare<AddPurchasedItems>();
        Declare<AddItemGroup>();
        Declare<Consume>();
        Declare<ReplaceSignals.Reset>();
        Declare<ReplaceSignals.Highlight>();
        Declare<BuildingsChange>();
        Declare<ScreenStateChange>();
        Declare<ShowFreeCoinsManager.Set>();
        Declare<ShowFreeCoinsManager.Hide>();

        Bind<CharacteristicsManagerMock>().As<ICharacteristicManager>();
        Bind<RatingRaftManager>();
        Bind<PlayerStatus>();
        Bind<PurchaseDonePopupManager>();
        Bind<ShowFreeCoinsManager>();
        Bind<ShowFreeCoinsManager.Transitions>();

        Bind<RespawnWindowManager>();
        Bind<RespawnWindowManager.Transitions>();
        Bind<StatisticsWindowManager>();
        Bind<StatisticsWindowManager.Transitions>();
        EnterTo<StatisticsWindowManager>();

        Sdk.hideBanner();
        Sdk.hideInter();
        Sdk.showInter(state =>
        {
            if (state != AdState.SUCC)
                Sdk.showBanner();
        });
    }
}
