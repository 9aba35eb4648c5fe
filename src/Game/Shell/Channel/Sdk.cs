namespace Driftwake.Shell.Channel;

/// <summary>
/// The bridge to a store channel's advertising. A desktop has no such channel, so every request is answered with
/// <see cref="AdState.ERROR"/> before it returns. Video buttons wait for an answer and take any, so it must come.
/// </summary>
public static class Sdk
{
    public enum Channel
    {
        NO,
        MI,
        OPPO,
    }

    public static void showVideo(Action<AdState>? callback) => Decline(callback);

    public static void showBanner(Action<AdState>? callback = null) => Decline(callback);

    public static void showInter(Action<AdState>? callback = null) => Decline(callback);

    public static void showResultInter(Action<AdState>? callback) => Decline(callback);

    public static void showInterVideo(Action<AdState>? callback = null) => Decline(callback);

    public static void hideBanner() { }

    public static void hideInter() { }

    public static void showPrivacy() { }

    public static void showMoreGame() { }

    public static Channel getChannel() => Channel.NO;

    public static string getServiceEmail() => "";

    private static void Decline(Action<AdState>? callback) => callback?.Invoke(AdState.ERROR);
}
