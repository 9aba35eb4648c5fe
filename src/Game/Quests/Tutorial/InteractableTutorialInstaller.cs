using Driftwake.Quests.Targets;

namespace Driftwake.Quests.Tutorial;

/// <summary>The guided tutorial, which leads the hand from target to target, and the first lessons' scene.</summary>
public sealed class InteractableTutorialInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Declare<RegisterTutorialStep>();
        Declare<UnregisterTutorialStep>();

        Bind<InteractableTutorialStepManager>();
        Bind<InteractableTutorialAnalyticManager>();
        Bind<InteractableTutorialManager>().Eager();
        Bind<ActionButtonHelper>().Eager();
        Bind<TutorialScene>().Eager();
    }
}
