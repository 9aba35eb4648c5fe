/*
 * Defines the map scene by pairing its name with two steps: Populate fills it with an audio
 * object, a seascape and the root of a video player's view, and Install chains the three
 * installers that supply its services.
 */
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Menu;
using Driftwake.Shell.Sound;
using Driftwake.Shell.Staging;

namespace Driftwake.Shell.Composition;

/// <summary>The main menu.</summary>
public static class MapScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Map, Populate, Install);

    private static void Populate(Scene scene)
    {
        scene.Add("Audio").Add<AudioPlayer>();
        scene.Add(Seascapes.Home());
        scene.Add(View.Create<MyVideoPlayer>().Root);
    }

    private static void Install(Injector injector) =>
        injector.Install<WindowsInstaller>().Install<DublonsInstaller>().Install<MapInstaller>();
}
