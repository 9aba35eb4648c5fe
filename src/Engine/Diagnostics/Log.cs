namespace Engine.Diagnostics;

/// <summary>Lines go to whoever runs the game (a file, a test), never to the console.</summary>
public static class Log
{
    private static readonly PerRun<Action<LogEntry>?> Listeners = new();

    /// <summary>Listeners last until the next boot.</summary>
    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Error(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs one of the game's callbacks. An exception is logged and ends only that callback, unless it is fatal.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Error(exception);
        }
    }

    public static void Guard(Action callback) => Guard(callback, static run => run());

    private static void Write(LogEntry entry) => Listeners.Value?.Invoke(entry);
}
