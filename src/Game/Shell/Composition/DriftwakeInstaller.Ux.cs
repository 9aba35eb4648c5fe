using Driftwake.Crafting.Cooking;
using Driftwake.Crafting.Gifts;
using Driftwake.Crafting.Placed;
using Driftwake.Crafting.Processes;
using Driftwake.Crafting.Production;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Crafting.Recipes.Listing;
using Driftwake.Crafting.Upgradable;
using Driftwake.Crafting.Upgrades;
using Driftwake.Hud.Alerts;
using Driftwake.Hud.Days;
using Driftwake.Hud.Experience;
using Driftwake.Hud.Feed;
using Driftwake.Hud.Vitals;
using Driftwake.Islands.Harvest;
using Driftwake.Islands.Launcher;
using Driftwake.Items.Backpack;
using Driftwake.Items.Capacity;
using Driftwake.Items.Chest;
using Driftwake.Items.Equipment;
using Driftwake.Items.GameOver;
using Driftwake.Items.Intake;
using Driftwake.Items.Loot;
using Driftwake.Items.Queue;
using Driftwake.Items.Selection;
using Driftwake.Items.StatusStorages;
using Driftwake.Player.Body;
using Driftwake.Player.Combat;
using Driftwake.Player.Combat.HealthBars;
using Driftwake.Player.Effects;
using Driftwake.Player.Figure;
using Driftwake.Player.Life;
using Driftwake.Player.Statuses;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Locks;
using Driftwake.Quests.Tutorial;
using Driftwake.Raft.Markers;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Options;
using Driftwake.Shell.Save;
using Driftwake.Shell.Supplies;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Boxes;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.Mail;
using Driftwake.Shop.NewYear;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.SpecialOffer;
using Driftwake.Shop.Superbox;
using Driftwake.Shop.TimeOffers;

namespace Driftwake.Shell.Composition;

public sealed partial class DriftwakeInstaller
{
    /// <remarks>
    /// The sections run in the order of the list, and their lines too: a service that starts with the scene is made,
    /// initialized and ticked in this order, so a line moved into another section changes who sees whom first.
    /// </remarks>
    private void InstallUx()
    {
        BindVitalsAndPause();
        BindCraftingAndBackpack();
        BindBankQuestsAndOffers();
        BindLootAndBoxes();
        BindStoragesAndStations();
        BindRecipes();
        BindAlertsAndPopups();
        BindPurchasesAndExtensions();
        BindQuests();
        BindStations();
        BindDropsAndExperience();
        BindLifeAndSave();
        BindWatchers();
    }

    /// <summary>The player's health and statuses, the pause and the way out of the game.</summary>
    private void BindVitalsAndPause()
    {
        Bind<HealthManager>();
        Bind<HealthManager.Transitions>();
        Bind<LowStatusManager>();
        Bind<LowStatusManager.Transitions>();
        Bind<StatusSignals>();
        Bind<TextMessageSignals>();
        Bind<PlayerStatus>();
        Bind<PauseManager>();
        Bind<PauseManager.Transitions>();
        Bind<ExitFromGameManager>();
    }

    /// <summary>The crafting window, the backpack and the popups that ask for more processes.</summary>
    private void BindCraftingAndBackpack()
    {
        Bind<CraftingManager>();
        Bind<CraftingStudiedManager>();
        Bind<CraftUpgradableManager>();
        Bind<BackpackManager>().Eager();
        Bind<BackpackManager.Transitions>();
        Bind<NeedMoreProcessesManager>();
        Bind<NeedMoreProcessesManager2>();
        Bind<NeedMoreProcessesManager.Transitions>();
    }

    /// <summary>The bank, the quest list and the timed and seasonal offers, with their eager starters.</summary>
    private void BindBankQuestsAndOffers()
    {
        Bind<BuyMoreManager>();
        Bind<BankManager>();
        Bind<QuestsManager>();
        Bind<SpecialOfferManager>();
        Bind<SpecialOfferManager.Transitions>();
        Bind<SpecialOfferStarter>().Eager();
        Bind<SpecialOfferStarter.Transitions>();
        Bind<SpecialOfferIconManager>();
        Bind<NewYearWindowManager>();
        Bind<NewYearWindowManager.Transitions>();
        Bind<NewYearInfoWindowManager>();
        Bind<SandboxWindowManager>();
        Bind<TimeOffersManager>().Eager();
        Bind<TimeOfferIconPanelManager>();
    }

