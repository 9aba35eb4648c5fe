using Brimora.Stepping;

namespace Driftwake.Quests.Tales;

public sealed class StoryStart : Signal<string>;

/// <summary>Opens a story a moment after it is asked for, once the player is back at the HUD.</summary>
public sealed class StoryManager(WindowsController windows) : IStepable
{
    private const float TimePeriod = 1.5f;

    private string? _story;
    private float _timer;

    public bool IsPaused { get; private set; }

    public void Step()
    {
        if (_story is not { } uid || (_timer += Time.Delta) < TimePeriod)
            return;

        (_story, _timer) = (null, 0);
        windows.Open<StorieWindowManager, string>(uid);
    }

    private void Construct(StoryStart start, ScreenStateChange screenState)
    {
        start.Listen(uid => _story = uid);
        screenState.Listen(state => IsPaused = state != ScreenState.None);
    }
}
