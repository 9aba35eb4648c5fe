/*
 * Starts the raft scene and checks how its injector has put the game together. The first test
 * compares the ordered lists of services, one for each interface, with the names written down
 * here. Most lists go through Dump, which ignores members that are not named, while the tickables
 * and the activities are compared whole. The other tests look at single bindings, reading private
 * fields through Field where a service does not show what it was given.
 */
using Brimora.Stepping;
using Driftwake.Crafting.Recipes;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Hud;
using Driftwake.Items.Backpack;
using Driftwake.Items.Containers;
using Driftwake.Items.GameOver;
using Driftwake.Items.Selection;
using Driftwake.Player.Activities;
using Driftwake.Player.Combat.HealthBars;
using Driftwake.Quests.Interaction;
using Driftwake.Shell.Supplies;
using Driftwake.Shop.Bank;
using Driver;
using Driver.Shell;
using Engine.Injection;
using Engine.Rendering;

namespace Game.Tests.Shell;

/// <summary>The game scene's lists, as the running scene holds them, against the order its services rely on.</summary>
public sealed class CompositionTests
{
    /// <summary>
    /// The order among these names is what counts. Other initializers may stand between them
    /// unnoticed, but a named one that is missing, doubled or moved fails the test.
    /// </summary>
    private static readonly string[] Initializers =
    [
        "AddItemAfterSetNewInterface",
        "InterstitialController",
        "PickableSpawner",
        "QuestTextMessage",
        "PlayerStuckChecker",
        "HudPanelManager",
        "LowStatusManager",
        "SpecialOfferManager",
        "InventoryInfoManagerNEW",
        "DublonChestOpenController",
        "ChangeNamePopupManager",
        "RegularIAPsManager",
        "QuestsNewManager",
        "QuestStarter",
        "HudQuestManager",
        "ExpirienceManager",
        "ProcessesManager",
        "AdvertiseShow",
        "EnemyFabric",
        "EnemySpawingManager",
        "IslandsGenerator",
        "MarkerInstaller",
    ];

    /// <summary>
    /// The whole list. Two are ours: first the clock of the event line that tells where the belt's things went, last
    /// the notice of trouble with the save file, which every scene with windows has.
    /// </summary>
    private static readonly string[] Tickables =
    [
        "AddItemAfterSetNewInterface",
        "StepableManager",
        "TimeOffersManager",
        "RegularIAPsManager",
        "SaveGameManager",
        "PlayerStatusManager",
        "QuestManager",
        "InventoryObserver",
        "StorageNoticeTeller",
    ];

    /// <summary>
    /// A class can appear in several lists, as HudControlsManager does here and in Hud. Each list
    /// has its own order, so moving a service in one says nothing about its place in another.
    /// </summary>
    private static readonly string[] Steppers =
    [
        "FloatingItemsManager",
        "QuestTextMessage",
        "HelperRaycastForPickRes",
        "ActivityController",
        "PlayerStuckChecker",
        "HudControlsManager",
        "HealthManager",
        "LowStatusManager",
        "NeedMoreProcessesManager2",
        "LotteryBoxWindowManager",
        "ManufactureManager",
        "StationBonfireManager",
        "FabricManager",
        "CollectorManager",
        "CraftRecipesStudiedManager",
        "CraftStudiedInfoManager",
        "ChangeNamePopupManager",
        "RedMarkerForModernShopManager",
        "SuperboxManager",
        "StationUpgradableManager",
        "MovementController",
        "CraftingQueue",
        "ResourcesManager",
        "ConsoleManager",
        "AdvertiseShow",
        "DaysManager",
        "StaticENSManager",
        "EnemySpawingManager",
    ];

    /// <summary>
    /// Here too the check sees relative order alone: a new HUD member goes unnoticed until its name
    /// is added.
    /// </summary>
    private static readonly string[] Hud =
    [
        "HudControlsManager",
        "HudDamageManager",
        "HudBeltManager",
        "HudFishingBobber",
        "HealthManager",
        "SpecialOfferIconManager",
        "TimeOfferIconPanelManager",
        "NewHudQuestManager",
        "EffectPanelManager",
        "HudQuestManager",
        "ExpirienceManager",
        "ConsoleManager",
        "HudMarkerManager",
        "HealthBarManager",
        "DaysManager",
        "StaticENSManager",
    ];

    /// <summary>
    /// ManufactureManager, StationBonfireManager, FabricManager and CollectorManager are steppers
    /// as well, in the same relative order there.
    /// </summary>
    private static readonly string[] Backpack =
    [
        "InventoryInfoManagerNEW",
        "DropContainerManager",
        "DropContainerManagerClosed",
        "LongUnlockManager",
        "DragInventoryManagerExtendable",
        "ChestManagerExtendable",
        "ManufactureManager",
        "StationBonfireManager",
        "ChristmasManager",
        "FabricManager",
        "CollectorManager",
        "StatusStorageManager",
    ];

    /// <summary>
    /// CraftRecipesStudiedManager, CraftStudiedInfoManager and StationUpgradableManager also appear
    /// among the steppers.
    /// </summary>
    private static readonly string[] Crafting =
    [
        "RecipesManager",
        "RecipesUpgradableManager",
        "CraftRecipesStudiedManager",
        "CraftInfoManager",
        "CraftStudiedInfoManager",
        "StationUpgradableManager",
        "UpgradeStationManager",
    ];

