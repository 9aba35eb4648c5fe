using Brimora.AbTests;
using Brimora.Levels;
using Driftwake.Shell.Composition;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;
using Driftwake.Shell.Store;

namespace Driftwake.Shell;

/// <summary>The game, ready for a host to boot. The platform adds its clock, storage, seed and log.</summary>
public static class GameSetup
{
    public static HostOptions Options() =>
        new()
        {
            Install = InstallProject,
            Scenes = [Backstage.Splash, Backstage.Map, GameScene.Definition, Backstage.GameOver],
            WarmedUp =
            [
                typeof(GameSetup).Assembly,
                typeof(Driftwake.Art.Model).Assembly,
                typeof(WindowsController).Assembly,
                typeof(Host).Assembly,
            ],
        };

    /// <summary>For a developer: forgets everything that the running game has stored.</summary>
    public static void ClearPrefs()
    {
        Preferences.Clear();
        Preferences.Save();
    }

    private static void InstallProject(Injector project) =>
        project
            .Install(Tables.Load<SettingsPrefs>())
            .Install<AbTestInstaller>()
            .Install<ManagerInstaller>()
            .Install<LocalizationInstaller>()
            .Install<StatisticInstaller>()
            .Install<GameInstaller>()
            .Install<MarketSettings>()
            .Install<GameDataInstaller>();
}
