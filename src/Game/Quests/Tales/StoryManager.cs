using Brimora.Stepping;
using Driftwake.Quests.Lifecycle;

namespace Driftwake.Quests.Tales;

public sealed class StoryStart : Signal<string>;

/// <summary>Opens a story a moment after it is asked for, once the player is back at the HUD.</summary>
public sealed class StoryManager(WindowsController windows, Stories stories) : IStepable
{
    private const float TimePeriod = 1.5f;

    private string? _story;
    private float _timer;

    public bool IsPaused { get; private set; }

    public void Step()
    {
        // The timer runs only while nothing covers the HUD, so the story never opens over a window.
        if (IsPaused || _story is not { } uid || (_timer += Time.Delta) < TimePeriod)
            return;

        (_story, _timer) = (null, 0);
        windows.Open<StorieWindowManager, string>(uid);
    }

    private void Construct(StoryStart start, ScreenStateChange screenState, QuestSignals quests)
    {
        start.Listen(uid => _story = uid);
        screenState.Listen(state => IsPaused = state != ScreenState.None);
        quests.Done.Listen(OnQuestDone);
    }

    private void OnQuestDone(string quest)
    {
        if (stories.List.Find(story => story.AfterQuest == quest) is { } told)
            _story = told.Uid;
    }
}
