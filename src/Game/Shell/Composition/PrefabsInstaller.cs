/*
 * Registers the game scene's views and single objects with the injector. InstallBindings runs one
 * private method for each group, and these register objects rather than build them: an object is
 * made later, when something asks for it or because its binding is Eager. The call chosen decides
 * the layer: BindInterfaceWindow is for the windows' layer, BindControllWindow for the HUD's layer
 * beneath it. Objects with another source or parent spell that out after a plain Bind. A new view
 * goes into the group that fits its purpose, through the call that fits its layer.
 */
using Brimora.Gui;
using Driftwake.Crafting.Cooking;
using Driftwake.Crafting.Gifts;
using Driftwake.Crafting.Processes;
using Driftwake.Crafting.Production;
using Driftwake.Crafting.Purchase;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Crafting.Recipes.Listing;
using Driftwake.Crafting.Upgradable;
using Driftwake.Crafting.Upgrades;
using Driftwake.Enemies.Notification;
using Driftwake.Hud;
using Driftwake.Hud.Alerts;
using Driftwake.Hud.Belt;
using Driftwake.Hud.Controls;
using Driftwake.Hud.Days;
using Driftwake.Hud.Feed;
using Driftwake.Hud.Flashes;
using Driftwake.Hud.Messages;
using Driftwake.Hud.Vitals;
using Driftwake.Islands.Launcher;
using Driftwake.Islands.Rowing;
using Driftwake.Items.Backpack;
using Driftwake.Items.Capacity;
using Driftwake.Items.Cells;
using Driftwake.Items.Chest;
using Driftwake.Items.Equipment;
using Driftwake.Items.LootPanels;
using Driftwake.Items.StatusStorages;
using Driftwake.Player.Arms;
using Driftwake.Player.Combat.HealthBars;
using Driftwake.Player.Effects;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Locks;
using Driftwake.Quests.Tales;
using Driftwake.Raft.Daylight;
using Driftwake.Raft.Markers;
using Driftwake.Raft.Replace;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Banners;
using Driftwake.Shell.CrossPromo;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Options;
using Driftwake.Shell.Rating;
using Driftwake.Shell.Supplies;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Boxes;
using Driftwake.Shop.Cells;
using Driftwake.Shop.FreeCoins;
using Driftwake.Shop.NewYear;
using Driftwake.Shop.Receipts;
using Driftwake.Shop.SpecialOffer;
using Driftwake.Shop.Superbox;
using Driftwake.Shop.TimeOffers;

namespace Driftwake.Shell.Composition;

