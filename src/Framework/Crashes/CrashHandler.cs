using Engine.Routines;

namespace Brimora.Crashes;

/// <summary>Queues each distinct exception once, for a routine to pass on one report every fixed step.</summary>
public class CrashHandler
{
    private readonly Queue<(string Message, string StackTrace)> _reports = [];
    private readonly HashSet<string> _cacheHandledExceptions = [];

    /// <summary>Fits <see cref="Log.Written"/>. Lines without an exception are ignored.</summary>
    public void HandleLog(LogEntry entry)
    {
        if (entry.Exception is { } exception && _cacheHandledExceptions.Add(exception.StackTrace ?? ""))
            _reports.Enqueue(($"Exception:{entry.Message}", exception.StackTrace ?? ""));
    }

    /// <summary>Fits <see cref="AppDomain.UnhandledException"/>.</summary>
    public void HandleException(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception)
            HandleLog(new(LogLevel.Error, exception.Message, exception));
    }

    public IEnumerator<Wait> Update()
    {
        while (true)
        {
            if (_reports.TryDequeue(out var report))
                SendCrash(report.Message, report.StackTrace);
            yield return Wait.FixedStep;
        }
    }

    /// <summary>Sends nothing: no report leaves the player's machine.</summary>
    protected virtual void SendCrash(string message, string stackTrace) { }
}
