/*
 * Answers the game's questions about adverts without showing one: the show and banner calls do
 * nothing, or only raise a flag. IsAdvertiseShowNow is the state shared with StationPushListener,
 * which reads it when the application pauses and lowers it on resume. Signals for pause and for
 * the advert switch feed CurrentPause and IsAdvEnable. A saved counter limits how often the
 * apology for a missing video may appear.
 */
using Brimora.Levels;
using Brimora.Persistence;
using Brimora.Stepping;
using Engine.Audio;

namespace Driftwake.Shell.Advertising;

/// <summary>What game services ask about advertising. It plays none, and so is always ready.</summary>
public sealed class AdvertiseShow : IInitializable, IStepable
{
    private const string CounterKey = "video.unavailable.counter";
    private const int ApologiesPerDay = 3;

    private readonly IDataService _dataService;

    public AdvertiseShow(IDataService dataService, Pause pause, TestAdvSwitch advSwitch)
    {
        _dataService = dataService;
        advSwitch.Listen(AdvSwitch);
        pause.Listen(OnPause);
    }

    /// <summary>
    /// Stays up once raised, as nothing in this class lowers it; whoever sees the advert end has
    /// to.
    /// </summary>
    public bool IsAdvertiseShowNow { get; set; }

    /// <summary>The next step takes the video to be on screen.</summary>
    public bool IsWaitingVideo { get; set; }

    public bool IsAdvEnable { get; private set; }
    public bool CurrentPause { get; private set; } = true;
    public bool IsPaused => false;

    public static bool NoInternet() => !Application.IsNetworkReachable;

    public void Initialize() { }

    /// <summary>
    /// Both old values are read before either is assigned, so a waiting video raises the first flag
    /// in the same step that clears the second.
    /// </summary>
    public void Step() => (IsAdvertiseShowNow, IsWaitingVideo) = (IsAdvertiseShowNow || IsWaitingVideo, false);

    public bool IsVideoReady() => true;

    public bool IsInterstitialReady() => true;

    public void ShowReadyVideo() => IsAdvertiseShowNow = true;

    public void ShowInterstitial(string place, Action? onSuccess) { }

    public void ShowBanner(BannerPlace place) { }

    public void HideBanner() { }

    public void SetPauseForIOS(bool pause) { }

    public void SetVolume(float decibels) => Mixer.Volume = decibels;

    public float GetVolume() => Mixer.Volume;

    /// <summary>Each call counts as a showing.</summary>
    public bool CanShowWindowVideoUnavailable()
    {
        // Leaves before the counter is touched, so asking here uses up no showing.
        if (Scene.Active.Name == SceneNames.GameOver)
            return false;

        var now = Time.LocalNow.Ticks;
        var record = _dataService.GetObject(CounterKey, new VideoUnavailableCounter());
        // The day is 24 hours from the first counted call, not a calendar day. A new record has a
        // stamp of 0, so it counts as expired and starts its day now.
        if (record.TimeStamp + TimeSpan.TicksPerDay < now)
            record = new() { TimeStamp = now };
        record.Counter++;

        _dataService.SetObject(CounterKey, record);
        _dataService.Save();
        // The counter has already gone up, so calls 1 to 3 return true and the fourth returns
        // false until the day runs out.
        return record.Counter <= ApologiesPerDay;
    }

    private void AdvSwitch(bool isAdvEnable) => IsAdvEnable = isAdvEnable;

    private void OnPause(bool current) => CurrentPause = current;

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<AlertAttentionPopupManager, string> Alert = windows.Window<
            AlertAttentionPopupManager,
            string
        >();
        public readonly OpenSignal<VideoUnavailablePopup> VideoUnavailable = windows.Window<VideoUnavailablePopup>();
    }

    public sealed class VideoUnavailableCounter
    {
        public int Counter;

        /// <summary>When the day being counted began, in local ticks.</summary>
        public long TimeStamp;
    }
}
