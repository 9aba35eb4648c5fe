using Brimora.Levels;

namespace Driftwake.Shell.Splash;

/// <summary>Covers the screen while a scene is built. It has a canvas of its own, and so outlives every scene.</summary>
public sealed partial class Loading : View
{
    /// <summary>A store that sent the game to the background may never answer; the player must not be locked out.</summary>
    private const float PatienceAfterResume = 12;

    [Inject]
    private readonly LevelManager _levelManager = null!;

    private bool _isLoading;

    public void LoadScene(string name)
    {
        // A second load would end the scene a second time, saving from one that is already half gone.
        if (_isLoading)
            return;
        Run();
        StartRoutine(Load(name));
    }

    public void Run()
    {
        StopAllRoutines();
        Root.IsActive = true;
    }

    public void Stop() => Root.IsActive = _isLoading = false;

    protected override void Awake() => Application.Paused += OnPause;

    private IEnumerator<Wait> Load(string name)
    {
        _isLoading = true;

        // Building a scene holds the thread until it is done, so without a frame drawn first the cover is never seen.
        yield return Wait.EndOfFrame;
        yield return Wait.Frame;
        yield return _levelManager.LoadAsyncScene(name);
        Stop();
    }

    private void OnPause(bool paused)
    {
        Log.Info("********************* APP PAUSE = " + paused);
        if (!paused && IsActiveAndEnabled)
            StartRoutine(GiveUp());
    }

    /// <remarks>
    /// It cannot cut a load short and let a second one in: a scene is built within a few frames, far inside the
    /// patience, and lifting the cover, or raising it again, ends this wait.
    /// </remarks>
    private IEnumerator<Wait> GiveUp()
    {
        yield return Wait.Seconds(PatienceAfterResume);
        Stop();
    }
}
