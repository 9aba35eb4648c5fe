using Brimora.Levels;
using Brimora.Stepping;

namespace Driftwake.Quests.Tales;

public sealed class StoryStart : Signal<string>;

/// <summary>Opens a story a moment after it is asked for, once the player is back at the HUD.</summary>
public sealed class StoryManager(WindowsController windows) : IStepable
{
    private const float TimePeriod = 1.5f;

    private StoryStart _start = null!;
    private ScreenStateChange _screenState = null!;
    private UnloadLevel _unload = null!;
    private bool _isStoryTime;
    private string _story = "";
    private float _timer;

    public bool IsPaused { get; private set; }

    public void Step()
    {
        // The timer runs only while nothing covers the HUD, so the story never opens over a window.
        if (IsPaused || !_isStoryTime || (_timer += Time.Delta) < TimePeriod)
            return;

        (_isStoryTime, _timer) = (false, 0);
        windows.Open<StorieWindowManager, string>(_story);
    }

    private void Construct(StoryStart start, ScreenStateChange screenState, UnloadLevel unload)
    {
        (_start, _screenState, _unload) = (start, screenState, unload);
        start.Listen(OnStoryStart);
        screenState.Listen(OnScreenState);
        unload.Listen(Dispose);
    }

    private void OnStoryStart(string uid) => (_story, _isStoryTime) = (uid, true);

    private void OnScreenState(ScreenState state) => IsPaused = state != ScreenState.None;

    private void Dispose()
    {
        _start.Unlisten(OnStoryStart);
        _screenState.Unlisten(OnScreenState);
        _unload.Unlisten(Dispose);
    }
}
