/*
 * Carries one logged event from Log to its listeners.
 */
namespace Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// An exception's own full text replaces Message, which is then left out.
    /// </summary>
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Exception}";
}
