using System.Globalization;
using Desktop.Windowing;
using Driftwake.Shell;
using Driftwake.Shell.Report;
using Engine.Diagnostics;
using Engine.Storage;

// Asked to end at any moment from here on, the game saves first; after the last save the signals end it as they would.
// While the player is told why it could not end well they are still heard: asked once more, the message goes.
// Before anything asks for the culture: a locale that the runtime does not know would end the process unheard.
var culture = UserCulture.Settle();

// And before anything asks for the local time, as the log does for each line.
var zone = UserTimeZone.Settle();
LogFile? log = null;
using var stop = new StopSignals();
var told = Start(stop, [culture, zone], ref log);

// The log stays open while the player is told: a failure in telling them is written down too.
using (log)
    return told is { } sentence ? Fail(sentence, stop) : 0;

// Null when the game ended as it should and its last save is on disk; else what to tell the player.
static Sentence? Start(StopSignals stop, string?[] notes, ref LogFile? log)
{
    try
    {
        var storage = new FileStorage(FileStorage.DefaultFolder);
        Sentence? failure;
        using (storage)
        {
            // Only now that the folder is this copy's may its log be started afresh; what the storage found on the
            // way, such as a save it set aside, goes in it first.
            log = new LogFile(storage.Folder);
            storage.LogTo(log.Write);
            foreach (var note in (string?[])[.. notes, FileStorage.DefaultFolderNote])
                if (note is not null)
                    log.Write(new(LogLevel.Warning, note));
            failure = Play(storage, log, stop);
        }
        return failure ?? storage.WriteError;
    }
    catch (StorageUnavailableException unavailable)
    {
        return unavailable.Sentence;
    }
}

// Null when the game ended as it should; else what to tell the player.
static Sentence? Play(FileStorage storage, LogFile log, StopSignals stop)
{
    // A failure off the game's thread ends the process at once: it can only be written down and told.
    AppDomain.CurrentDomain.UnhandledException += (_, args) =>
    {
        var sentence = log.WriteFailure((Exception)args.ExceptionObject);
        Console.Error.WriteLine(MessageWindow.InEnglish(sentence));
        MessageWindow.Alert(sentence);
    };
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
        using (
            new DisplayLoss(save: () =>
            {
                log.Write(new(LogLevel.Warning, "The connection to the display is lost; the game saves and ends."));
                host.Dispose();
                storage.Dispose();
            })
        )
            // A check that plays this window from outside may ask what it shows; a player never does.
            window.Run(host, () => stop.IsRaised, StateReport.FromEnvironment() is { } report ? report.Write : null);
        return null;
    }
    catch (Exception failure) when (failure is not StorageUnavailableException)
    {
        return log.WriteFailure(failure);
    }
}

static int Fail(Sentence sentence, StopSignals stop)
{
    stop.Telling();
    Console.Error.WriteLine(MessageWindow.InEnglish(sentence));
    MessageWindow.Show(sentence, () => stop.IsInsisting);
    return 1;
}
