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

    private readonly FileStream _lock;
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
            _lock = Lock(Path.Combine(folder, "save.lock"));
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
    public static string DefaultFolder =>
        Environment.GetEnvironmentVariable("DRIFTWAKE_HOME") is { Length: > 0 } home
            ? Path.GetFullPath(home)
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

    private static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException cause) when (File.Exists(path))
        {
            throw new StorageUnavailableException(new("Failure.AlreadyRunning"), cause);
        }
    }

    private Dictionary<string, string> Load()
    {
        var hadFiles = File.Exists(SavePath) || File.Exists(BackupPath);
        if (LoadOrSetAside(SavePath) is { } saved)
            return saved;

        var backup = LoadOrSetAside(BackupPath);
        if (hadFiles)
            _openingNotice = backup is null ? StorageNotice.Lost : StorageNotice.RestoredFromBackup;
        return backup ?? [];
    }

    private static Dictionary<string, string>? LoadOrSetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        var entries = SaveFormat.Decode(File.ReadAllBytes(path));
        if (entries is null)
            File.Move(path, DamagedPath(path));
        return entries;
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

        if (File.Exists(SavePath))
            File.Replace(TemporaryPath, SavePath, BackupPath);
        else
            File.Move(TemporaryPath, SavePath);
    }

    private void WriteTemporary(byte[] content)
    {
        using var file = File.Create(TemporaryPath);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }
}
