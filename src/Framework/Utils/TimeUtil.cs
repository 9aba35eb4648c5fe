using Engine.Data;
using Engine.Network;
using Engine.Routines;

namespace Brimora.Utils;

public static class TimeUtil
{
    private const int NoTime = -1;

    public static DateTime JanFirst1970 => DateTime.UnixEpoch;

    /// <summary>"09:05", and from one hour on "01:09:05". Days count as hours.</summary>
    public static string GetHMSFromSecons(int secons)
    {
        var (hours, minutes, seconds) = (secons / 3600, secons / 60 % 60, secons % 60);
        return hours > 0 ? $"{hours:D2}:{minutes:D2}:{seconds:D2}" : $"{minutes:D2}:{seconds:D2}";
    }

    /// <summary>Mind the overload: a long is ticks, not seconds.</summary>
    public static string GetHMSFromSecons(long ticks) => GetHMSFromSecons((int)(ticks / TimeSpan.TicksPerSecond));

    public static long GetSeconds() => Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

    public static long GetMilliseconds() => Time.LocalNow.Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Unix time, to the nearest second.</summary>
    public static long GetUtcSeconds() => (long)Math.Round((Time.UtcNow - JanFirst1970).TotalSeconds);

    /// <param name="onGetTime">Gets the Unix time, 0 for an answer that is no number, or -1 for no answer.</param>
    public static void GetTimeByInternet(Component host, Action<int> onGetTime)
    {
        try
        {
            var address = new Uri(new Uri(Tables.Load<TimeService>().Url), "/utc/now?format=%25s");
            host.StartRoutine(GetTime(address, onGetTime));
        }
        catch (Exception exception)
        {
            Log.Info(exception.Message);
            onGetTime(NoTime);
        }
    }

    private static IEnumerator<Wait> GetTime(Uri address, Action<int> onGetTime)
    {
        var request = WebRequest.Get(address.AbsoluteUri);
        yield return request.Done;

        // A service that reports an error may still send the time along; only silence counts as no answer.
        if (!string.IsNullOrEmpty(request.Text) || request.Error is null)
            onGetTime(int.TryParse(request.Text, out var time) ? time : 0);
        else
            onGetTime(NoTime);
    }
}
