/*
 * Declares the signal types through which the game scene's features talk to each other without
 * holding references. Code then injects a signal and fires it, as Opening does with
 * ScreenStateChange and LockInput. This half of the installer holds only declarations, and the
 * method is private, so it runs only when the class itself calls it.
 */
using Driftwake.Crafting.Placed;
using Driftwake.Hud.Controls;
using Driftwake.Hud.Feed;
using Driftwake.Islands;
using Driftwake.Items.Intake;
using Driftwake.Quests.Targets;
using Driftwake.Raft.Markers;

namespace Driftwake.Shell.Composition;

public sealed partial class DriftwakeInstaller
{
    /// <summary>
    /// Every signal is named by its own type, so near namesakes such as AddItem, AddItemInsensibly
    /// and AddItemAndEvent each need a line.
    /// </summary>
    private void InstallSignals()
    {
        Declare<OnInterfaceInitialized>();
        Declare<AddMessage>();
        Declare<Die>();
        Declare<Damage>();
        Declare<EffectDamage>();
        Declare<DamageOnZombieRaft>();
        Declare<DamageWithPosition>();
        Declare<AddItem>();
        Declare<AddItemInsensibly>();
        Declare<AddItemAndEvent>();
        Declare<RemoveItem>();
        Declare<AddItemGroup>();
        Declare<AddBufferedItem>();
        Declare<AddPurchasedItems>();
        Declare<Consume>();
        Declare<HideBeltBar>();
        Declare<ItemCrafted>();
        Declare<ResourceCollected>();
        Declare<Swimming>();
        Declare<OpenStation>();
        Declare<OpenDropContainer>();
        Declare<AddExpirience>();
        Declare<RecipeSelect>();
        Declare<RecipeStudyInProgress>();
        Declare<CraftBuilding>();
        Declare<StationRecipeSelect>();
        Declare<StationRecipeReset>();
        // Opening fires this twice: with Opening when its wait begins, and with None after its end
        // action has run.
        Declare<ScreenStateChange>();
        Declare<BackpackClose>();
        Declare<ResetBuilding>();
        Declare<EventMessage>();
        Declare<InventoryNext>();
        // Carries a duration. Opening sends its WaitTime of 1, the same time its progress ring
        // takes to fill.
        Declare<LockInput>();
        Declare<QuestAwake>();
        Declare<QuestStart>();
        Declare<QuestFinish>();
        Declare<QuestDone>();
        Declare<QuestChange>();
        Declare<QuestStepStart>();
        Declare<ListenMarker>();
        Declare<UnlistenMarker>();
        Declare<TutorialStepDone>();
        Declare<TutorialDone>();
        Declare<UpdateInterfaceTree>();
        Declare<TutorialQuestStart>();
        Declare<AddSpecialItem>();
        Declare<RemoveSpecialItem>();
        Declare<ScreenMessage>();
        Declare<AddItemMessage>();
        Declare<ShowStatus>();
        Declare<HideStatus>();
        Declare<ShowMessage>();
        Declare<HideMessage>();
        Declare<TimeHideMessage>();
        Declare<LowStatusSignal>();
        Declare<CollectItems>();
        Declare<PlayerLookAt>();
        Declare<FindConstructionPlace>();
        Declare<TestSpawnPickable>();
        // AshoreInstaller declares this one too, for the menu and the game-over screen.
        Declare<TestAdvSwitch>();
        Declare<RenewSpawnFloatingItems>();
        Declare<AutoMove>();
        Declare<PlayerOnIsland>();
        Declare<BuildingsChange>();
        Declare<PressButton>();
        Declare<PressTool>();
        Declare<LongrangeHit>();
    }
}
