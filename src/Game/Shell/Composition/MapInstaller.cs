using Brimora.Gui;
using Brimora.Stepping;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Menu;
using Driftwake.Shell.Options;
using Driftwake.Shell.Sound;

namespace Driftwake.Shell.Composition;

public sealed class MapInstaller : BaseViewInstaller
{
    protected override void InstallBindings()
    {
        Bind<MainScreenWindowManager2>();
        BindInterfaceWindow<MainScreenWindow2>();
        Bind<MyVideoPlayer>().FromScene();
        Bind<AudioPlayer>().FromScene();
        Declare<TestAdvSwitch>();
        Bind<GameSettings>().Eager();
        Bind<StepableManager>().Eager();
        Bind<AdvertiseShow>();
        EnterTo<MainScreenWindowManager2>();
    }
}
