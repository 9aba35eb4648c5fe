using Driftwake.Raft.Daylight;
using Driftwake.Shell.Flow;
using Driftwake.Shell.Menu;
using Driftwake.Shell.Options;

namespace Driftwake.Shell.Composition;

public sealed class MapInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Install<AshoreInstaller>();
        Bind<GameSettings>().Eager();
        Bind<MyVideoPlayer>().FromScene();
        Install<MapSettings>();
        Bind<WorldTimeManager>().Eager();
        Bind<ExitFromGameManagerForMap>();
        BindInterfaceWindow<UIExitFromGameView>();
        Bind<MainScreenWindowManager2>();
        BindInterfaceWindow<MainScreenWindow2>();
        EnterTo<MainScreenWindowManager2>();
    }
}
