using Driftwake.Shell.Options;

namespace Driftwake.Shell.Composition;

public sealed class SplashInstaller : Installer
{
    // The loading hint is the first text on the screen, and needs the stored language.
    protected override void InstallBindings() => Bind<GameSettings>().AsSelf();
}
