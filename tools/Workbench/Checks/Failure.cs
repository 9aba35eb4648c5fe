using System.Diagnostics;
using System.Text.RegularExpressions;
using Driver;
using Engine.Data;

namespace Workbench.Checks;

/// <summary>How a check tells what stopped a screen from opening, so that one broken screen leaves the others looked at.</summary>
internal static partial class Failure
{
    /// <summary>A fault of the tables is theirs, named by file and line; anything else names the frame that threw.</summary>
    public static string Describe(Exception failure) =>
        failure switch
        {
            TableException => $"the data has a fault: {failure.Message}",
            PlayException play when LoggedError(play) is { } logged => logged,
            _ => $"it threw {failure.GetType().Name}: {failure.Message} {Where(failure)}",
        };

    private const string Logged = "the game logged ";

    /// <summary>
    /// An error that the game logged, and the frame of the game that threw it, on one line; the driver's own frame, which
    /// only found it, says nothing. Null for any other failure of the driver.
    /// </summary>
    public static string? LoggedError(PlayException failure)
    {
        var lines = failure.Message.Split('\n');
        if (lines.Length < 2 || !lines[0].StartsWith("The game logged errors", StringComparison.Ordinal))
            return null;
        var message = lines.Skip(1).TakeWhile(line => !IsFrame(line)).ToList();
        var error = string.Join(" ", message.Select(line => line.Trim()));
        error = error.StartsWith("Error: ", StringComparison.Ordinal) ? error["Error: ".Length..] : error;
        // Only the first error's own frames: a later error's frame would blame a place that merely met the first one.
        // A binding that is missing has no frame of the game at all; its message names the type and who asked for it.
        var stack = lines.Skip(1 + message.Count).TakeWhile(IsFrame);
        return stack.Select(line => GameFrame().Match(line)).FirstOrDefault(frame => frame.Success) is { } at
            ? $"{Logged}{error} (at {at.Groups[1].Value} in {at.Groups[2].Value}:{at.Groups[3].Value})"
            : $"{Logged}{error}";
    }

    private static bool IsFrame(string line) => line.StartsWith("   at ", StringComparison.Ordinal);

    /// <summary>
    /// One line for each fault, naming the first place that showed it and how many more did: a fault that one screen
    /// shows, many show alike, and a line for each would bury the rest.
    /// </summary>
    public static IEnumerable<string> Gathered(string what, IEnumerable<(string Where, string Fault)> faults)
    {
        Dictionary<string, List<string>> seenAt = [];
        foreach (var (where, fault) in faults)
            (seenAt.TryGetValue(fault, out var places) ? places : seenAt[fault] = []).Add(where);
        foreach (var (fault, places) in seenAt)
            yield return $"{what} {places[0]}{(places.Count > 1 ? $" and {places.Count - 1} more" : "")}: {fault}";
    }

    [GeneratedRegex(@"^\s*at Driftwake\.(?:\w+\.)*?(\w+\.\w+)\(.*\) in .*?([^/\\]+):line (\d+)")]
    private static partial Regex GameFrame();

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
