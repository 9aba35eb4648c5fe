using Brimora.Persistence;
using Brimora.Stepping;
using Driftwake.Items.Loot;
using Driftwake.Quests.Journal;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Statistics;
using Driftwake.Shop.Bank;
using Driftwake.Shop.Cells;

namespace Driftwake.Shop.Superbox;

/// <summary>Shows the wheel's rarest prizes and the ways to a spin.</summary>
public sealed class SuperboxManager(
    SuperboxWindow view,
    DropContainers loot,
    ItemDatabase items,
    IDataService dataService,
    ModernShopManager shop,
    WindowsController windows,
    DublonSignals dublons,
    StatisticsAdd statisticsAdd,
    PauseSettings pauseSettings,
    OwedSpin owed,
    OnBack onBack,
    SuperboxManager.Transitions transitions
) : AbstractWindowManager(view), IPopUp, IStepable, IOpen<SuperboxWindowValue>
{
    /// <summary>When the next free spin is due, in ticks.</summary>
    public const string TimerKey = "save.timer.superbox";

    public const int Price = 5;

    private const int BLOCKED_TIME = 1;
    private const int Previews = 3;
    private const int RareChance = 10;

    private SuperboxWindowValue _value = new(TypeSuperbox.Ordinary);
    private long _timer;

    public bool IsPaused => !view.IsActiveAndEnabled;

    public void Open(SuperboxWindowValue value)
    {
        view.SetWindowByType((_value = value).Type);
    }

    public override void Show()
    {
        var rare = loot.GetRarePrizesFromContainer(TypeDropContainers.SuperBox, Previews, RareChance);
        view.Refresh(rare.Select(prize => items.Get(prize.Item)));
        _timer = dataService.GetLong(TimerKey);
        pauseSettings.Fire(true);
        base.Show();
        Step();
    }

    public override void Listen() =>
        view.Listen(OnClose, OnOpen, OnGo, OnFree, onDublon: () =>
            dublons.DublonSubtract.Fire(Price, OnPaid, null, "superbox")
        );

    public void Step() => view.ShowOpenButton(_value.Type, _timer - Time.LocalNow.Ticks);

    private void OnOpen()
    {
        if (_value.Type == TypeSuperbox.Ordinary)
        {
            dataService.SetLong(TimerKey, Time.LocalNow.AddHours(BLOCKED_TIME).Ticks);
            ModerShopSuperBoxCellView.NeedRefresh = true;
            statisticsAdd.Fire("WatchVideoSuperbox", 1);
        }
        OnPaid();
    }

    /// <summary>
    /// A spin paid for with coins or a video is kept from here until its prize is taken: a game left while the wheel
    /// comes up or runs would otherwise have taken the price and given nothing.
    /// </summary>
    private void OnPaid()
    {
        owed.Owe();
        OnFree();
    }

    private void OnFree()
    {
        _value.OnVideoCompleted?.Invoke();
        onBack.Fire();
        transitions.PrizeReceiver.Fire();
    }

    private void OnGo()
    {
        onBack.Fire();
        onBack.Fire();
        if (windows.OpenWindows() > 1)
            onBack.Fire();

        // The crafting window's page of the shop leads here too, and nothing else would start the clock again.
        pauseSettings.Fire(false);
        transitions.Quests.Fire(new(OpenQuest: SuperboxQuest.Uid, OnClose: null));
    }

    private void OnClose()
    {
        // Opened from the bank, the window closes back onto it: the clock stands still until the bank itself is closed.
        if (!shop.IsAttached)
            pauseSettings.Fire(false);
        onBack.Fire();
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly OpenSignal<SuperboxReceivePrizeManager> PrizeReceiver =
            windows.Window<SuperboxReceivePrizeManager>();
        public readonly OpenSignal<QuestsManager, OpenQuestPanelValue> Quests = windows.Window<
            QuestsManager,
            OpenQuestPanelValue
        >();
    }
}
