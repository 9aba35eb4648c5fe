/*
 * Runs the menu with reports to analytics and a play caption that depends on whether the video's
 * key is stored. Play goes through the video player, which gets the scene load as its callback,
 * while the sandbox loads the scene directly. Both set SaveGameManager.SandboxEnabled before
 * anything loads. From construction until the unload signal fires, the manager is also subscribed
 * to that signal.
 */
using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shell.Splash;

namespace Driftwake.Shell.Menu;

public sealed class MainScreenWindowManager2 : AbstractWindowManager
{
    private readonly MainScreenWindow2 _view;
    private readonly MyVideoPlayer _video;
    private readonly Loading _loading;
    private readonly IDataService _dataService;
    private readonly LocalizationManager _localization;
    private readonly GameplayAnalytics _analytics;
    private readonly UnloadLevel _unloadLevel;

    public MainScreenWindowManager2(
        MainScreenWindow2 view,
        MyVideoPlayer video,
        Loading loading,
        IDataService dataService,
        LocalizationManager localization,
        GameplayAnalytics analytics,
        UnloadLevel unloadLevel
    )
        : base(view)
    {
        (_view, _video, _loading, _dataService, _localization, _analytics) = (
            view,
            video,
            loading,
            dataService,
            localization,
            analytics
        );
        _unloadLevel = unloadLevel;
        _unloadLevel.Listen(OnUnloadLevel);
    }

    /// <summary>The menu holds nothing of its own to let go of; it only stops hearing the project-wide signal.</summary>
    public void OnUnloadLevel() => _unloadLevel.Unlisten(OnUnloadLevel);

    public override void Show()
    {
        // The key's presence alone decides the caption; its value is not read.
        var hasPlayed = _dataService.Has(MyVideoPlayer.SAVE_KEY);
        _view.EnableSandboxButton(IsSandboxActivate());
        _view.SetPlayButtonName(_localization.Get(hasPlayed ? "Interface.Resume" : "Interface.StartNewGame"));
        base.Show();
        _analytics.StartQuest("mainmenu_show");
    }

    public override void Listen() => _view.Listen(OnPlay, OnSandbox);

    public bool IsSandboxActivate() => true;

    /// <summary>Nothing leaves the player's machine, so there is no privacy page.</summary>
    public void ShowPrivacy() { }

    /// <summary>
    /// Hiding gets no completion to call, so the video or the load starts without waiting for the
    /// window to go.
    /// </summary>
    private void OnPlay()
    {
        Hide(null);
        _analytics.StartQuest("mainmenu_driftwake_click");
        // The flag is static and keeps its value between visits, so play after a sandbox game has
        // to clear it.
        SaveGameManager.SandboxEnabled = false;
        _video.ShowVideo(LoadGameLevel);
    }

    private void OnSandbox()
    {
        Hide(null);
        SaveGameManager.SandboxEnabled = true;
        _analytics.SandboxStart();
        LoadGameLevel();
    }

    private void LoadGameLevel() => _loading.LoadScene(SceneNames.Game);

    /// <summary>The way back to the menu, for whatever covers it.</summary>
    public sealed class Transitions(WindowsController windows)
    {
        /// <summary>
        /// Lets other windows open the menu by firing a signal, without holding the manager itself.
        /// </summary>
        public readonly OpenSignal<MainScreenWindowManager2> Mainscreen = windows.Window<MainScreenWindowManager2>();
    }
}
