namespace Engine.Diagnostics;

/// <summary>This run's log, with the one before it kept beside it. A log that cannot be written never stops the game.</summary>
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
            if (File.Exists(Path))
                File.Move(Path, Path + ".old", overwrite: true);
            _writer = new StreamWriter(
                new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)
            )
            {
                AutoFlush = true,
            };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    public string Path { get; }

    public void Write(LogEntry entry)
    {
        try
        {
            if (_lines++ < MaxLines)
                _writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        catch (IOException) { }
    }

    /// <summary>Writes down a failure that ends the game, and tells the player where it was written.</summary>
    public Sentence WriteFailure(Exception failure)
    {
        _lines = Math.Min(_lines, MaxLines - 1);
        Write(new(LogLevel.Error, "The game stopped on a failure nobody expected.", failure));
        return _writer is null ? new("Failure.Unexpected", failure.Message) : new("Failure.UnexpectedLogged", Path);
    }

    public void Dispose() => _writer?.Dispose();
}
