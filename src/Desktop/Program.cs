using System.Globalization;
using Desktop.Windowing;
using Driftwake.Shell;
using Engine.Storage;

try
{
    var storage = new FileStorage(FileStorage.DefaultFolder);
    using (storage)
        Play(storage);
    return storage.WriteError is { } lastSaveFailed ? Fail(lastSaveFailed) : 0;
}
catch (StorageUnavailableException unavailable)
{
    return Fail(unavailable.Message);
}

static void Play(FileStorage storage)
{
    using var log = new LogFile(storage.Folder);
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
    window.Run(host);
}

static int Fail(string sentence)
{
    Console.Error.WriteLine(sentence);
    return 1;
}
