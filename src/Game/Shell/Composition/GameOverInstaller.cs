/*
 * Wires the game-over screen: views first, then the window and shop helpers, the signals and the
 * managers, with StatisticsWindowManager as the state to enter and the advertising calls last.
 * HealthManager, PlayerStatus, MarketProxy and others are classes that the game scene binds too,
 * so the signals they use need declaring here even though no raft is being played. Where the
 * running game has a full service for the characteristics, a mock takes its place.
 */
using Brimora.Stepping;
using Driftwake.Hud.Vitals;
using Driftwake.Items.Intake;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Channel;
using Driftwake.Shell.Currency;
using Driftwake.Shell.GameOver;
using Driftwake.Shell.Save;
using Driftwake.Shell.Sound;
using Driftwake.Shell.Store;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Receipts;

namespace Driftwake.Shell.Composition;

/// <summary>What the last life came to, and the ways back. The order here is the order in which they start.</summary>
public sealed class GameOverInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Install<GameOverSettingsInstaller>();
        InstallHelpers();
        InstallSignals();
        InstallManagers();
        Install<DublonsInstaller>();
        Bind<AudioPlayer>();
        Install<StorageNoticeInstaller>();
        EnterTo<StatisticsWindowManager>();

        // These calls act during installation, not when a service starts. Both hides come before
        // the show, because in the reverse order they could take down what it had just put up.
        Sdk.hideBanner();
        Sdk.hideInter();
        Sdk.ShowInterOrBanner();
    }

    private void InstallHelpers()
    {
        Bind<MarketProxy>();
        Bind<MarketProxy.Transitions>();

        // Both canvases, the back signals and the window stack.
        Install<WindowsInstaller>();
        Bind<PurchaseDonePopupManager>();
        Bind<StepableManager>().Eager();
        Install<ShopManagersInstaller>();
        Bind<AdvertiseShow>();
        Bind<AdvertiseShow.Transitions>();
        Bind<AlertAttentionPopupManager>();
        Bind<RatingRaftManager>();
    }

    private void InstallSignals()
    {
        Declare<TestAdvSwitch>();
        Declare<AddBufferedItem>();
        Declare<AddPurchasedItems>();
        Declare<AddItemGroup>();
        Declare<Consume>();
        Declare<ReplaceSignals.Reset>();
        Declare<ReplaceSignals.Highlight>();

        // The rest of replace mode's signals, which the status strip's manager knows only as one group.
        Declare<ReplaceSignals.Init>();
        Declare<ReplaceSignals.Choose>();
        Declare<ReplaceSignals.Rotate>();
        Declare<ReplaceSignals.Upgrade>();
        Declare<ReplaceSignals.Remove>();
        Declare<ReplaceSignals.Craft>();
        Declare<ShowFreeCoinsManager.Set>();
        Declare<ShowFreeCoinsManager.Hide>();
        Declare<BuildingsChange>();
        Declare<ScreenStateChange>();
    }

    private void InstallManagers()
    {
        // Answers for ICharacteristicManager, which CharacteristicsManager fills in the game
        // scene, so services shared by both scenes are built here without the game's
        // characteristics. A member added to the interface has to be added to both classes.
        Bind<CharacteristicsManagerMock>().As<ICharacteristicManager>();
        Bind<RespawnWindowManager>();
        Bind<RespawnWindowManager.Transitions>();
        Bind<StatisticsWindowManager>();
        Bind<StatisticsWindowManager.Transitions>();
        Bind<HealthManager>();
        Bind<HealthManager.Transitions>();
        Bind<ReplaceSignals>();
        Bind<PlayerStatus>();
        Bind<YesNoPopupManager>();
        Bind<ShowFreeCoinsManager>();
        Bind<ShowFreeCoinsManager.Transitions>();
        Bind<HintStatusManager>();
    }
}
