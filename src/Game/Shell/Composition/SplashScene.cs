/*
 * Defines the splash scene: Populate adds one view's root, and no install step is passed.
 */
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Shell.Splash;

namespace Driftwake.Shell.Composition;

public static class SplashScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Splash, Populate);

    private static void Populate(Scene scene) => scene.Add(View.Create<SplashScreenView>().Root);
}
