/*
 * Each definition joins a scene name, a function that fills the scene, and one that installs its
 * services. The functions are only stored here, so no view or scenery is made until a definition
 * is used.
 */
using Brimora.Levels;
using Driftwake.Shell.Menu;
using Driftwake.Shell.Splash;
using Driftwake.Shell.Staging;

namespace Driftwake.Shell.Composition;

/// <summary>The three scenes around the game.</summary>
public static class Backstage
{
    public static readonly SceneDefinition Splash = new(
        SceneNames.Splash,
        scene => scene.Add(View.Create<SplashScreenView>().Root),
        injector => injector.Install<SplashInstaller>()
    );

    /// <summary>The main menu.</summary>
    public static readonly SceneDefinition Map = new(
        SceneNames.Map,
        scene =>
        {
            scene.Add(Seascapes.Home());
            scene.Add(View.Create<MyVideoPlayer>().Root);
        },
        injector => injector.Install<MapInstaller>()
    );

    /// <summary>
    /// Gets scenery alone from here, where the menu also gets a video player.
    /// </summary>
    public static readonly SceneDefinition GameOver = new(
        SceneNames.GameOver,
        scene => scene.Add(Seascapes.Aftermath()),
        injector => injector.Install<GameOverInstaller>()
    );
}
