using Engine.Storage;

namespace Engine.Diagnostics;

/// <summary>
/// This run's log, with the one before it kept beside it. A log that cannot be written never stops the game. Written
/// from the game's thread and the save's writer alike.
/// </summary>
public sealed class LogFile : IDisposable
{
    // An error in a per-frame callback would otherwise fill the disk.
    private const int MaxLines = 10_000;

    private readonly StreamWriter? _writer;
    private int _lines;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "driftwake.log");
        try
        {
            OwnFiles.MoveFolderAside(Path);
            OwnFiles.ClearWay(Path + ".old");
            if (OwnFiles.AnythingAt(Path))
                File.Move(Path, Path + ".old");
            // Created anew, so that a link planted in its place is never written through.
            _writer = new StreamWriter(
                new FileStream(Path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0)
            )
            {
                AutoFlush = true,
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game plays on without it, but whoever looks for it later should know why it is not there.
            Console.Error.WriteLine($"No log is kept in {Path}: {exception.Message}");
        }
    }

    public string Path { get; }

    public void Write(LogEntry entry) => TryWrite(entry);

    /// <summary>Writes down a failure that ends the game, and tells the player where it was written, if it was.</summary>
    public Sentence WriteFailure(Exception failure)
    {
        _lines = Math.Min(_lines, MaxLines - 1);
        // A damaged file that ships with the game is named, since reinstalling it is the way out.
        var damaged = failure is FatalException;
        var written = TryWrite(
            new(
                LogLevel.Error,
                damaged
                    ? "The game cannot start: its data is damaged."
                    : "The game stopped on a failure nobody expected.",
                failure
            )
        );
        return (damaged, written) switch
        {
            (true, true) => new("Failure.DamagedLogged", failure.Message, Path),
            (true, false) => new("Failure.Damaged", failure.Message),
            (false, true) => new("Failure.UnexpectedLogged", Path),
            _ => new("Failure.Unexpected", failure.Message),
        };
    }

    public void Dispose()
    {
        if (_writer is null)
            return;
        lock (_writer)
            try
            {
                _writer.Dispose();
            }
            catch (IOException) { }
    }

    /// <summary>Whether the line reached the file. A line after the end, when the log is closed, does not.</summary>
    private bool TryWrite(LogEntry entry)
    {
        if (_writer is null)
            return false;
        lock (_writer)
        {
            if (_lines++ >= MaxLines)
                return false;
            try
            {
                _writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
                return true;
            }
            // Past the size the system lets the process write, the runtime throws a length out of range.
            catch (Exception lost) when (lost is IOException or ObjectDisposedException or ArgumentOutOfRangeException)
            {
                return false;
            }
        }
    }
}
