using Brimora.AbTests;
using Brimora.Levels;
using Brimora.Localization.Data;
using Brimora.NamedTimers;
using Driftwake.Shell.Composition;
using Driftwake.Shell.Save;
using Driftwake.Shell.Staging;
using Driftwake.Shell.Statistics;
using Driftwake.Shell.Store;
using Engine.Data;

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
            SavedRecords = SavedRecords.All,
            CheckSave = SaveInspection.Inspect,
            // A new game writes its player as it wipes the old one, so every save from the first game on holds one.
            LastingRecords = [SettingsPrefs.Saved["Player"]],
        };

    /// <summary>
    /// Reads the tables and the texts, and draws the menu's seascape, on a spare thread: the platform calls this first,
    /// so that it goes on while the window opens and the splash shows. Whatever the game needs before it is done, it
    /// reads or draws itself, or waits for, as it would have anyway.
    /// </summary>
    public static void Preload() =>
        new Thread(() =>
        {
            Attempt(Tables.ParseAll);
            Attempt(() => _ = TextFiles.Shipped);
            Attempt(Seascapes.PrepareHome);
        })
        {
            Name = nameof(Preload),
            IsBackground = true,
        }.Start();

    /// <summary>For a developer: forgets everything that the running game has stored.</summary>
    public static void ClearPrefs()
    {
        Preferences.Clear();
        Preferences.Save();
    }

    private static void Attempt(Action preload)
    {
        try
        {
            preload();
        }
        catch (Exception)
        {
            // The game meets the same when it gets there, and reports it as it always does.
        }
    }

    private static void InstallProject(Injector project)
    {
        ShippedData.Check();
        // The services in the order in which they start. The tables' fallbacks go last: they stand in only for a
        // table that nothing before them binds.
        project
            .Install(Tables.Load<SettingsPrefs>())
            .Install<GameInstaller>()
            .Install<StatisticInstaller>()
            .Install<ManagerInstaller>()
            .Install<AbTestInstaller>()
            .Install<LocalizationInstaller>()
            .Install<MarketSettings>()
            .Install<TimersInstaller>()
            .Install<GameDataInstaller>();
    }
}
