using System.Diagnostics;
using Engine.Data;

namespace Workbench.Checks;

/// <summary>How a check tells what stopped a screen from opening, so that one broken screen leaves the others looked at.</summary>
internal static class Failure
{
    /// <summary>A fault of the tables is theirs, named by file and line; anything else names the frame that threw.</summary>
    public static string Describe(Exception failure) =>
        failure switch
        {
            TableException => $"the data has a fault: {failure.Message}",
            _ => $"it threw {failure.GetType().Name}: {failure.Message} {Where(failure)}",
        };

    /// <summary>The innermost frame of the game itself, under any engine call that only found the fault.</summary>
    private static string Where(Exception failure)
    {
        var frames = new StackTrace(failure, fNeedFileInfo: true)
            .GetFrames()
            .Where(frame => frame.GetFileName() is not null);
        return
            (
                frames.FirstOrDefault(frame =>
                    frame.GetMethod()?.DeclaringType?.Namespace?.StartsWith("Driftwake") == true
                ) ?? frames.FirstOrDefault()
            )
                is { } frame
            ? $"(at {frame.GetMethod()?.DeclaringType?.Name}.{frame.GetMethod()?.Name} in {Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()})"
            : "";
    }
}
