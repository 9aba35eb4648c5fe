/*
 * Binds the scene switcher along with the unload signal that it takes.
 */
namespace Brimora.Levels;

public sealed class ManagerInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<LevelManager>();
        Declare<UnloadLevel>();
    }
}
