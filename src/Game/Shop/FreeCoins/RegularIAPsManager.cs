/*
 * Runs the charge behind the free coins, held in _timer as seconds from empty up to 120.
 * Initialize works the charge out from stored values and the time since, Tick refills it and
 * reports to the HUD badge, and OnVideo spends it and pays the coins.
 */
using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Islands;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Store;
using Driftwake.Shop.SpecialOffer;

namespace Driftwake.Shop.FreeCoins;

/// <summary>A few free coins every two minutes. The charge is full whenever a scene starts.</summary>
public sealed partial class RegularIAPsManager(
    UIRegularIAPsPanel view,
    IAPsDataBase catalogue,
    IDataService dataService,
    ObserverManager observers,
    DublonSignals dublons,
    MarketProxy market,
    LocalizationManager texts,
    RegularIAPsManager.Transitions transitions,
    ShowFreeCoinsManager.Set? showBadge = null,
    ShowFreeCoinsManager.Hide? hideBadge = null
) : IPanel, IInitializable, ITickable
{
    private const float VIDEO_TIME_FULL_RESTORE = 120;
    private const string VIDEO_TIMER_KEY = "iaps.video.timer";
    private const string EXIT_MANAGER_KEY = "iaps.manager.exit";
    private const string VIDEO_SHOW_COUNT_KEY = "Bank.Video.Show.Count";
    private const int TicksPerBadgeUpdate = 10;

    private readonly IObserverLite<Position> _position = observers.GetObserver<Position>("PlayerPosition");
    private float _timer;
    private int _delayTick;

    /// <summary>
    /// Throws if the catalogue has no goods whose uid contains "coins_video".
    /// </summary>
    public Goods VideoGoods => catalogue.GoodsList.All.First(goods => goods.Uid.Contains("coins_video"));

    public void Initialize()
    {
        // A stored 0 counts as a full charge. Otherwise whole seconds away are added up to the
        // cap: 30 stored and 50 away give 80, 30 and 200 give 120.
        var stored = dataService.GetFloat(VIDEO_TIMER_KEY);
        var secondsAway = (Time.LocalNow.Ticks - dataService.GetLong(EXIT_MANAGER_KEY)) / TimeSpan.TicksPerSecond;
        _timer = MathF.Min((stored == 0 ? VIDEO_TIME_FULL_RESTORE : stored) + secondsAway, VIDEO_TIME_FULL_RESTORE);
    }

    public void Tick()
    {
        _timer = MathF.Min(_timer + Time.Delta, VIDEO_TIME_FULL_RESTORE);
        if (++_delayTick % TicksPerBadgeUpdate != 0)
            return;

        // The cast drops the fraction, so 119 seconds report 0 charges and only the full 120
        // report 1.
        if (Lessons.AreOver && _position.Value != Position.ToAnchor)
            showBadge?.Fire((int)(_timer / VIDEO_TIME_FULL_RESTORE), 1);
        else
            hideBadge?.Fire();
    }

    public void OnVideo()
    {
        // Takes off a whole period: from 120 this leaves 0, and the badge's count stays 0 until
        // two minutes have refilled it.
        _timer -= VIDEO_TIME_FULL_RESTORE;
        dublons.DublonAdd.Fire(VideoGoods.Reward[0].Amount, "bank.video");
        transitions.PurchaseDone.Fire(VideoGoods);
        dataService.SetInt(VIDEO_SHOW_COUNT_KEY, dataService.GetInt(VIDEO_SHOW_COUNT_KEY) + 1);
    }

    public sealed class Transitions(WindowsController windows) : SpecialOfferManager.Transitions(windows);
}
