/*
 * Counts a trip down to a fixed moment and reports its end through a callback. SetTimer sets that
 * moment and Listen the callback; Update then refreshes the card and calls Close when time runs
 * out. The video and free buttons close it early, while the coin button passes Close on to the
 * payment.
 */
using Brimora.Utils;
using Driftwake.Hud;
using Driftwake.Player;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Advertising;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Currency;

namespace Driftwake.Islands.Rowing;

/// <summary>Counts a boat trip down, in real time, and offers to cut it short.</summary>
public sealed partial class SwimIslandWindow : View
{
    /// <summary>A trip of no more seconds than this is not worth a timer.</summary>
    private const int ShortTrip = 10;
    private const string SpeedUpEvent = "island.travel.speedup";

    [Inject]
    private readonly AdvertiseShow _advertise = null!;

    [Inject]
    private readonly GameplayAnalytics _analytics = null!;

    [Inject]
    private readonly PlayerManager _player = null!;

    [Inject]
    private readonly DublonSignals _dublons = null!;

    [Inject]
    private readonly UpdateInterfaceTree _updateInterfaceTree = null!;

    private Action? _onClose;
    /// <summary>
    /// A moment on the Time.Real clock, not a length of time.
    /// </summary>
    private float _end;
    private float? _pausedAt;
    private int _cost;
    private int _shownSeconds;

    public bool IsPaused => _pausedAt is not null;

    /// <summary>
    /// A trip of 10 seconds hides the card and one of 11 shows it. No countdown gives -1, so the
    /// next Update is sure to write the labels.
    /// </summary>
    public void SetTimer(float seconds) =>
        (_end, _body.IsActive, _shownSeconds) = (Time.Real + seconds, seconds > ShortTrip, -1);

    public void Listen(Action onClose)
    {
        _onClose = onClose;
        _coins.Listen(OnCoins);
        _video.Listen(() => SpeedUp("video"));
        _free.Listen(() =>
        {
            _analytics.OnTutorialEvent(SpeedUpEvent);
            SpeedUp("free");
        });
        Tween.RealDelay(1, _updateInterfaceTree.Fire).For(this);
    }

    public void Unlisten()
    {
        foreach (var button in (UISimpleButton[])[_coins, _video, _free])
            button.Unlisten();
    }

    public void Pause() => (_pausedAt, Root.IsActive) = (Time.Real, false);

    public void Resume()
    {
        // The subtraction binds before the ??, so without a pause the shift is 0. Paused at 40 and
        // resumed at 55, an _end of 100 becomes 115.
        _end += Time.Real - _pausedAt ?? 0;
        (_pausedAt, Root.IsActive) = (null, true);
    }

    protected override void Update()
    {
        var left = MathF.Max(0, _end - Time.Real);
        var (seconds, cost) = ((int)left, Cost.GetInt(left));
        // The labels are written only when a shown number changes, and _cost is also the price
        // that OnCoins charges.
        if ((seconds, cost) != (_shownSeconds, _cost))
            (_shownSeconds, _cost, _time.Text, _price.Text) = (seconds, cost, Countdown.Short(seconds), $"{cost}");
        _video.IsActive = cost > 0 && _advertise.IsVideoReady();
        // Lessons.AreOver picks between paying and the free button, so these two never show
        // together.
        _coins.IsActive = cost > 0 && Lessons.AreOver;
        _free.IsActive = cost > 0 && !Lessons.AreOver;
        // The seconds are cut to a whole number, so this is reached once less than one second is
        // left.
        if (seconds == 0)
            Close();
    }

    private void OnCoins()
    {
        if (_player.GetPlayerJson()?.Dublon < _cost)
            return;
        _analytics.OnIslandSpeedup("coins");
        if (!Lessons.AreOver)
            _analytics.OnTutorialEvent(SpeedUpEvent);
        _dublons.DublonSubtract.Fire(_cost, Close, null, "island_travel");
    }

    private void SpeedUp(string way)
    {
        _analytics.OnIslandSpeedup(way);
        Close();
    }

    private void Close()
    {
        // The callback is taken out and the buttons released before it is called. A repeated Close
        // then cannot call it again, and a callback that starts another trip through Listen keeps
        // its new handlers.
        var onClose = _onClose;
        (_onClose, Root.IsActive) = (null, false);
        Unlisten();
        onClose?.Invoke();
        _analytics.OnIslandComplete();
    }
}
