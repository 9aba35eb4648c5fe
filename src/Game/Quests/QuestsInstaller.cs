using Driftwake.Items.Backpack;
using Driftwake.Quests.Conversations;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Tales;
using Driftwake.Quests.Targets;
using Driftwake.Quests.Tutorial;

namespace Driftwake.Quests;

/// <summary>Quests, the tutorial, dialogs and the things on the islands that the story is about.</summary>
public sealed class QuestsInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Declare<RegisterInteractable>();
        Declare<UnregisterInteractable>();
        Declare<RegisterTutorialStep>();
        Declare<UnregisterTutorialStep>();
        Declare<DialogSignals.StartDialog>();
        Declare<InteractionEnable>();
        Declare<InteractionSignal>();
        Declare<StoryStart>();

        Bind<QuestGauge>();
        Bind<QuestRewards>();
        Bind<QuestShortcuts>();

        Bind(injector => injector.Scene.Add(View.Create<InteractableView>().Root).Require<InteractableView>()).AsSelf();
        Bind<InteractableManager>().Eager();
        Bind<InteractableTutorialStepManager>();
        Bind<InteractableTutorialAnalyticManager>();
        Bind<InteractableTutorialManager>().Eager();
        Bind<ActionButtonHelper>().Eager();
        Bind<TutorialScene>().Eager();

        Bind<InteractionManager>().Eager();
        Bind<StoryProps>();
        Bind<SomebodyGiveYouItemManager>().As<IBackpack>();
        Bind<UnknownContainerManager>().As<IBackpack>();

        Bind<DialogSignals>();
        Bind<StartDialogManager>().Eager();
        Bind<DialogWindowManager>();
        BindInterfaceWindow<DialogWindowView>();
        Bind<StoryManager>().Eager();
        Bind<StorieWindowManager>();
    }
}
