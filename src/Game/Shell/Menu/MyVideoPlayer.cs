/*
 * Plays the intro film and then calls the caller back. ShowVideo either calls back at once or
 * starts the film; EndShow is reached from the skip button, or from Update once the film no longer
 * plays. The showing is stored before the callback runs. OnAttach makes the film, so it must come
 * before ShowVideo.
 */
using Brimora.Persistence;
using Driftwake.Shell.Save;

namespace Driftwake.Shell.Menu;

/// <summary>Plays the intro, once in a player's life.</summary>
public sealed partial class MyVideoPlayer : View
{
    public const string SAVE_KEY = "my.video.showed";
    public const int AMOUNT_SHOW = 1;

    /// <summary>Saves of this version are from before the showings were counted.</summary>
    private const string VersionWithoutCount = "1.45";

    [Inject]
    private readonly IDataService _dataService = null!;

    private Widget _screen = null!;
    private Widget _curtain = null!;
    private Label _narration = null!;
    private UISimpleButton _skipButton = null!;
    private Widget _splashImage = null!;
    private IntroFilm _film = null!;
    private bool _startPlay;
    private Action? _onEnd;

    public void ShowVideo(Action? onEnd)
    {
        // Either test is enough to pass over the film: a stored version of 1.45, or a count that
        // has reached 1.
        if (
            _dataService.GetString(SaveGameManager.VersionKey) == VersionWithoutCount
            || _dataService.GetInt(SAVE_KEY) >= AMOUNT_SHOW
        )
        {
            onEnd?.Invoke();
            return;
        }

        _onEnd = onEnd;
        _screen.IsActive = _startPlay = true;
        _skipButton.Listen(EndShow);
        _film.Play();
    }

    public void EndShow()
    {
        _splashImage.IsActive = true;
        _skipButton.Unlisten();
        // With the flag cleared, Update does not end the show again when it finds the film
        // stopped.
        _screen.IsActive = _startPlay = false;
        _film.Stop();
        IncShow();
        _onEnd?.Invoke();
    }

    public void IncShow()
    {
        _dataService.SetInt(SAVE_KEY, _dataService.GetInt(SAVE_KEY) + 1);
        _dataService.Save();
    }

    protected override void OnAttach() => _film = SceneObject.Add(new IntroFilm(_curtain, Narrate));

    protected override void Update()
    {
        if (_startPlay && !_film.IsPlaying)
            EndShow();
    }

    private void Narrate(string key)
    {
        // Each new line starts transparent, so that it fades in over 0.6 seconds instead of
        // replacing the last at full strength.
        _narration.Localized(key).Opacity = 0;
        _narration.FadeTo(1, 0.6f);
    }
}
