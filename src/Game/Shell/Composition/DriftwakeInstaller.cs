/*
 * Builds the game scene's service graph: it binds services, declares the signals they exchange,
 * takes a few components from the scene itself and ends by choosing HudPanelManager as the state
 * to enter. InstallBindings calls one method for each area, and InstallUx splits its own into
 * further sections, so moving a call moves a whole block in the start order. Besides binding, the
 * class relays the application's quit to OnQuit through a static chain of listeners. That chain is
 * hooked up when installation begins and emptied, with both hooks removed, when the scene unloads.
 */
using Brimora.Gui;
using Brimora.Stepping;
using Brimora.Utils;
using Driftwake.Enemies;
using Driftwake.Enemies.Notification;
using Driftwake.Enemies.Spawning;
using Driftwake.Enemies.Steps;
using Driftwake.Enemies.Vehicles;
using Driftwake.Hud;
using Driftwake.Hud.Belt;
using Driftwake.Hud.Controls;
using Driftwake.Hud.Fishing;
using Driftwake.Hud.Flashes;
using Driftwake.Hud.Vitals;
using Driftwake.Islands;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Islands.Rowing;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.Visit;
using Driftwake.Items.Loot;
using Driftwake.Items.Selection;
using Driftwake.Player.Activities;
using Driftwake.Player.Activities.Mining;
using Driftwake.Player.Arms;
using Driftwake.Player.Body;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Combat;
using Driftwake.Player.Effects;
using Driftwake.Player.Life;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Raft;
using Driftwake.Raft.Daylight;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Replace;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Options;
using Driftwake.Shell.Sound;
using Driftwake.Shell.Store;

namespace Driftwake.Shell.Composition;

/// <summary>The services of the game scene. Their order here is the order in which they initialize, tick and step.</summary>
public sealed partial class DriftwakeInstaller : BaseViewInstaller
{
    /// <summary>The first quest of the tutorial, which the controls overlay leads into.</summary>
    private readonly string _startQuest = "Quest1";

    /// <summary>
    /// The OnQuit subscribers, chained into one delegate; null stands for nobody listening, the
    /// state that ForgetQuitting restores.
    /// </summary>
    private static readonly PerRun<Action?> QuitListeners = new();

    /// <summary>Raised as the application quits while the game scene is loaded, and never while another is.</summary>
    /// <remarks>
    /// Its listeners go with the scene, and last one run at most like every static: a run that ends by quitting
    /// sends no signal to unload the level, so its save manager would stay listening, keep that whole game alive,
    /// and save it again at every later quit in the process.
    /// </remarks>
    public static event Action OnQuit
    {
        add => QuitListeners.Value += value;
        // Removing a handler that is not in the chain changes nothing, so a service that
        // unsubscribes after ForgetQuitting has emptied it does no harm.
        remove => QuitListeners.Value -= value;
    }

    protected override void InstallBindings()
    {
        // Both hooks are static methods, so the -= in ForgetQuitting matches the delegates added
        // here; a lambda in their place would stay attached after the scene is gone.
        Application.Quitting += RaiseQuit;
        Scene.Active.Unloading += ForgetQuitting;
        InstallSignals();
        InstallHelpers();
        InstallPlayer();
        InstallInventory();
        InstallEffects();
        InstallUi();
        InstallUx();
        InstallEnemy();
        InstallIslands();
        // The state entered here relies on the binding that InstallUi makes above.
        EnterTo<HudPanelManager>();
    }

    private static void RaiseQuit() => QuitListeners.Value?.Invoke();

    /// <summary>
    /// Emptying the chain lets go of the services still subscribed. Dropping both hooks keeps a
    /// second load of the game from attaching RaiseQuit twice, which would raise OnQuit twice for
    /// one quit.
    /// </summary>
    private static void ForgetQuitting()
    {
        QuitListeners.Value = null;
        Application.Quitting -= RaiseQuit;
        // Unhooks from whichever scene is active at this moment, so it relies on the unloading
        // scene still being the active one.
        Scene.Active.Unloading -= ForgetQuitting;
    }

    private void InstallHelpers()
    {
        Bind<MarketProxy>();
        Bind<MarketProxy.Transitions>();
        Bind<AddItemAfterSetNewInterface>().Eager();
        Bind<InterstitialController>().Eager();
        Bind<StepableManager>().Eager();
        Bind<GameSettings>().Eager();
        Bind<PickableSpawner>();
        Bind<PickablesManager>();
        Bind<FloatingItemsManager>().Eager();
        // Taken from the scene, not made here: GameScene.Populate adds the Audio object that
        // carries it.
        Bind<AudioPlayer>().AsSelf().FromScene();
        Bind<RaftManager>();
        // BindLifeAndSave hands the same field to UITutorialView, so the tutorial and its overlay
        // begin from one quest name; change it in the field only.
        Bind<TutorialManager>().With(new TutorialManager.Settings(_startQuest));
        Bind<RegionQuestLineManager>();
        Bind<WorldTimeManager>();
        Bind<RoutineHost>().AsSelf().Eager();
        Bind<QuestTextMessage>().Eager();
        Bind<DamageManager>().Eager();
    }

