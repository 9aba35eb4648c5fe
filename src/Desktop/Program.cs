using System.Globalization;
using Desktop.Windowing;
using Driftwake.Shell;
using Driftwake.Shell.Report;
using Engine.Diagnostics;
using Engine.Storage;

try
{
    var storage = new FileStorage(FileStorage.DefaultFolder);
    Sentence? failure;
    using (storage)
        failure = Play(storage);
    return (failure ?? storage.WriteError) is { } sentence ? Fail(sentence) : 0;
}
catch (StorageUnavailableException unavailable)
{
    return Fail(unavailable.Sentence);
}

// Null when the game ended as it should; else what to tell the player.
static Sentence? Play(FileStorage storage)
{
    using var log = new LogFile(storage.Folder);
    // A failure off the game's thread ends the process at once: it can only be written down and told.
    AppDomain.CurrentDomain.UnhandledException += (_, args) =>
        Console.Error.WriteLine(MessageWindow.InEnglish(log.WriteFailure((Exception)args.ExceptionObject)));
    try
    {
        GameSetup.Preload();
        using var window = new GameWindow();
        using var host = Host.Boot(
            window.Hosting(GameSetup.Options()) with
            {
                Clock = new SystemClock(),
                Culture = CultureInfo.CurrentUICulture.Name,
                Seed = Random.Shared.Next(),
                Storage = storage,
                DownloadsFolder = Path.Combine(
                    Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
                    "Downloads"
                ),
                Log = log.Write,
            }
        );
        // A check that plays this window from outside may ask what it shows; a player never does.
        window.Run(host, afterStep: StateReport.FromEnvironment() is { } report ? report.Write : null);
        return null;
    }
    catch (Exception failure) when (failure is not StorageUnavailableException)
    {
        return log.WriteFailure(failure);
    }
}

static int Fail(Sentence sentence)
{
    Console.Error.WriteLine(MessageWindow.InEnglish(sentence));
    MessageWindow.Show(sentence);
    return 1;
}
