using Driftwake.Items.Backpack;

namespace Driftwake.Quests.Interaction;

/// <summary>The things on the islands that the story is about, and the panels that give and take through them.</summary>
public sealed class InteractionObjectsInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Declare<InteractionEnable>();
        Declare<InteractionSignal>();

        Bind<InteractionManager>().Eager();
        Bind<StoryProps>();
        Bind<SomebodyGiveYouItemManager>().As<IBackpack>();
        Bind<UnknownContainerManager>().As<IBackpack>();
    }
}
