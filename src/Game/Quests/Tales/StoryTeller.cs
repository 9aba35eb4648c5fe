using Brimora.Levels;
using Driftwake.Quests.Lifecycle;

namespace Driftwake.Quests.Tales;

/// <summary>
/// Asks for the story that a quest's end tells. Nothing else asks for a story, and without this the story window
/// would never open: a story written to follow a quest could never be read.
/// </summary>
public sealed class StoryTeller(Stories stories, StoryStart storyStart)
{
    private void Construct(QuestSignals quests, UnloadLevel unload) => quests.Done.ListenUntil(unload, OnQuestDone);

    private void OnQuestDone(string quest)
    {
        if (stories.List.Find(story => story.AfterQuest == quest) is { } told)
            storyStart.Fire(told.Uid);
    }
}
