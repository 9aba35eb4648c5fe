/*
 * Boot copies the given options, adds the framework's installers and two scenes, and starts a
 * TestHost. Tests call it first, then reach services through Get and change scene through Load.
 */
using Brimora.AbTests;
using Brimora.Gui;
using Brimora.Levels;
using Brimora.Localization;
using Brimora.Observables;
using Brimora.Timers;

namespace Framework.Tests;

/// <summary>The framework's project context with two bare scenes. It starts in "Game".</summary>
public static class FrameworkHost
{
    /// <param name="options">Its installer runs before the framework's.</param>
    public static TestHost Boot(Action<Injector>? scene = null, HostOptions? options = null) =>
        new(
            (options ?? new()) with
            {
                Install = options?.Install + InstallProject,
                Scenes = [new(SceneNames.Game, Install: scene), new(SceneNames.Map)],
            }
        );

    /// <summary>
    /// Asks the current injector on each call, so a result kept across a scene change may be out of
    /// date.
    /// </summary>
    public static T Get<T>() => Injector.Current.Resolve<T>();

    public static void Load(this TestHost host, string scene)
    {
        Get<LevelManager>().LoadScene(scene);
        // LoadScene alone leaves the old scene on screen; the step completes the change.
        host.Step();
    }

    private static void InstallProject(Injector injector)
    {
        injector.Install<AbTestInstaller>().Install<ManagerInstaller>().Install<LocalizationInstaller>();
        injector.Bind<Pause>();
        injector.Bind<EndGameTimer>();
        injector.Bind<GameTimer>();
        injector.Bind<ObserverManager>();
    }
}