/// <summary>The views of the game scene and its one-of-a-kind objects. Each is built when it is first asked for.</summary>
public sealed class PrefabsInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        BindModernShopCells();
        BindHud();
        BindMainWindows();
        BindPopups();
        BindStoriesAndProcesses();
        BindInventories();
        BindBoxesAndShop();
        BindWorldOverlays();
        BindIslandWindows();
        BindOffers();
        BindSceneObjects();
    }

    /// <summary>The HUD's own panels, in its layer under the windows.</summary>
    private void BindHud()
    {
        BindControllWindow<HudPanelView>();
        BindControllWindow<UIHudControlsPanel>();
        BindControllWindow<UIHudDamagePanel>();
        // Written out in full: View.Create makes the view, ControlsCanvas picks its parent, and
        // Eager has it built without waiting for a first request, unlike the panels around it.
        Bind<EventsMessageView>().From(View.Create<EventsMessageView>).Under(ControlsCanvas).Eager();
        BindControllWindow<UIHudBeltPanel>();
        BindControllWindow<UINewHudQuestPanel>();
    }

    /// <summary>The announcements, the quest panels, the map, crafting, the backpack and the pause.</summary>
    private void BindMainWindows()
    {
        BindInterfaceWindow<UIUpdatesAnnounceView>();
        BindInterfaceWindow<CrossPromoWindowView>();
        // In spite of its name this panel lies among the windows, while UINewHudQuestPanel is
        // bound in the HUD's layer by BindHud, so the two quest panels do not share a layer.
        BindInterfaceWindow<UIHudQuestPanel>();
        BindInterfaceWindow<UINewQuestsPanel>();
        BindInterfaceWindow<UIHudMarkerView>();
        BindInterfaceWindow<MapView>();
        BindInterfaceWindow<UIDoubleRewardView>();
        BindInterfaceWindow<UICraftingView>();
        BindInterfaceWindow<UICraftUpgradableView>();
        BindInterfaceWindow<UIBackpackView>();
        BindInterfaceWindow<UIPauseView>();
    }

    /// <summary>Alerts and popups; the purchase popups among them go in the HUD's layer, under the windows.</summary>
    private void BindPopups()
    {
        BindInterfaceWindow<UIThirstHungerAlertView>();
        BindInterfaceWindow<UIHpAlertView>();
        BindInterfaceWindow<UIAlertPopup>();
        BindInterfaceWindow<UIVideoUnavailablePopup>();
        BindInterfaceWindow<UIItemFindOnMapPopup>();
        BindInterfaceWindow<UIGoToStatusStoragePopup>();
        // Bound as a window, so it lies above the purchase popups further down, which belong to
        // the HUD's layer.
        BindInterfaceWindow<PurchaseDonePopup>();
        // This popup and the four from UIItemsPurchasePopup on lie in the HUD's layer, so an open
        // window covers them. Binding one with BindInterfaceWindow would lift it to the level of
        // the windows.
        BindControllWindow<UIConstructionUpgradePopup>();
        BindInterfaceWindow<YesNoPopup>();
        BindInterfaceWindow<RateUsWindowView>();
        BindControllWindow<UIItemsPurchasePopup>();
        BindControllWindow<UIItemPurchseWithVideoPopup>();
        BindControllWindow<NewYearItemPurchaseView>();
        BindControllWindow<UIVideoForDublons>();
        BindInterfaceWindow<SpeedUpPopup>();
        BindInterfaceWindow<ChangeNamePopup>();
        BindInterfaceWindow<UINotEnoughSpacePopup>();
        BindInterfaceWindow<UIStaticENSPanel>();
        BindInterfaceWindow<DaysView>();
        // The box and its prize are two views, matching the two managers that
        // ShopManagersInstaller binds, so each needs its own line.
        BindInterfaceWindow<SuperboxWindow>();
        BindInterfaceWindow<SuperboxWindowReceivePrize>();
        BindInterfaceWindow<SandboxWindow>();
        BindInterfaceWindow<LongUnlockDonePopupWindow>();
        BindInterfaceWindow<UIAlertAttentionPopup>();
    }

    /// <summary>The story pages and the popups that ask for more processes, in the HUD's layer.</summary>
    private void BindStoriesAndProcesses()
    {
        BindControllWindow<StorieWindowView>();
        BindControllWindow<NeedMoreProcessesView>();
        // A type of its own beside NeedMoreProcessesView, not a repeated binding.
        BindControllWindow<NeedMoreProcessesView2>();
        BindControllWindow<BuyMoreView>();
    }

    /// <summary>The bank, the quests, and every panel that holds items: backpack, chests, loot, stations, recipes.</summary>
    private void BindInventories()
    {
        BindInterfaceWindow<UIBankView>();
        BindInterfaceWindow<UIQuestsView>();
        BindInterfaceWindow<UIUnknownContainer>();
        BindInterfaceWindow<UIInventoryPanelExtendable>();
        BindInterfaceWindow<UIChestPanelExtendable>();
        BindInterfaceWindow<UIDragItem>();
        BindInterfaceWindow<UIDropContainerPanel>();
        BindInterfaceWindow<UIDropContainerClosedPanel>();
        BindInterfaceWindow<UIManufacturePanel>();
        BindInterfaceWindow<UIStationBonfirePanel>();
        BindInterfaceWindow<UIStationUpgradablePanel>();
        BindInterfaceWindow<UIStatusStoragePanel>();
        BindInterfaceWindow<UIUpgradeStationPanel>();
        BindInterfaceWindow<VideoOrDublonsPopup>();
        BindInterfaceWindow<UICollectorPanel>();
        BindInterfaceWindow<UIFabricPanel>();
        BindInterfaceWindow<UILongUnlockPanel>();
        BindInterfaceWindow<UiEffectPanel>();
        BindInterfaceWindow<UIRecipesPanel>();
        // This list and the studied one below it lie in the HUD's layer, while UIRecipesPanel and
        // the info panels are windows. An info panel can therefore show over these two lists.
        BindControllWindow<UIRecipesUpgradablePanel>();
        BindControllWindow<UICraftRecipesStudiedPanel>();
        BindInterfaceWindow<UICraftInfoPanel>();
        BindInterfaceWindow<UICraftStudiedInfoPanel>();
        BindInterfaceWindow<UIInventoryInfoPanelNEW>();
    }

    /// <summary>The boxes, the shop and its purchases.</summary>
    private void BindBoxesAndShop()
    {
        BindInterfaceWindow<UIChristmasPanel>();
        BindInterfaceWindow<UIDublonChestOpenView>();
        BindInterfaceWindow<UIArmyBoxOpenView>();
        BindInterfaceWindow<UIMainBoxOpenView>();
        BindInterfaceWindow<UILotteryBoxWindow>();
        BindInterfaceWindow<UIMainBoxPrizeOpen>();
        BindInterfaceWindow<UIRegularIAPsPanel>();
        // The window alone; the cells of the shop come from the installer that BindModernShopCells
        // runs.
        BindInterfaceWindow<ModernShopView>();
        // Unlike the purchase popups in BindPopups, this one shares the layer of ModernShopView
        // instead of lying beneath it.
        BindInterfaceWindow<UIPurchasePopup>();
    }

    /// <summary>What is drawn over the world: the bobber, the status bar, health bars, the console, the locations.</summary>
    private void BindWorldOverlays()
    {
        BindInterfaceWindow<UIFishingBobber>();
        // The overlays share the windows' layer, this bar included, although its name speaks of
        // the HUD.
        BindInterfaceWindow<UIHudStatusBar>();
        BindInterfaceWindow<UIHealthBarView>();
        BindInterfaceWindow<UIConsoleView>();
        BindInterfaceWindow<UIBackpackInfoPanel>();
        BindInterfaceWindow<LocationsView>();
        BindInterfaceWindow<UIRewardView>();
    }

    /// <summary>Leaving the raft and the islands, and leaving the game.</summary>
    private void BindIslandWindows()
    {
        BindInterfaceWindow<UIBackToRaftPopup>();
        BindInterfaceWindow<UIExitFromGameView>();
        BindInterfaceWindow<NoBoatWindow>();
        BindInterfaceWindow<NeedWaterFoodWindow>();
        // SwimToIslandWindow and SwimIslandWindow are separate types. Dropping one as a seeming
        // repeat would take away the binding of a different view.
        BindInterfaceWindow<SwimToIslandWindow>();
        BindInterfaceWindow<SwimIslandWindow>();
        BindInterfaceWindow<IslandConditionsView>();
    }

    /// <summary>The offers and their icons, the status hint and the level-up.</summary>
    private void BindOffers()
    {
        BindInterfaceWindow<UISpecialOffer>();
        BindInterfaceWindow<NewYearWindowView>();
        BindInterfaceWindow<NewYearInfoWindowView>();
        // The icons are views apart from the offer windows, so an icon can be asked for without
        // its window being built.
        BindInterfaceWindow<SpecialOfferIconPanel>();
        BindInterfaceWindow<TimeOfferIconPanel>();
        // The one view of this group in the HUD's layer, so the offer windows cover the hint.
        BindControllWindow<HintStatusView>();
        BindInterfaceWindow<LevelUp>();
    }

    /// <summary>The one-of-a-kind objects: the tools in the hand, the boat, the sun; last, a missing item's popup.</summary>
    private void BindSceneObjects()
    {
        // The tools are bound under their own class by a plain Bind, since they are held in the
        // world and need neither of the two layers.
        Bind<WoodChop>().AsSelf();
        // The boat is made from Boat.Template, whereas the tools around it name no source.
        Bind<Boat>().AsSelf().FromTemplate(Boat.Template);
        // Unlike its neighbours here, this goes into the windows' layer.
        BindInterfaceWindow<Shading>();
        Bind<HookDrawer>().AsSelf();
        Bind<FishingDrawer>().AsSelf();
        // FromScene takes the Sun that the scene already holds instead of making one, so the scene
        // must contain it by the time this eager binding is built.
        Bind<Sun>().AsSelf().FromScene().Eager();
        // Made by View.Create as EventsMessageView is, but without Under, so the binding names no
        // parent, and without Eager, so it waits until it is asked for.
        Bind<Opening>().From(View.Create<Opening>);
        BindInterfaceWindow<NoHaveItemView>();
    }

    /// <summary>
    /// Resolves the HUD's controller only when called, so BindHud can name the parent before the
    /// HUD exists. UIHudController must be resolvable once the eager EventsMessageView is built.
    /// </summary>
    private static SceneObject ControlsCanvas(Injector injector) => injector.Resolve<UIHudController>().Root;

    /// <summary>
    /// The shop's cells have their own installer, so their bindings are changed there and not in
    /// BindBoxesAndShop.
    /// </summary>
    private void BindModernShopCells() => Install<ModernShopCellsInstaller>();
}