    /// <summary>What an item, a loot panel or a box shows; the panels that take items stand in as backpacks.</summary>
    private void BindLootAndBoxes()
    {
        Bind<InventoryInfoManagerNEW>();
        Bind<InventoryInfoManagerNEW.Transitions>();
        Bind<Items.LootPanels.DropContainerManager>().As<IBackpack>();
        Bind<Items.LootPanels.DropContainerManager.Transitions>();
        Bind<Items.LootPanels.DropContainerManagerClosed>().As<IBackpack>();
        Bind<Items.LootPanels.DropContainerManagerClosed.Transitions>();
        Bind<DublonChestOpenManager>();
        Bind<DublonChestOpenManager.Transitions>();
        Bind<ArmyBoxOpenManager>();
        Bind<MainBoxOpenManager>();
        Bind<MainBoxOpenManager.Transitions>();
        Bind<LotteryBoxWindowManager>();
        Bind<LotteryBoxWindowManager.Transitions>();
        Bind<MainBoxPrizeOpenManager>();
        Bind<DublonChestOpenController>().Eager();
        Bind<DublonChestOpenController.Transitions>();
        Bind<LongUnlockManager>().As<IBackpack>();
        Bind<LongUnlockManager.Transitions>();
        Bind<LongUnlockDonePopupManager>();
    }

    /// <summary>Dragging between backpack and chests, and the panels of the stations that make things.</summary>
    private void BindStoragesAndStations()
    {
        Bind<DragInventoryManagerExtendable>();
        Bind<DragInventoryManagerExtendable.Transitions>();
        Bind<ChestManagerExtendable>();
        Bind<ChestManagerExtendable.Transitions>();
        Bind<ManufactureManager>();
        Bind<ManufactureManager.Transitions>();
        Bind<StationBonfireManager>();
        Bind<StationBonfireManager.Transitions>();
        Bind<ChristmasManager>();
        Bind<ChristmasManager.Transitions>();
    }

    /// <summary>The recipes, what they show and the orders that craft them.</summary>
    private void BindRecipes()
    {
        Bind<FabricManager>();
        Bind<CollectorManager>();
        Bind<RecipesManager>();
        Bind<RecipesUpgradableManager>();
        Bind<CraftRecipesStudiedManager>();
        Bind<CraftInfoManager>();
        Bind<CraftInfoManager.Transitions>();
        Bind<CraftStudiedInfoManager>();
        Bind<RecipeBook>();
        Bind<CraftOrders>();
        Bind<CraftStudiedInfoManager.Transitions>();
    }

    /// <summary>Alerts and the small popups that any window may raise.</summary>
    private void BindAlertsAndPopups()
    {
        Bind<ThirstHungerAlertManager>();
        Bind<HpAlertManager>();
        Bind<HpAlertManager.Transitions>();
        Bind<AlertPopupManager>();
        Bind<VideoUnavailablePopup>();
        Bind<ScoreItemsForGameOver>();
        Bind<RatingRaftManager>();
        Bind<GoToStatusStoragePopupManager>();
        Bind<GoToStatusStoragePopupManager.Transitions>();
        Bind<BuildStatusStoragePopupManager>();
        Bind<BuildStatusStoragePopupManager.Transitions>();
        Bind<YesNoPopupManager>();
        Bind<HintStatusManager>();
        Bind<ConstructionUpgradePopupManager>();
        Bind<ItemsPurchasePopupManager>();
        Bind<ItemsPurchaseWithVideoManager>();
        Bind<ItemsPurchaseWithVideoManager.Transitions>();
        Bind<NewYearItemPurchaseManager>();
        Bind<VideoForDublonsManager>();
        Bind<SpeedUpPopupManager>();
        Bind<UpgradeForDublonsManager>();
        Bind<PurchaseDonePopupManager>();
        Bind<ChangeNamePopupManager>();
        Bind<AlertAttentionPopupManager>();
    }

