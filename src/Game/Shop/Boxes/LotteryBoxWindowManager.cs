/*
 * Runs a prize draw whose pool shrinks and whose price moves on with each prize given. Show
 * prepares the pool and the station's timer, Listen binds the buttons, and Step calls Refresh
 * every 0.2 seconds to update the countdown, the price and the button. Closing starts the wait;
 * once it has run out, Refresh fills the pool again and returns to the first price.
 */
using Brimora.Stepping;
using Brimora.Utils;
using Driftwake.Crafting.Placed;
using Driftwake.Items.Loot;

namespace Driftwake.Shop.Boxes;

/// <summary>
/// The wheel on the raft. Each draw takes a prize out of its pool. Closing it starts a wait, which holds no draw back:
/// when it is over, the pool and the prices start again.
/// </summary>
public sealed class LotteryBoxWindowManager(
    UILotteryBoxWindow view,
    BoxSettings settings,
    BoxSteps steps,
    DropContainers loot,
    ItemDatabase items,
    StationManager stations,
    LocalizationManager texts,
    OnBack onBack,
    LotteryBoxWindowManager.Transitions transitions
) : AbstractWindowManager(view), IStepable
{
    private const string Uid = "LotteryBox";
    private const float UpdatePeriod = 0.2f;

    private readonly int[] _costs = settings.Get(Uid).Costs;
    private Data? _data;
    private List<Thing> _currentPrizes = [];
    private int _currentReward;
    /// <summary>
    /// True once the pool has been refilled after a wait. Without it, each Refresh with no wait
    /// running would refill the pool and undo the draws.
    /// </summary>
    private bool _isRefresh;
    private float _nextTimeUpdate;

    public bool IsPaused => !view.IsActiveAndEnabled;

    public override void Show()
    {
        // Refresh does not refill while a wait is running, so a first opening in the middle of one
        // needs its pool from here.
        if (_data is null)
            FillPool();
        _data ??= new(stations.Current);
        base.Show();
    }

    public override void Listen()
    {
        view.ListenWindow(OnClose, () => steps.Pay(_costs[_currentReward], Uid, Draw));
        Refresh();
    }

    public void Step()
    {
        if (Time.Now >= _nextTimeUpdate)
            Refresh();
    }

    private void Refresh()
    {
        if (_data!.GetTimer() is > 0 and var seconds)
            view.SetTimer($"{texts.Get("Window.Lottery.AvailableThrough")} {TimeUtil.GetHMSFromSecons(seconds)}");
        else if (!_isRefresh)
        {
            FillPool();
            (_currentReward, _isRefresh) = (0, true);
            view.DeactivateTimer();
        }

        // The button goes when either the prices or the prizes run out, which keeps the price
        // index and the random pick in range.
        if (_currentReward < _costs.Length && _currentPrizes.Count > 0)
            view.SetCost(_costs[_currentReward]);
        else
            view.SetClose();
        _nextTimeUpdate = Time.Now + UpdatePeriod;
    }

    private void FillPool()
    {
        _currentPrizes = loot.Get(Uid)
            .Content.GetEntries()
            .ConvertAll(entry => new Thing(items.Get(entry.Uid), entry.Count));
        view.SetPrizes(_currentPrizes);
    }

    private void Draw()
    {
        var prize = Rng.Pick(_currentPrizes);
        // The pool and the price change only in this callback, so a prize that is not handed over
        // stays in the pool at the same price.
        steps.Give(prize, Uid, () =>
        {
            transitions.Prize.Fire(new(PrizeForMainBox.NoCount, prize, OnClose));
            _currentPrizes.Remove(prize);
            _currentReward++;
            view.SetPrizes(_currentPrizes);
        });
    }

    private void OnClose()
    {
        // A wait already running is left alone, so reopening and closing the window does not push
        // its end back.
        if (_data!.GetTimer() <= 0)
        {
            _data.StartCooldown();
            _isRefresh = false;
        }
        onBack.Fire();
    }

    public sealed class Transitions(WindowsController windows) : MainBoxOpenManager.Transitions(windows);

    /// <summary>The wait, kept in the station's own entries so that it is saved with the station.</summary>
    private sealed class Data(StationInstance station)
    {
        private readonly LongEntry _recipe = station.Entry("Recipie");
        private readonly LongEntry _timestamp = station.Entry("Timestamp");
        private readonly LongEntry _duration = station.Entry("Duration");

        /// <summary>
        /// Whole seconds left, from ticks: a duration of 60 seconds begun 45.5 seconds ago gives
        /// 14. Zero or less means that no wait is running.
        /// </summary>
        public int GetTimer() =>
            (int)((_duration.Value + _timestamp.Value - Time.LocalNow.Ticks) / TimeSpan.TicksPerSecond);

        public void StartCooldown() => (_timestamp.Value, _recipe.Value) = (Time.LocalNow.Ticks, 0);
    }
}
