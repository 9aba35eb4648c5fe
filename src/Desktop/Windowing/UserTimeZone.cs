namespace Desktop.Windowing;

/// <summary>
/// The time zone of the process, settled before anything asks for the local time, as the log's first line does. TZ
/// may name a file of zone rules, and the runtime reads that file whole: a device read without end, such as
/// /dev/zero, ends the process out of memory before the game has said a word, and a pipe would hold it for good. A file
/// of rules is a small ordinary file, which shows its size; where TZ names a file that is not, the game takes the
/// system's own zone instead.
/// </summary>
internal static class UserTimeZone
{
    /// <summary>Far larger than any file of zone rules, which come to a few kilobytes.</summary>
    private const long LargestRules = 1 << 20;

    private const string ZoneFolder = "/usr/share/zoneinfo";

    /// <summary>Null when TZ is left as it is; else what to write in the log about it.</summary>
    public static string? Settle()
    {
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable("TZ") is not { Length: > 0 } zone)
            return null;
        var name = zone.TrimStart(':');
        try
        {
            // Through links, as the runtime reads it. A name that is no file is a rule, or a zone that the runtime
            // does not know and passes over; a folder it passes over too.
            var file = new FileInfo(Path.IsPathRooted(name) ? name : Path.Combine(ZoneFolder, name));
            if (file.LinkTarget is not null && file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target)
                file = target;
            // A device or a pipe shows no size.
            if (!file.Exists || file.Length is > 0 and <= LargestRules)
                return null;
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException)
        {
            // What cannot even be looked at, the runtime cannot read either, and it takes the system's zone.
            return null;
        }
        Environment.SetEnvironmentVariable("TZ", null);
        return $"TZ \"{zone}\" names no file of zone rules; the game keeps the system's own time zone.";
    }
}
