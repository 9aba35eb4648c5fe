using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Menu;
using Driftwake.Shell.Sound;

namespace Driftwake.Shell.Composition;

/// <summary>The main menu.</summary>
public static class MapScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Map, Populate, Install);

    private static void Populate(Scene scene)
    {
        scene.Add("Audio").Add<AudioPlayer>();
        scene.Add("Intro").Add<MyVideoPlayer>();
    }

    private static void Install(Injector injector) =>
        injector.Install<WindowsInstaller>().Install<DublonsInstaller>().Install<MapInstaller>();
}
