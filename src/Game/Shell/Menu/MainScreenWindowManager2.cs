using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shell.Splash;

namespace Driftwake.Shell.Menu;

public sealed class MainScreenWindowManager2(
    MainScreenWindow2 view,
    MyVideoPlayer video,
    Loading loading,
    IDataService dataService,
    LocalizationManager localization,
    GameplayAnalytics analytics
) : AbstractWindowManager(view)
{
    public override void Show()
    {
        var hasPlayed = dataService.Has(MyVideoPlayer.SAVE_KEY);
        view.EnableSandboxButton(IsSandboxActivate());
        view.SetPlayButtonName(localization.Get(hasPlayed ? "Interface.Resume" : "Interface.StartNewGame"));
        base.Show();
        analytics.StartQuest("mainmenu_show");
    }

    public override void Listen() => view.Listen(OnPlay, OnSandbox);

    public bool IsSandboxActivate() => true;

    /// <summary>Nothing leaves the player's machine, so there is no privacy page.</summary>
    public void ShowPrivacy() { }

    private void OnPlay()
    {
        Hide(null);
        analytics.StartQuest("mainmenu_driftwake_click");
        SaveGameManager.SandboxEnabled = false;
        video.ShowVideo(LoadGameLevel);
    }

    private void OnSandbox()
    {
        Hide(null);
        SaveGameManager.SandboxEnabled = true;
        analytics.SandboxStart();
        LoadGameLevel();
    }

    private void LoadGameLevel() => loading.LoadScene(SceneNames.Game);

    /// <summary>The way back to the menu, for whatever covers it.</summary>
    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<MainScreenWindowManager2> Mainscreen = windows.Window<MainScreenWindowManager2>();
    }
}
