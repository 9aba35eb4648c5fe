namespace Driftwake.Shell.Channel;

/// <summary>
/// The bridge to a store channel's advertising. A desktop has no such channel, so every request is answered with
/// <see cref="AdState.ERROR"/> before it returns. Video buttons wait for an answer and take any, so it must come.
/// </summary>
public static class Sdk
{
    private static readonly PerRun<Action<NativeCallback>?> Videos = new();

    public enum Channel
    {
        NO,
        MI,
        OPPO,
    }

    /// <summary>Hands this run's videos to a channel, which may answer late and more than once.</summary>
    public static void ConnectVideos(Action<NativeCallback> play) => Videos.Value = play;

    public static void showVideo(Action<AdState>? callback)
    {
        var proxy = new NativeCallback();
        proxy.setListener(callback);
        if (Videos.Value is { } play)
            play(proxy);
        else
            Decline(callback);
    }

    public static void showBanner(Action<AdState>? callback = null) => Decline("showBanner", callback);

    public static void showInter(Action<AdState>? callback = null) => Decline("showInter===", callback);

    public static void showResultInter(Action<AdState>? callback) => Decline("showResultInter===", callback);

    public static void showInterVideo(Action<AdState>? callback = null) => Decline("观看视频", callback);

    public static void hideBanner() => Log.Info("hideBanner");

    public static void hideInter() => Log.Info("hideInter");

    public static void showPrivacy() { }

    public static void showMoreGame() { }

    public static Channel getChannel() => Channel.NO;

    public static string getServiceEmail()
    {
        Log.Info("获取邮箱");
        return "";
    }

    /// <summary>Asks for an interstitial, and puts the banner back up whenever none comes.</summary>
    public static void ShowInterOrBanner() =>
        showInter(static state =>
        {
            if (state != AdState.SUCC)
                showBanner();
        });

    /// <summary>Takes down whatever interstitial is up before asking for another.</summary>
    public static void ReshowInter()
    {
        Log.Info("展示插屏");
        hideInter();
        hideInter();
        ShowInterOrBanner();
    }

    private static void Decline(Action<AdState>? callback) => callback?.Invoke(AdState.ERROR);

    private static void Decline(string line, Action<AdState>? callback)
    {
        Log.Info(line);
        Decline(callback);
    }
}
