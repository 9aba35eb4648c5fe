/*
 * Shows a running study: time left, a progress bar, and buttons to finish it for gold or shorten
 * it by video. Set stores the seconds left, and Update reads them with the rest deadline from
 * StartDisableTimer to choose between the video button, its resting plate or neither. The gold
 * button stays in view throughout.
 */
using Brimora.Utils;

namespace Driftwake.Crafting.Recipes.Card;

public sealed class CraftStudiedStudyInProgressSubPanel : View
{
    private const int DISABLE_SECONDS = 15;
    private const int MIN_SECONDS_FOR_VIDEOBUTTON = 20;

    private readonly ProgressBar _progress = Theme.Bar(Theme.Water);
    private readonly Label _speedUpForVideoCost = Theme.Number();
    private readonly Label _disableTimerText = Theme.Number();
    private Label _timer = null!;
    private Label _speedUpForGoldCost = null!;
    private UISimpleButton _speedUpForGold = null!;
    private UISimpleButton _speedUpForVideo = null!;
    private Widget _disableSpeedUp = null!;

    /// <summary>The local ticks until which the video button rests.</summary>
    private long _disableTimerCounter;
    private int _remainingTime;
    /// <summary>
    /// The whole second last written to the label, so that the text changes only when the second
    /// does. It starts at -1, which no running rest can equal, so the first one is written.
    /// </summary>
    private long _shownRest = -1;

    public void Listen(Action? onSpeedUpForGold, Action? onSpeedUpForVideo)
    {
        _speedUpForGold.Listen(onSpeedUpForGold);
        _speedUpForVideo.Listen(onSpeedUpForVideo);
    }

    /// <summary>
    /// The bar fills as time runs out: 30 seconds left of 120 gives 1 - 30/120 = 0.75. Max keeps a
    /// study of zero length from dividing by zero.
    /// </summary>
    public void Set(int seconds, int wholeStudy, int cost, string videoText)
    {
        (_remainingTime, _progress.Value) = (seconds, 1 - (float)seconds / Math.Max(wholeStudy, 1));
        (_timer.Text, _speedUpForGoldCost.Text, _speedUpForVideoCost.Text) = (
            TimeUtil.GetHMSFromSecons(seconds),
            $"{cost}",
            videoText
        );
    }

    public void StartDisableTimer() =>
        _disableTimerCounter = Time.LocalNow.Ticks + DISABLE_SECONDS * TimeSpan.TicksPerSecond;

    protected override void Update()
    {
        var rest = _disableTimerCounter - Time.LocalNow.Ticks;
        // At 20 seconds left the video is still offered; at 19 both the button and its resting
        // plate are hidden, even during a rest.
        var isWorthVideo = _remainingTime >= MIN_SECONDS_FOR_VIDEOBUTTON;
        (_speedUpForVideo.IsActive, _disableSpeedUp.IsActive) = (isWorthVideo && rest <= 0, isWorthVideo && rest > 0);
        // Integer division drops the fraction, so 14.9 seconds of rest reads 14 and the last
        // second reads 0.
        if (rest > 0 && rest / TimeSpan.TicksPerSecond is var seconds && seconds != _shownRest)
            (_shownRest, _disableTimerText.Text) = (seconds, $"{seconds}");
    }

    protected override Widget Build() =>
        new Column(
            Theme.Well(Theme.Field("Crafting.Studying", Theme.Timer(out _timer)), _progress),
            _speedUpForVideo = Theme.VideoButton(_speedUpForVideoCost).Named("Video").Hidden(),
            _disableSpeedUp = Theme
                .Plate(ButtonStyle.Inactive, Theme.Icon("clock", 28), _disableTimerText)
                .Named("Resting")
                .ClickThrough()
                .Hidden(),
            _speedUpForGold = Theme.PriceButton("Crafting.FinishNow", out _speedUpForGoldCost)
        );
}
