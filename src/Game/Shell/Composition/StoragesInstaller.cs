using Driftwake.Crafting.Cooking;
using Driftwake.Crafting.Gifts;
using Driftwake.Crafting.Recipes.Card;
using Driftwake.Hud.Belt;
using Driftwake.Items.Backpack;
using Driftwake.Items.GameOver;
using Driftwake.Items.Intake;
using Driftwake.Items.Queue;
using Driftwake.Items.Selection;
using Driftwake.Player.Activities.Mining;
using Driftwake.Player.Combat;
using Driftwake.Quests.Interaction;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Supplies;
using Driftwake.Shop.SpecialOffer;
using static Driftwake.Items.Containers.PlayerStorages;

namespace Driftwake.Shell.Composition;

/// <summary>The player's storages, and the containers through which each service sees them.</summary>
public sealed class StoragesInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<ContainersFactory>();
        Provide(factory => factory.Container(Backpack)).Transient().WithId("backpack");
        Provide(factory => factory.Container(Belt)).Transient().WithId("belt");
        Provide(factory => factory.Container(Equipment)).Transient().WithId("equipment");

        // What everyone gets who is not named below.
        Provide(factory => factory.SuperStack(Backpack, Belt));
        Provide(factory => factory.MultyCell(Backpack, Belt, Equipment));

        BeltCellsFor<HudBeltManager>();
        Provide(factory => factory.Container(Backpack)).Transient().OnlyFor<UIBackpackView>();
        BackpackFor<InventoryObserver>().WithId("Backpack");
        BeltThenBackpackFor<InventoryObserver>().WithId("Belt");
        BackpackFor<SpecialOfferManager>();
        BackpackFor<StationBonfireManager>();
        // The upgradable station is left to the shared inventory, backpack then belt: the purchase that comes
        // before its cooking judges the ingredients by all that the player carries, and a container of the backpack
        // alone would then take only part of them, so what the belt held would go into the cooking for nothing.
        BackpackThenBeltFor<RedMarkManager>();
        BackpackThenBeltFor<Consumator>();
        BackpackThenBeltFor<InteractionManager>();
        BackpackThenBeltFor<CraftStudiedInfoManager>();
        BeltThenBackpackFor<CraftingQueue>();
        BackpackThenBeltFor<ScoreItemsForGameOver>();
        // The tree's own panel takes its gifts into the backpack alone.
        BackpackFor<ChristmasManager>();
        BeltFor<Weapon>().WithId("Belt");
        BackpackFor<LongrangeWeapon>().WithId("Backpack");
        BackpackFor<PickWithItem>().WithId("Backpack");
        BeltFor<PickWithItem>().WithId("Belt");
        BeltFor<NewGameManager>();
    }

    private Binding BackpackFor<T>() => Provide(factory => factory.Stack(Backpack)).Transient().OnlyFor<T>();

    private Binding BackpackThenBeltFor<T>() =>
        Provide(factory => factory.SuperStack(Backpack, Belt)).Transient().OnlyFor<T>();

    private Binding BeltFor<T>() => Provide(factory => factory.Stack(Belt)).Transient().OnlyFor<T>();

    private Binding BeltCellsFor<T>() => Provide(factory => factory.Cell(Belt)).Transient().OnlyFor<T>();

    private Binding BeltThenBackpackFor<T>() =>
        Provide(factory => factory.SuperStack(Belt, Backpack)).Transient().OnlyFor<T>();

    private Binding Provide<T>(Func<ContainersFactory, T> make)
        where T : class => Bind(injector => make(injector.Resolve<ContainersFactory>())).AsSelf();
}
