/*
 * Offers the sandbox and reports each showing to analytics. Closing goes back; playing hands the
 * save over and loads the game scene.
 */
using Brimora.Levels;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Save;
using Driftwake.Shell.Splash;

namespace Driftwake.Shell.Flow;

/// <summary>Tells a seasoned player of the sandbox, and takes them there.</summary>
public sealed class SandboxWindowManager(
    SandboxWindow view,
    OnBack onBack,
    GameplayAnalytics analytics,
    SaveGameManager save,
    Loading loading
) : AbstractWindowManager(view)
{
    public override void Show()
    {
        base.Show();
        analytics.SandboxUnlock();
    }

    public override void Listen() => view.Listen(onClose: onBack.Fire, onOk: OnPlay);

    private void OnPlay()
    {
        // The handover comes before the load, because loading ends this scene.
        save.HandOverToSandbox();
        loading.LoadScene(SceneNames.Game);
    }
}
