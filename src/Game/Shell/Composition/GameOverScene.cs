using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Sound;

namespace Driftwake.Shell.Composition;

public static class GameOverScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.GameOver, Populate, Install);

    private static void Populate(Scene scene)
    {
        scene.Add("Audio").Add<AudioPlayer>();
    }

    private static void Install(Injector injector) => injector.Install<WindowsInstaller>().Install<DublonsInstaller>();
}
