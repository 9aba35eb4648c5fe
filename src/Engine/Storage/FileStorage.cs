using System.Text;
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

    // The file that the entries were read from, until they have been judged.
    private string? _unjudged;

    // Once a save that was loaded turns out bad, the backup is the last good one: this run never rotates it away.
    private volatile bool _holdBackup;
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

    /// <summary>What the player has yet to be told, in case the run ends before they are.</summary>
    private string NoticePath => Path.Combine(Folder, "save.notice");

    public Dictionary<string, string> Read() => new(_latest);

    public Dictionary<string, string> Open(SaveCheck? check)
    {
        if (check is not null && _unjudged is { } file)
        {
            _unjudged = null;
            // The check may repair as it goes, and what it refuses is kept as it was read.
            var judged = new Dictionary<string, string>(_latest);
            if (check(judged) is { } refusal)
            {
                SetAside(file, refusal, _latest, inPlay: true);
                judged = Older(file) is { } older ? ReadFrom(older, check) : [];
            }
            _loaded = _latest = judged;
        }
        return Read();
    }

    public void Told(StorageNotice notice)
    {
        if (notice != _openingNotice)
            return;
        try
        {
            File.Delete(NoticePath);
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            // Then the next run tells the player once more, which is the lesser harm.
        }
    }

    public void Write(Dictionary<string, string> snapshot) => _pending.Writer.TryWrite(_latest = snapshot);

    public void SetAsideUnreadable()
    {
        if (_loaded is null)
            return;
        Tell(StorageNotice.PartlyUnreadable);
        // The writer keeps it before it next replaces the save.
        (_unreadable, _holdBackup) = (_loaded, true);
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
        // On Windows a path from the root, without a drive, is taken on the current drive, which the folder the game
        // was started in does not change; so is "/tmp/saves" under Wine.
        if (!fromProfile && (Path.IsPathFullyQualified(home) || home[0] is '/' or '\\'))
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
        _openingNotice = WaitingNotice();
        return ReadFrom(SavePath, check: null);
    }

    /// <summary>The newest whole save from this file back, setting aside each one that is not or that the check refuses.</summary>
    private Dictionary<string, string> ReadFrom(string first, SaveCheck? check)
    {
        for (var path = first; path is not null; path = Older(path))
        {
            if (!OwnFiles.AnythingAt(path))
                continue;

            var entries = Read(path) is { } file ? SaveFormat.Decode(file) : null;
            if ((entries is null ? "damaged" : check?.Invoke(entries)) is { } refusal)
            {
                SetAside(path, refusal, entries, inPlay: check is not null);
                continue;
            }

            if (path == BackupPath && _openingNotice == StorageNotice.None)
                Tell(StorageNotice.RestoredFromBackup);
            _unjudged = check is null ? path : null;
            return entries!;
        }
        return [];
    }

    private string? Older(string path) => path == SavePath ? BackupPath : null;

    /// <summary>
    /// Moves a save out of the way. Once the game is running, one that cannot be moved is copied by the writer before it
    /// writes over it.
    /// </summary>
    private void SetAside(string path, string why, Dictionary<string, string>? entries, bool inPlay)
    {
        Log.Warning($"{Path.GetFileName(path)} cannot be used ({why}); it is set aside.");
        Tell(
            Older(path) is { } older && OwnFiles.AnythingAt(older)
                ? StorageNotice.RestoredFromBackup
                : StorageNotice.Lost
        );
        try
        {
            OwnFiles.Move(path, DamagedPath(path));
        }
        catch (Exception cause) when (inPlay && IsFileFailure(cause))
        {
            _holdBackup = true;
            _unreadable ??= entries;
        }
    }

    private StorageNotice WaitingNotice()
    {
        try
        {
            return
                File.Exists(NoticePath)
                && Enum.TryParse<StorageNotice>(File.ReadAllText(NoticePath).Trim(), out var notice)
                && Enum.IsDefined(notice)
                ? notice
                : StorageNotice.None;
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            return StorageNotice.None;
        }
    }

    /// <summary>
    /// Tells the player at the next chance. Written down at once, beside the save, so that a run that ends before then
    /// leaves it to the next.
    /// </summary>
    private void Tell(StorageNotice notice)
    {
        _openingNotice = notice;
        var waiting = NoticePath + ".tmp";
        try
        {
            // Created anew, so that nothing planted there is written through.
            OwnFiles.ClearWay(waiting);
            using (var file = new FileStream(waiting, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(Encoding.ASCII.GetBytes(notice.ToString()));
                file.Flush(flushToDisk: true);
            }
            File.Move(waiting, NoticePath, overwrite: true);
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            // The player is told in this run all the same.
        }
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

        if (File.Exists(SavePath) && !_holdBackup)
            File.Replace(TemporaryPath, SavePath, BackupPath);
        else
            File.Move(TemporaryPath, SavePath, overwrite: true);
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
