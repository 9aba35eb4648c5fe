/*
 * Opens the menu with the sandbox enabled and sends both buttons through Start, where plain play
 * passes through the video before the game loads and the sandbox loads at once.
 */
using Brimora.Levels;
using Driftwake.Shell.Save;
using Driftwake.Shell.Splash;

namespace Driftwake.Shell.Menu;

/// <summary>The menu without its reports and its changing caption, for a build that wants neither.</summary>
public sealed class MainScreenWindowManager(MainScreenWindow2 view, MyVideoPlayer video, Loading loading)
    : AbstractWindowManager(view)
{
    public override void Show()
    {
        view.EnableSandboxButton(true);
        base.Show();
    }

    public override void Listen() =>
        view.Listen(onPlay: () => Start(sandbox: false), onSandbox: () => Start(sandbox: true));

    private void Start(bool sandbox)
    {
        Hide(null);
        // Static, so it is set before the load for the next scene to read.
        SaveGameManager.SandboxEnabled = sandbox;
        if (sandbox)
            LoadGameLevel();
        else
            video.ShowVideo(LoadGameLevel);
    }

    private void LoadGameLevel() => loading.LoadScene(SceneNames.Game);
}