    /// <summary>
    /// These are the members of ILateDisposable, a list apart from IDisposable, which is checked
    /// with names of its own.
    /// </summary>
    private static readonly string[] LateDisposables =
    [
        "StepableManager",
        "PlayerStuckChecker",
        "DublonChestOpenController",
        "ProcessesManager",
        "ArmorDamage",
    ];

    /// <summary>
    /// Compared without a filter, so an activity that is added, dropped or moved has to be changed
    /// here too.
    /// </summary>
    private static readonly string[] Activities =
    [
        "Weapon",
        "Bow",
        "Hook",
        "Axe",
        "Build",
        "Fishing",
        "PickWithPickaxe",
        "PickWithAxe",
        "PickWithEmptyHands",
        "Pickup",
        "Island",
        "Station",
        "PickupContainer",
    ];

    [Fact]
    public void The_game_scene_keeps_its_lists_in_order()
    {
        using var game = Play.OnRaft();

        // The expected array serves twice, as the filter and as the order to match. A name
        // misspelt in it lets nothing through for that entry, and the comparison fails.
        Assert.Equal(Initializers, Dump<IInitializable>(game, Initializers));
        // Read straight from the injector and not through Dump, so an extra tickable fails the
        // test as well.
        Assert.Equal(Tickables, game.Get<ITickable[]>().Select(member => member.GetType().Name));
        Assert.Equal(Steppers, Dump<IStepable>(game, Steppers));
        Assert.Equal(
            ["PickableSpawner", "HudMarkerManager", "HealthBarManager"],
            Dump<ILateStepable>(game, ["PickableSpawner", "HudMarkerManager", "HealthBarManager"])
        );
        // With a single name, the check says that the service is in the list exactly once,
        // whatever else is there.
        Assert.Equal(["WorldTimeManager"], Dump<IFixedStepable>(game, ["WorldTimeManager"]));
        // EffectFabric is looked for but not expected: it passes the filter if it is present, so
        // the test fails should it ever join the disposables.
        Assert.Equal(["EffectsManager"], Dump<IDisposable>(game, ["EffectsManager", "EffectFabric"]));
        Assert.Equal(LateDisposables, Dump<ILateDisposable>(game, LateDisposables));
        Assert.Equal(Hud, Dump<IHud>(game, Hud));
        Assert.Equal(Backpack, Dump<IBackpack>(game, Backpack));
        Assert.Equal(Crafting, Dump<ICrafting>(game, Crafting));
        Assert.Equal(["ModernShopManager"], Dump<IBank>(game, ["ModernShopManager"]));
        Assert.Equal(Activities, game.Get<IActivity[]>().Select(activity => activity.GetType().Name).ToArray());
    }

    [Fact]
    public void The_camera_and_the_first_quest_are_for_their_one_reader_only()
    {
        using var game = Play.OnRaft();
        // Taken after the game has started, so that Current is the injector of the running scene.
        var scene = Injector.Current;

        // A null means that nothing is bound for the type at large. A camera or a bare string
        // offered to everyone could slip into any constructor that asks for one.
        Assert.Null(scene.TryResolve<Camera>());
        Assert.Null(scene.TryResolve<string>());
        // The health bars did get a camera, and it is the very object through which the player's
        // body sees.
        Assert.Same(game.Get<Driftwake.Player.Body.Movement>().Eye, Field<Camera>(game.Get<HealthBarManager>()));
    }

    [Fact]
    public void The_readers_of_the_whole_inventory_each_have_a_container_of_their_own_backpack_first()
    {
        using var game = Play.OnRaft();
        // This is the container that a plain request gives; none of the five readers below may
        // have been handed it.
        var shared = game.Get<StackContainer>();
        StackContainer[] own =
        [
            Field<StackContainer>(game.Get<RedMarkManager>()),
            Field<StackContainer>(game.Get<Consumator>()),
            game.Get<InteractionManager>().Inventory,
            Field<StackContainer>(game.Get<CraftStudiedInfoManager>()),
            Field<StackContainer>(game.Get<ScoreItemsForGameOver>()),
        ];
        var storages = game.Get<ContainersFactory>().Storages;

        // Five containers and the shared one must make six different ones. If two readers had the
        // same container, or one had the shared one, the count would be 5 or less.
        Assert.Equal(own.Length + 1, own.Append(shared).Distinct().Count());
        // The containers differ, but the storages beneath them are the same two, backpack first.
        // The order is compared as well, so belt before backpack would fail.
        Assert.All(own, container =>
            Assert.Equal(
                [storages["Backpack"], storages["Belt"]],
                Assert.IsType<SuperStorage>(container.Storage).Containers
            )
        );
    }

    /// <summary>The list's members, in its order, by class name, keeping only those named.</summary>
    private static string[] Dump<T>(Play game, string[] named) =>
        [.. game.Get<T[]>().Select(member => member!.GetType().Name).Where(named.Contains)];

    /// <summary>
    /// Finds a non-public instance field by its type, so its name may change freely. Single throws
    /// when the owner has no field of exactly that type or has two of them, and private fields
    /// declared in a base class are not seen.
    /// </summary>
    private static T Field<T>(object owner) =>
        (T)
            owner
                .GetType()
                .GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)
                .Single(field => field.FieldType == typeof(T))
                .GetValue(owner)!;
}
