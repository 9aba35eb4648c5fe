/*
 * Registers the story classes and the signal that asks for a story.
 */
namespace Driftwake.Quests.Tales;

public sealed class StoriesInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Bind<StoryManager>().Eager();
        Bind<StorieWindowManager>();
        Bind<StoryTeller>().Eager();
        Declare<StoryStart>();
    }
}
