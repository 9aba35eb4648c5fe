/*
 * Forwards to the Utils class of the same name, where the plain seconds and milliseconds count
 * local time from year 1, while the UTC seconds count from 1970.
 */
using Twin = Brimora.Utils.TimeUtil;

namespace Brimora.Toolbox;

/// <summary>The framework's <see cref="Twin"/>, in the toolbox's spelling.</summary>
public static class TimeUtil
{
    public static DateTime JanFirst1970 => Twin.JanFirst1970;

    public static long getSeconds() => Twin.GetSeconds();

    public static long getMilliseconds() => Twin.GetMilliseconds();

    public static long getUTCSeconds() => Twin.GetUtcSeconds();

    public static void getTimeByInternet(Component host, Action<int> onGetTime) =>
        Twin.GetTimeByInternet(host, onGetTime);
}
