using System.Text;
using System.Threading.Channels;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>The save file in the user's data folder, written off the frame's thread, with the save before it as backup.</summary>
public sealed class FileStorage : IPreferenceStorage, IDisposable
{
    /// <summary>The save's own file in the folder.</summary>
    public const string SaveName = "save.dat";

    /// <summary>The save before it.</summary>
    private const string BackupName = "save.bak";

    /// <summary>Far more than one start sets aside; the notice keeps the latest of them.</summary>
    private const int MostSetAsideTold = 8;

    // Only the newest snapshot matters, so one that is still waiting gives way to the next.
    private readonly Channel<Dictionary<string, string>> _pending = Channel.CreateBounded<Dictionary<string, string>>(
        new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest }
    );

    private readonly FolderLock _lock;
    private readonly Task _writer;
    private Dictionary<string, string> _latest;

    // What was read, until a record in it turns out unusable; then what must be kept before the save is replaced.
    private Dictionary<string, string>? _loaded;
    private volatile Kept? _unreadable;

    // The file that the entries were read from, until they have been judged.
    private string? _unjudged;

    // The file that the entries were read from; null where none was.
    private string? _loadedFrom;

    // Once a save that was loaded turns out bad, the backup is the last good one: this run never rotates it away.
    private volatile bool _holdBackup;

    // The records that, once a save holds them, every later save of the game holds too.
    private IReadOnlyCollection<string> _lasting = [];

    // Which of them the save on the disk holds, and the backup, where that has been read; for the writer.
    private HashSet<string> _savedHolds = [];
    private HashSet<string>? _backupHolds;
    private bool _toldBackupKept;

    // Where a save that could not be read, nor moved aside when it was met, goes: the writer moves it there before it
    // replaces it.
    private volatile string? _saveInTheWay;

    // What the storage has to say, kept until there is a log to say it to: the folder is its before the log's is.
    private readonly List<LogEntry> _unsaid = [];
    private Action<LogEntry>? _log;

    // Told once a run.
    private bool _backupStuck;
    private bool _temporaryStuck;

    // A save too large to write is told of in the log once a run.
    private bool _toldTooLarge;
    private StorageNotice _openingNotice;
    private List<SetAsideFile> _setAside = [];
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
            var why = FileInTheWay(folder) is { } file
                ? new Sentence("Failure.FolderIsFile", folder, file)
                : new Sentence("Failure.FolderUnusable", folder, cause.Message);
            throw new StorageUnavailableException(why, cause);
        }
        _writer = Task.Run(WriteAll);
    }

    /// <summary>DRIFTWAKE_HOME, or else the system's place for an application's data.</summary>
    /// <exception cref="StorageUnavailableException">DRIFTWAKE_HOME, or the system's place, is not a whole path.</exception>
    public static string DefaultFolder =>
        Environment.GetEnvironmentVariable("DRIFTWAKE_HOME") is { Length: > 0 } home
            ? HomeFolder(home)
            : SystemFolder();

    /// <summary>
    /// What the log says of how <see cref="DefaultFolder"/> was found, where the player might not guess it: with HOME
    /// unset, the system takes the home folder that the account has, and the game keeps its saves there as always.
    /// Null where there is nothing to say.
    /// </summary>
    public static string? DefaultFolderNote =>
        !OperatingSystem.IsWindows()
        && Environment.GetEnvironmentVariable("DRIFTWAKE_HOME") is null or ""
        && Environment.GetEnvironmentVariable("HOME") is null or ""
            ? $"HOME is not set, so the saves are in the account's own home folder: {SystemFolder()}."
            : null;

    public string Folder { get; }

    public StorageNotice Notice => _writeError is null ? _openingNotice : StorageNotice.CannotWrite;

    public IReadOnlyList<SetAsideFile> SetAside => _setAside;

    /// <summary>Why the latest write failed, for the player; null if it did not.</summary>
    public Sentence? WriteError => _writeError;

    private string SavePath => Path.Combine(Folder, SaveName);
    private string BackupPath => Path.Combine(Folder, BackupName);
    private string TemporaryPath => Path.Combine(Folder, "save.tmp");
    private string SecondTemporaryPath => Path.Combine(Folder, "save.2.tmp");

    /// <summary>What the player has yet to be told, in case the run ends before they are.</summary>
    private string NoticePath => Path.Combine(Folder, "save.notice");

    public Dictionary<string, string> Read() => new(_latest);

    /// <summary>Where what the storage has to say goes from now on, after what it has said so far.</summary>
    public void LogTo(Action<LogEntry> log)
    {
        lock (_unsaid)
        {
            _log = log;
            foreach (var entry in _unsaid)
                log(entry);
            _unsaid.Clear();
        }
    }

    public Dictionary<string, string> Open(SaveCheck? check, IReadOnlyCollection<string>? lasting = null)
    {
        _lasting = lasting ?? [];
        if (check is not null && _unjudged is { } file)
        {
            _unjudged = null;
            // The check may repair as it goes, and what it refuses is kept as it was read.
            var judged = new Dictionary<string, string>(_latest);
            if ((check(judged) ?? Emptier(file, judged)) is { } refusal)
            {
                MoveAside(file, refusal, _latest);
                judged = Older(file) is { } older ? ReadFrom(older, check) : [];
            }
            _loaded = _latest = judged;
        }
        _savedHolds = _loadedFrom == SavePath ? Holds(_latest) : [];
        return Read();
    }

    /// <summary>
    /// A save that lacks a lasting record which the save before it holds has lost it: the game never writes one so.
    /// Null where it holds every one that the save before it does, or where there is none before it to ask.
    /// </summary>
    private SaveRefusal? Emptier(string file, Dictionary<string, string> entries)
    {
        if (_lasting.All(entries.ContainsKey) || Older(file) is not { } older)
            return null;
        var lost = HeldAt(older)?.Except(Holds(entries)).FirstOrDefault();
        return lost is null ? null : new($"without {lost}, which {Path.GetFileName(older)} holds");
    }

    private HashSet<string> Holds(Dictionary<string, string> entries) => [.. _lasting.Where(entries.ContainsKey)];

    /// <summary>The lasting records that the whole save at the path holds; null where it is not one.</summary>
    private HashSet<string>? HeldAt(string path)
    {
        try
        {
            return OwnFiles.ReadAtMost(path, SaveFormat.MostBytes) is { } file && SaveFormat.Decode(file) is { } entries
                ? Holds(entries)
                : null;
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            return null;
        }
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
        // The writer keeps it, beside the save and whole or not at all, before it next replaces the save.
        (_unreadable, _holdBackup) = (new(_loaded, DamagedPath(SavePath)), true);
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

    /// <summary>
    /// The system builds its place from HOME, and a HOME that is no whole path makes it one from wherever the game was
    /// started: each folder it is started from would quietly hold a new game of its own.
    /// </summary>
    private static string SystemFolder()
    {
        var data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var folder = Path.Combine(data, Application.ProductName);
        if (Path.IsPathFullyQualified(folder))
            return folder;
        var why =
            $"it is no whole path, as HOME is \"{Environment.GetEnvironmentVariable("HOME")}\"; "
            + "DRIFTWAKE_HOME can name a whole one.";
        throw new StorageUnavailableException(new("Failure.FolderUnusable", folder, why), new ArgumentException(why));
    }

    /// <summary>
    /// The file, or device, standing where the folder or one of the folders above it should be; the system's own words
    /// for it only say that a file already exists. Null where there is none.
    /// </summary>
    private static string? FileInTheWay(string folder)
    {
        for (var path = Path.TrimEndingDirectorySeparator(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                return null;
            if (File.Exists(path))
                return path;
        }
        return null;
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

            byte[]? file;
            try
            {
                file = OwnFiles.ReadAtMost(path, SaveFormat.MostBytes);
            }
            catch (UnauthorizedAccessException cause)
            {
                // A file that the game may not read is no save to play, though nothing says it is damaged: it is kept
                // as it is under another name, and the one before it plays. (A folder that the game may not use has
                // stopped the start before this, at its lock.)
                MoveAside(path, new($"unreadable: {cause.Message}", Unreadable: true), entries: null);
                continue;
            }
            var entries = file is null ? null : SaveFormat.Decode(file);
            var refusal =
                file is null ? new SaveRefusal($"larger than {SaveFormat.MostBytes >> 20} MB")
                : entries is null ? new SaveRefusal("damaged")
                : check?.Invoke(entries);
            if (refusal is not null)
            {
                MoveAside(path, refusal, entries);
                continue;
            }

            if (path == BackupPath && _openingNotice == StorageNotice.None)
                Tell(StorageNotice.RestoredFromBackup);
            _unjudged = check is null ? path : null;
            _loadedFrom = path;
            return entries!;
        }
        _loadedFrom = null;
        return [];
    }

    private string? Older(string path) => path == SavePath ? BackupPath : null;

    /// <summary>
    /// Moves a save out of the way, under a name that says why. One that cannot be moved, as in a read-only folder, stays
    /// where it is, and the backup is held: the writer keeps the save's entries, or the file itself, under that name
    /// before it writes over it.
    /// </summary>
    private void MoveAside(string path, SaveRefusal refusal, Dictionary<string, string>? entries)
    {
        var place =
            refusal.NewerVersion is { } version ? NewerPath(path, version)
            : refusal.Unreadable ? $"{path}.{SetAsideFile.UnreadableMark}{DateTime.UtcNow.Ticks}"
            : DamagedPath(path);
        Say(
            LogLevel.Warning,
            $"{Path.GetFileName(path)} cannot be used ({refusal.Why}); it is set aside as {Path.GetFileName(place)}."
        );
        _setAside =
        [
            .. _setAside.TakeLast(MostSetAsideTold - 1),
            new(Path.GetFileName(path), Path.GetFileName(place), refusal.NewerVersion),
        ];
        Tell(
            Older(path) is { } older && OwnFiles.AnythingAt(older)
                ? StorageNotice.RestoredFromBackup
                : StorageNotice.Lost
        );
        try
        {
            OwnFiles.Move(path, place);
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            _holdBackup = true;
            if (entries is not null)
                _unreadable ??= new(entries, place);
            else if (path == SavePath)
                _saveInTheWay = place;
        }
    }

    /// <summary>
    /// A newer version's save is whole, and kept to be played there again: its name says which version, and a name
    /// already taken gets the time too. Only the version's letters, digits and dots are taken into the name.
    /// </summary>
    private static string NewerPath(string path, string version)
    {
        var place =
            $"{path}.version-{string.Concat(version.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter == '.'))}";
        return OwnFiles.AnythingAt(place) ? $"{place}-{DateTime.UtcNow.Ticks}" : place;
    }

    /// <summary>
    /// The notice that a run before this one left untold: its first line, and a line for each file that it set aside. A
    /// line that is not one the game writes is passed over.
    /// </summary>
    private StorageNotice WaitingNotice()
    {
        try
        {
            if (
                OwnFiles.ReadAtMost(NoticePath, most: 4096) is not { } file
                || Encoding.ASCII.GetString(file).Split('\n', StringSplitOptions.TrimEntries)
                    is not [var first, .. var rest]
                || !Enum.TryParse<StorageNotice>(first, out var notice)
                || !Enum.IsDefined(notice)
            )
                return StorageNotice.None;
            foreach (var line in rest)
                if (
                    line.Split(' ') is [var name, var keptAs, .. var version]
                    && name is SaveName or BackupName
                    && keptAs.StartsWith(name + ".", StringComparison.Ordinal)
                    && Path.GetFileName(keptAs) == keptAs
                    && version.Length <= 1
                )
                    _setAside.Add(new(name, keptAs, version is [var newer] ? newer : null));
            return notice;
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
            var lines = _setAside.Select(kept => $"{kept.Name} {kept.KeptAs} {kept.NewerVersion}".TrimEnd());
            using (var file = new FileStream(waiting, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(Encoding.ASCII.GetBytes(string.Join('\n', [notice.ToString(), .. lines])));
                file.Flush(flushToDisk: true);
            }
            File.Move(waiting, NoticePath, overwrite: true);
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            // The player is told in this run all the same.
        }
    }

    private void Say(LogLevel level, string message, Exception? cause = null)
    {
        lock (_unsaid)
        {
            if (_log is { } log)
                log(new(level, message, cause));
            else if (_unsaid.Count < 100)
                _unsaid.Add(new(level, message, cause));
        }
    }

    private static string DamagedPath(string path) => $"{path}.damaged-{DateTime.UtcNow.Ticks}";

    /// <summary>What was read and must be kept under the name given before the save is written over.</summary>
    private sealed record Kept(Dictionary<string, string> Entries, string Place);

    private async Task WriteAll()
    {
        await foreach (var snapshot in _pending.Reader.ReadAllAsync())
        {
            try
            {
                if (_unreadable is { } unreadable)
                {
                    File.Move(WriteTemporary(Encode(unreadable.Entries)), unreadable.Place);
                    _unreadable = null;
                }
                Replace(Encode(snapshot), snapshot);
                _writeError = null;
            }
            catch (Exception cause)
            {
                // Whatever went wrong with this snapshot, the next one is tried all the same; a writer that stopped
                // here would leave the rest of the session unsaved without a word.
                if (!IsFileFailure(cause))
                    Say(LogLevel.Error, "A save could not be written.", cause);
                _writeError = new("Failure.CannotSave", Folder, cause.Message);
            }
        }
    }

    /// <summary>
    /// The file, within what a save may hold, which is what the next start reads. A save larger than that, which only one
    /// made or grown by hand comes to, is not written, as on a full disk: the one before it stays whole, which is worth
    /// more than one that left out its largest entries, the raft or the player among them.
    /// </summary>
    /// <exception cref="IOException">The save would be larger than a save may be.</exception>
    private byte[] Encode(Dictionary<string, string> entries)
    {
        // A character takes a byte at least, so a save of more characters than a file may hold bytes is not even made.
        var characters = 0L;
        foreach (var (key, value) in entries)
            characters += key.Length + value.Length;
        var file = characters <= SaveFormat.MostBytes ? SaveFormat.Encode(entries) : null;
        if (file is { Length: <= SaveFormat.MostBytes })
            return file;

        var largest = entries.MaxBy(entry => entry.Value.Length);
        var why =
            $"The save would be larger than the {SaveFormat.MostBytes >> 20} MB that a save may be; its largest entry, "
            + $"{largest.Key}, holds {largest.Value.Length} characters.";
        if (!_toldTooLarge)
            Say(LogLevel.Error, $"{why} It is not written, and the one before it stays.");
        _toldTooLarge = true;
        throw new IOException(why);
    }

    /// <summary>
    /// A whole save stands under its name at every moment, and from the second save on a whole backup does too: the save
    /// gets its second name as the backup before the new one takes its first.
    /// </summary>
    private void Replace(byte[] content, Dictionary<string, string> entries)
    {
        var written = WriteTemporary(content);
        OwnFiles.MoveFolderAside(SavePath);
        OwnFiles.MoveFolderAside(BackupPath);
        if (_saveInTheWay is { } place)
        {
            OwnFiles.Move(SavePath, place);
            _saveInTheWay = null;
        }

        if (File.Exists(SavePath) && !_holdBackup && !KeepsBackup() && KeepAsBackup())
            _backupHolds = _savedHolds;
        File.Move(written, SavePath, overwrite: true);
        _savedHolds = Holds(entries);
    }

    /// <summary>
    /// A save that lacks a lasting record which the backup holds never goes over the backup, which would be lost with
    /// it: whatever emptied the save, the backup is the one left that holds the game.
    /// </summary>
    private bool KeepsBackup()
    {
        if (_lasting.All(_savedHolds.Contains))
            return false;
        _backupHolds ??= HeldAt(BackupPath) ?? [];
        if (!_backupHolds.Except(_savedHolds).Any())
            return false;
        if (!_toldBackupKept)
            Say(LogLevel.Warning, $"{SaveName} holds less than {BackupName}, which stays as it is.");
        _toldBackupKept = true;
        return true;
    }

    /// <summary>
    /// A backup that cannot be made, such as one that the system will not let the game replace, leaves the one there
    /// was; the save itself goes on, as it would without a backup at all.
    /// </summary>
    /// <returns>Whether it was made.</returns>
    private bool KeepAsBackup()
    {
        try
        {
            OwnFiles.Duplicate(SavePath, BackupPath);
            return true;
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            if (!_backupStuck)
                Say(LogLevel.Warning, $"No new backup can be made ({cause.Message}); the one there was stays.");
            _backupStuck = true;
            return false;
        }
    }

    /// <summary>
    /// Always a new file: one planted in its place, or a link, is never written through. Where something under its name
    /// will not give way, as a file made immutable, which takes root, it is written under a second name.
    /// </summary>
    /// <returns>Where it was written.</returns>
    private string WriteTemporary(byte[] content)
    {
        // A folder taken away during play, by a cleaner or by hand, is made again: the whole game is still in memory,
        // and a save with nowhere to go would lose it when the game ends.
        Directory.CreateDirectory(Folder);
        if (_lock.Follow(Folder))
            Say(LogLevel.Warning, $"{Folder} was moved or made anew during play; the game holds the one there now.");
        var path = TemporaryPath;
        try
        {
            OwnFiles.ClearWay(path);
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            path = SecondTemporaryPath;
            OwnFiles.ClearWay(path);
            if (!_temporaryStuck)
                Say(LogLevel.Warning, $"save.tmp will not give way ({cause.Message}); saves go by way of {path}.");
            _temporaryStuck = true;
        }

        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            file.Write(content);
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            // Past the size that the system lets this process write, the runtime says so as a length out of range: it
            // is a failed save like a full disk's, and told as one.
            throw new IOException("File too large: past the size the system lets the game write.", tooLarge);
        }
        file.Flush(flushToDisk: true);
        return path;
    }
}
