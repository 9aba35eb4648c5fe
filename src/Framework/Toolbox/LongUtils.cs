using System.Text;

namespace Brimora.Toolbox;

public static class LongUtils
{
    public static long Max(long a, long b) => Math.Max(a, b);

    public static long Min(long a, long b) => Math.Min(a, b);

    /// <summary>Appends the value as two digits or more.</summary>
    public static void Zero(StringBuilder builder, long value) => builder.Append(value <= 9 ? "0" : "").Append(value);

    /// <summary>Seconds as "45s", "02:05" or "01:02:05"; null when none are left.</summary>
    public static string? FormatTime(long time) =>
        time switch
        {
            <= 0 => null,
            < 60 => $"{time}s",
            < 3600 => $"{time / 60:D2}:{time % 60:D2}",
            _ => $"{time / 3600:D2}:{time / 60 % 60:D2}:{time % 60:D2}",
        };
}
