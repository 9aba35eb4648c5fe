using Driftwake.Quests.Tips;
using Driftwake.Shell.Options;

namespace Driftwake.Shell.Composition;

/// <summary>The start-up screen: a tip to read while the rest loads.</summary>
public sealed class SplashInstaller : BaseSceneInstaller
{
    protected override void InstallOthers()
    {
        // Loading the table puts the shown tips in their order.
        BindInstance(Tables.Load<Hints>());

        // The tip is the first text on the screen, and needs the stored language.
        Bind<GameSettings>().AsSelf();
    }
}