    private void InstallPlayer()
    {
        Bind<LevelUpManager>();
    }

    /// <summary>
    /// The activities share the IActivity contract, and their lines also set the order in which
    /// they start. A new activity that is to be found through that contract needs the same As call.
    /// </summary>
    private void InstallInventory()
    {
        Bind<Caster>();
        // Made with the scene: it must hear the first swim, shark or island of the game.
        Bind<Situation>().Eager();
        Bind<HelperRaycastForPickRes>();
        Bind<Weapon>().As<IActivity>();
        Bind<Bow>().As<IActivity>();
        Bind<Hook>().As<IActivity>();
        Bind<Axe>().As<IActivity>();
        Bind<Build>();
        Bind<Fishing>().As<IActivity>();
        Bind<PickWithPickaxe>().As<IActivity>();
        Bind<PickWithAxe>().As<IActivity>();
        Bind<PickWithEmptyHands>().As<IActivity>();
        Bind<Pickup>().As<IActivity>();
        Bind<Island>().As<IActivity>();
        Bind<Station>().As<IActivity>();
        Bind<PickupContainer>().As<IActivity>();
        Bind<ActivityController>();
        Bind<SelectionManager>();
    }

    private void InstallEffects()
    {
        Declare<CharacteristicChanged>();
        Bind<CharacteristicSaveLoad>();
        // The game-over scene binds CharacteristicsManagerMock under this same interface, so a
        // service used in both scenes has to ask for ICharacteristicManager and not for this
        // class.
        Bind<CharacteristicsManager>().As<ICharacteristicManager>();
        Bind<CharacteristicFabric>();
        Bind<EffectsManager>();
        Bind<EffectFabric>();
        Bind<EffectViewManager>();
        Bind<StatusManager>().Eager();
        Bind<PlayerStuckChecker>().AsInterfaces().Eager();
    }

    private void InstallUi()
    {
        Bind<UiPointer>();
        Bind<HudPanelManager>();
        Bind<HudControlsManager>();
        Bind<HudControlsManager.Transitions>();
        Bind<HudDamageManager>();
        Bind<HudBeltManager>();
        Bind<HudFishingBobber>();
        Bind<Movement>().AsSelf().FromScene();
        Bind<ArmsDrawer>().AsSelf().FromScene();
        Bind<BuilderPreview>().AsSelf().FromScene();
        Bind<Coordinates>();
        Bind<HorizontalPlane>();
        Bind<Building>();
        Bind<Builder>();
        Bind<BuilderPreviewManager>();
        Bind<PreviewFactory>();
        Bind<BuilderHelper>().Eager();
    }

    private void InstallEnemy()
    {
        // Runs at once, while the bindings around it only describe what to make later, so the
        // templates are registered before EnemyFabric or the eager spawning managers exist.
        EnemyTemplates.Register();
        Declare<EnemyActionDone>();
        Declare<EnemyCreate>();
        Declare<EnemyDestroy>();
        Declare<VehicleArrivedToPoint>();
        Declare<VehicleDestroy>();
        Declare<VehiclePause>();
        Declare<VehicleManagement>();
        Declare<GetPickable>();
        Declare<DoPickup>();
        Declare<PutInPlayer>();
        Declare<PutInBelt>();
        Bind<EnemyFabric>();
        Bind<StaticENSManager>();
        Bind<EnemySpawingManager>().Eager();
        Bind<VehiclesSpawingManager>().Eager();
    }

    private void InstallIslands()
    {
        Bind<IslandsViewManager>().Eager();
        Bind<IslandsGenerator>();
        Bind<IslandsFabric>();
        Bind<IslandCheckConditions>();
        Bind<NoBoatWindowManager>();
        Bind<NoBoatWindowManager.Transitions>();
        Bind<RequestManager>();
        Bind<SwimToIslandWindowManager>();
        Bind<MarkerInstaller>();
        Bind<SpawingObjectsManagerForIsland>();
        Bind<SpawningResOnIslandManager>();
        Bind<BackToRaftPopupManager>();
        Bind<EnemySpawingManagerForIsland>();
        Bind<NeedWaterFoodWindowManager>();
        Declare<PickaxeHit>();
        Install<IslandsInstaller>();
    }
}
