using System.Diagnostics;
using Engine.Data;

namespace Workbench.Checks;

/// <summary>How a check tells what stopped a screen from opening, so that one broken screen leaves the others looked at.</summary>
internal static class Failure
{
    /// <summary>A fault of the tables is theirs, named by file and line; the rest name the frame of the game that threw.</summary>
    public static string Describe(Exception failure) =>
        failure switch
        {
            TableException => $"the data has a fault: {failure.Message}",
            _ => $"the game threw {failure.GetType().Name}: {failure.Message} {Where(failure)}",
        };

    private static string Where(Exception failure) =>
        new StackTrace(failure, fNeedFileInfo: true)
            .GetFrames()
            .FirstOrDefault(frame => frame.GetFileName() is not null)
            is { } frame
            ? $"(at {frame.GetMethod()?.DeclaringType?.Name}.{frame.GetMethod()?.Name} in {Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()})"
            : "";
}
