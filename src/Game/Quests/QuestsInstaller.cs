using Driftwake.Quests.Conversations;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Journal;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Tales;
using Driftwake.Quests.Targets;
using Driftwake.Quests.Tutorial;

namespace Driftwake.Quests;

/// <summary>
/// Quests, and after them, in this order, the target tree, the tutorial, the things on the islands that the story is
/// about, dialogs and stories.
/// </summary>
public sealed class QuestsInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Bind<QuestGauge>();
        Bind<QuestRewards>();
        Bind<QuestShortcuts>();

        Install<InteractableInterfaceInstaller>();
        Install<InteractableTutorialInstaller>();
        Install<InteractionObjectsInstaller>();
        Install<DialogInstaller>();
        Install<StoriesInstaller>();
    }
}
