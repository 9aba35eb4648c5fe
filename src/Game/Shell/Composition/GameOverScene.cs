/*
 * Defines the game-over scene for the level loader: Populate adds the audio player and the
 * aftermath seascape, and Install supplies the window and currency bindings.
 */
using Brimora.Gui;
using Brimora.Levels;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Sound;
using Driftwake.Shell.Staging;

namespace Driftwake.Shell.Composition;

public static class GameOverScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.GameOver, Populate, Install);

    private static void Populate(Scene scene)
    {
        scene.Add("Audio").Add<AudioPlayer>();
        scene.Add(Seascapes.Aftermath());
    }

    private static void Install(Injector injector) => injector.Install<WindowsInstaller>().Install<DublonsInstaller>();
}
