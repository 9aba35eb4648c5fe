using System.Threading.Channels;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>The save file in the user's data folder, written off the frame's thread, with the save before it as backup.</summary>
public sealed class FileStorage : IPreferenceStorage, IDisposable
{
    // Only the newest snapshot matters, so one that is still waiting gives way to the next.
    private readonly Channel<Dictionary<string, string>> _pending = Channel.CreateBounded<Dictionary<string, string>>(
        new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest }
    );

    private readonly FolderLock _lock;
    private readonly Task _writer;
    private Dictionary<string, string> _latest;

    // What was read, until a record in it turns out unusable; then what must be kept before the save is replaced.
    private Dictionary<string, string>? _loaded;
    private volatile Dictionary<string, string>? _unreadable;
    private StorageNotice _openingNotice;
    private volatile Sentence? _writeError;

    /// <exception cref="StorageUnavailableException">The folder is unusable, or another copy of the game has it.</exception>
    public FileStorage(string folder)
    {
        Folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            _lock = new FolderLock(folder);
            _loaded = _latest = Load();
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            _lock?.Dispose();
            throw new StorageUnavailableException(new("Failure.FolderUnusable", folder, cause.Message), cause);
        }
        _writer = Task.Run(WriteAll);
    }

    /// <summary>DRIFTWAKE_HOME, or else the system's place for an application's data.</summary>
    /// <exception cref="StorageUnavailableException">DRIFTWAKE_HOME is not a whole path.</exception>
    public static string DefaultFolder =>
        Environment.GetEnvironmentVariable("DRIFTWAKE_HOME") is { Length: > 0 } home
            ? HomeFolder(home)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                Application.ProductName
            );

    public string Folder { get; }

    public StorageNotice Notice => _writeError is null ? _openingNotice : StorageNotice.CannotWrite;

    /// <summary>Why the latest write failed, for the player; null if it did not.</summary>
    public Sentence? WriteError => _writeError;

    private string SavePath => Path.Combine(Folder, "save.dat");
    private string BackupPath => Path.Combine(Folder, "save.bak");
    private string TemporaryPath => Path.Combine(Folder, "save.tmp");

    public Dictionary<string, string> Read() => new(_latest);

    public void Write(Dictionary<string, string> snapshot) => _pending.Writer.TryWrite(_latest = snapshot);

    public void SetAsideUnreadable()
    {
        if (_loaded is null)
            return;
        _openingNotice = StorageNotice.PartlyUnreadable;
        // The writer keeps it before it next replaces the save.
        _unreadable = _loaded;
        _loaded = null;
    }

    /// <summary>Waits for the last snapshot to reach the disk.</summary>
    public void Dispose()
    {
        _pending.Writer.TryComplete();
        _writer.Wait();
        _lock.Dispose();
    }

    /// <summary>
    /// "~" is the user's home, as a shell would have it. Any other relative path is refused: taken from wherever the game
    /// was started, it would quietly open an empty folder, and a new game in it, from anywhere else.
    /// </summary>
    private static string HomeFolder(string home)
    {
        var profile = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var fromProfile =
            home == "~" || home.StartsWith("~/") || (OperatingSystem.IsWindows() && home.StartsWith("~\\"));
        if (fromProfile && Path.IsPathFullyQualified(profile))
            return Path.GetFullPath(Path.Join(profile, home[1..]));
        if (!fromProfile && Path.IsPathFullyQualified(home))
            return Path.GetFullPath(home);

        var example = Path.Join(Path.IsPathFullyQualified(profile) ? profile : Path.GetTempPath(), "Driftwake");
        throw new StorageUnavailableException(
            new("Failure.HomeNotWhole", home, example),
            new ArgumentException($"DRIFTWAKE_HOME is \"{home}\".")
        );
    }

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private Dictionary<string, string> Load()
    {
        var hadFiles = OwnFiles.AnythingAt(SavePath) || OwnFiles.AnythingAt(BackupPath);
        if (LoadOrSetAside(SavePath) is { } saved)
            return saved;

        var backup = LoadOrSetAside(BackupPath);
        if (hadFiles)
            _openingNotice = backup is null ? StorageNotice.Lost : StorageNotice.RestoredFromBackup;
        return backup ?? [];
    }

    private static Dictionary<string, string>? LoadOrSetAside(string path)
    {
        if (!OwnFiles.AnythingAt(path))
            return null;

        var entries = Read(path) is { } file ? SaveFormat.Decode(file) : null;
        if (entries is null)
            OwnFiles.Move(path, DamagedPath(path));
        return entries;
    }

    /// <summary>Null for a folder, or a link to nothing: neither holds a save, and set aside, each makes way for one.</summary>
    private static byte[]? Read(string path)
    {
        if (OwnFiles.IsFolder(path))
            return null;
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static string DamagedPath(string path) => $"{path}.damaged-{DateTime.UtcNow.Ticks}";

    private async Task WriteAll()
    {
        await foreach (var snapshot in _pending.Reader.ReadAllAsync())
        {
            try
            {
                if (_unreadable is { } unreadable)
                {
                    Keep(SaveFormat.Encode(unreadable));
                    _unreadable = null;
                }
                Replace(SaveFormat.Encode(snapshot));
                _writeError = null;
            }
            catch (Exception cause) when (IsFileFailure(cause))
            {
                _writeError = new("Failure.CannotSave", Folder, cause.Message);
            }
        }
    }

    /// <summary>Beside the save, whole or not at all.</summary>
    private void Keep(byte[] content)
    {
        WriteTemporary(content);
        File.Move(TemporaryPath, DamagedPath(SavePath));
    }

    private void Replace(byte[] content)
    {
        WriteTemporary(content);
        OwnFiles.MoveFolderAside(SavePath);
        OwnFiles.MoveFolderAside(BackupPath);

        if (File.Exists(SavePath))
            File.Replace(TemporaryPath, SavePath, BackupPath);
        else
            File.Move(TemporaryPath, SavePath);
    }

    /// <summary>Always a new file: one planted in its place, or a link, is never written through.</summary>
    private void WriteTemporary(byte[] content)
    {
        OwnFiles.ClearWay(TemporaryPath);
        using var file = new FileStream(TemporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }
}