    /// <summary>Buying: the shop, its boxes and the backpack's extensions.</summary>
    private void BindPurchasesAndExtensions()
    {
        Bind<ExtensionCheckout>();
        Bind<BackpackInfoManager>();
        Bind<NotEnoughSpacePopupManager>();
        Bind<NotEnoughSpacePopupManager.Transitions>();
        Bind<ExtendStoragePopupManager>();
        Bind<DoubleRewardManager>();
        Bind<DoubleRewardManager.Transitions>();
        Bind<RegularIAPsManager>();
        Bind<RegularIAPsManager.Transitions>();
        Bind<ModernShopManager>();
        Bind<ModernShopManager.Transitions>();
        Bind<PurchasePopupManager>();
        Bind<RedMarkerForModernShopManager>().Eager();
        Bind<ShopInCraftManager>();
        Bind<SuperboxManager>();
        Bind<SuperboxManager.Transitions>();
        Bind<SuperboxReceivePrizeManager>();
        Bind<SuperboxReceivePrizeManager.Transitions>();
        Bind<OwedSpin>();
        Bind<BackpackExtender>();
    }

    /// <summary>Mail, the quest windows and the start of a new game.</summary>
    private void BindQuests()
    {
        Bind<MailManager>();
        Bind<QuestsNewManager>();
        Bind<QuestsNewManager.Transitions>();
        Bind<NewHudQuestManager>();
        Bind<NewHudQuestManager.Transitions>();
        Bind<QuestStarter>();
        Bind<NewGameManager>();
    }

    /// <summary>The stations on the raft, their markers and hint, and the storages for statuses.</summary>
    private void BindStations()
    {
        Bind<EffectPanelManager>();
        Bind<StationManager>();
        Bind<StationMarkers>();
        Bind<StationHint>().Eager();
        Bind<StatusStations>();
        Bind<StationManager.Transitions>();
        Bind<StationUpgradableManager>();
        Bind<StationUpgradableManager.Transitions>();
        Bind<StatusStorageManager>();
        Bind<StatusStorageManager.Transitions>();
        Bind<VideoOrDublonsPopupManager>();
        Bind<UpgradeStationManager>();
        Bind<UpgradeStationManager.Transitions>();
    }

    /// <summary>Loot left in the world, the HUD's quest line, experience and the running processes.</summary>
    private void BindDropsAndExperience()
    {
        Bind<DropContainerManager>();
        Bind<DropContainerManager.Transitions>();
        Bind<HudQuestManager>();
        Bind<QuestSignals>();
        Bind<ExpirienceManager>();
        Bind<ExpirienceManager.Transitions>();
        Bind<ProcessesManager>();
        Bind<ProcessesManager.Transitions>();
    }

    /// <summary>Death, the save and what it restores, and the quests that a loaded game resumes.</summary>
    private void BindLifeAndSave()
    {
        Bind<DeathController>().Eager();
        Bind<SaveGameManager>();
        Bind<SavedStatuses>();
        Bind<StartKit>();
        Bind<NoHaveItemManager>();
        Bind<UpdatesAnnounceManager>();
        Bind<MovementController>();
        Bind<PlayerStatusManager>();
        Bind<Consumator>();
        Bind<CraftingQueue>();
        Bind<ResourcesManager>();
        Bind<QuestManager>();
        Bind<QuestManager.Transitions>();
        Bind<EventQuestStarter>().Eager();
        BindInstance(_startQuest).OnlyFor<UITutorialView>();
        Bind<StopTrainingManager>();
        Bind<StopTrainingManager.Transitions>();
    }

    /// <summary>The services that watch the rest as it runs: the console, the markers, the health bars, the days.</summary>
    private void BindWatchers()
    {
        Bind<ConsoleManager>().Eager();
        Bind<InventoryObserver>().Eager();
        Bind<InventoryObserver.Transitions>();
        Bind<HudMarkerManager>().Eager();
        Bind<HealthBarManager>().Eager();
        Bind<MapEventsManager>().Eager();
        Bind(injector => injector.Resolve<Movement>().Eye).OnlyFor<HealthBarManager>();
        Bind<AdvertiseShow>();
        Bind<AdvertiseShow.Transitions>();
        Bind<RedMarkManager>();
        Bind<Player3dManager>();
        Bind<Player3dView>().AsSelf().FromScene();
        Bind<DaysManager>().Eager();
        Bind<ArmorDamage>().Eager();
    }
}
