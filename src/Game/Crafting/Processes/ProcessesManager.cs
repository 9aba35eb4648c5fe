using Brimora.Observables;
using Brimora.Persistence;
using Brimora.Timers;
using Driftwake.Hud.Vitals;
using Driftwake.Shell.Currency;
using Driftwake.Shell.Store;
using Driftwake.Shop.Bank;

namespace Driftwake.Crafting.Processes;

/// <summary>
/// Limits how many stations work at once. A process is a saved countdown that ends by itself; its station keeps no id,
/// and finds it again by the time that it has left.
/// </summary>
public sealed partial class ProcessesManager(
    IDataService store,
    GameTimer timers,
    ProcessesSettings settings,
    ObserverManager observers,
    DublonSignals dublons,
    OnBack onBack,
    EndGameTimer endGameTimer,
    SharkAttacked sharkAttacked,
    ProcessesManager.Transitions transitions
) : IInitializable, ILateDisposable
{
    private const string SaveKey = "data.processes";

    /// <summary>Seconds by which a station's idea of the time left may differ from its process's.</summary>
    private const int Tolerance = 2;

    private readonly IObserverLite<bool> _isUseActivity = observers.GetObserver<bool>("UseActivity");
    private Data _data = null!;
    private long? _attackTime;

    /// <summary>Its subscriptions are in place.</summary>
    private bool _isListen;

    [Inject]
    private readonly UIHudStatusBar _statusBar = null!;

    [Inject]
    private readonly Lazy<BankManager> _bank = null!;

    public IReadOnlyList<PurchasedProcesses> Purchases => _data.PurchasedIds;

    public int GetCurrent() => _data.Count;

    public int GetMax() => _data.Max;

    public int GetMaxFinish() => settings.MaxFinish;

    public ProcessesSettings.ProcessTimer GetTimer(int index) => settings.GetTimer(index);

    public int[] GetTimesInTimers() => settings.GetTimes();

    public int[] GetCostsInTimers() => settings.GetCosts();

    public int[] GetCurrentTimes() => [.. Purchases.Select(purchase => GetTimer(purchase.Id).Time)];

    public bool IsLimit() => _data.Count >= _data.Max;

    public void Initialize()
    {
        if (_isListen)
            return;
        endGameTimer.Listen(OnEndTimer);
        sharkAttacked.Listen(OnSharkAttacked);
        _statusBar.ListenButtonProcesses(ShowNeedMore, OnBank, OnBankForMoney);
        _isListen = true;
    }

    public void LateDispose()
    {
        endGameTimer.Unlisten(OnEndTimer);
        sharkAttacked.Unlisten(OnSharkAttacked);
        _statusBar.Unlisten();
        _isListen = false;
    }

    /// <returns>False at the cap, when it offers more places instead.</returns>
    public bool StartProcess(float seconds)
    {
        if (IsLimit())
        {
            ShowNeedMore();
            return false;
        }

        Begin(seconds);
        return true;
    }

    public void ShowNeedMore()
    {
        if (_isUseActivity.Value)
            return;
        if (Purchases.Count == 0)
            transitions.NeedMore.Fire();
        else
            transitions.NeedMore2.Fire();
    }

    public void RemoveProcessByTime(float seconds)
    {
        var index = _data.ProcessesIds.FindIndex(id => Math.Abs(timers.GetRemainingTime(id) - seconds) <= Tolerance);
        if (index < 0)
            return;
        timers.StopTimer(_data.ProcessesIds[index]);
        RemoveProcess(_data.ProcessesIds[index]);
    }

    public void RemoveProcess(int timerId)
    {
        if (!_data.ProcessesIds.Remove(timerId) || _data.Count == 0)
            return;
        _data.Count--;
        Save();
    }

    public void DecreaseProcessByTime(long remainingTime, long newTime)
    {
        RemoveProcessByTime(remainingTime);
        Begin(newTime);
    }

    public void RemoveAllProcesses()
    {
        _data.ProcessesIds.ForEach(timers.StopTimer);
        _data.ProcessesIds.Clear();
        _data.Count = 0;
        Save();
    }

    /// <summary>Hires one more place for the time of that option, and closes the window that offered it.</summary>
    public void BuyProcess(int index)
    {
        if (_data.Max < settings.MaxFinish)
            dublons.DublonSubtract.Fire(GetTimer(index).Cost, () => Hire(index), null, "buy_process");
    }

    public void Save()
    {
        store.SetObject(SaveKey, _data);
        store.Save();
        ShowProcesses();
    }

    public void OnBank()
    {
        if (!_isUseActivity.Value && !_bank.Value.IsOpen)
            transitions.Bank.Fire("Best");
    }

    public void OnBankForMoney()
    {
        if (!_isUseActivity.Value)
            transitions.Bank.Fire("Money");
    }

    private void Construct()
    {
        if (store.GetObject<Data>(SaveKey) is { } saved)
        {
            _data = Repaired(saved);
            _data.Max = settings.MaxPremium + Purchases.Count;
            ShowProcesses();
            return;
        }

        _data = new() { Max = settings.MaxStart };
        Save();
    }

    /// <summary>
    /// Each process and each hired place ends with a timer of its own, and the count is of the processes. A count or a
    /// place that no running timer stands behind, as only a save edited by hand holds, would never be given back: at a
    /// count past the cap the stations would stand still for good.
    /// </summary>
    private Data Repaired(Data saved)
    {
        saved.ProcessesIds = [.. saved.ProcessesIds.Distinct().Where(timers.IsRunning)];
        saved.PurchasedIds =
        [
            .. saved.PurchasedIds.DistinctBy(place => place.TimerId).Where(place => timers.IsRunning(place.TimerId)),
        ];
        saved.Count = saved.ProcessesIds.Count;
        return saved;
    }

    private void ShowProcesses()
    {
        _statusBar.SetProcesses(_data.Max - _data.Count, _data.Max);
    }

    private int StartTimer(float seconds) => timers.Start(seconds, withPause: false, forAllScenes: false);

    private void Begin(float seconds)
    {
        _data.Count++;
        _data.ProcessesIds.Add(StartTimer(seconds));
        Save();
    }

    private void Hire(int index)
    {
        _data.Max++;
        _data.PurchasedIds.Add(new() { Id = index, TimerId = StartTimer(GetTimer(index).Time) });
        onBack.Fire();
        Save();
    }

    private void OnEndTimer(int id)
    {
        if (_data.PurchasedIds.RemoveAll(purchase => purchase.TimerId == id) > 0)
        {
            if (_data.Max > settings.MaxStart)
                _data.Max--;
            Save();
        }

        RemoveProcess(id);
    }

    /// <summary>Stations stand still during an attack. Hired places run out all the same.</summary>
    private void OnSharkAttacked(bool isAttacking)
    {
        var now = Time.LocalNow.Ticks;
        if (!isAttacking && _attackTime is { } start)
        {
            _data.ProcessesIds.ForEach(id => timers.AddTicks(id, now - start));
            Save();
        }

        _attackTime = isAttacking ? now : null;
    }
}
