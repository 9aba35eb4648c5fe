using Brimora.Levels;
using Brimora.Observables;
using Driftwake.Crafting.Processes;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Crafting.Upgradable;
using Driftwake.Items.Backpack;
using Driftwake.Raft.Replace;
using Driftwake.Shell.Statistics;
using Driftwake.Shop.Boxes;

namespace Driftwake.Crafting.Placed;

/// <summary>Owns the placed stations, opens the one that is tapped, and stops their clocks while the shark attacks.</summary>
public sealed class StationManager(
    Stations stations,
    ContainersFactory containers,
    ProcessesManager processes,
    ObserverManager observers,
    CollectItems collectItems,
    StatisticsAdd statisticsAdd,
    AddItem addItem,
    ScreenStateChange screenState,
    EventMessage eventMessage,
    StationMarkers markers,
    StatusStations statusStations,
    StationManager.Transitions transitions
)
{
    private readonly List<StationInstance> _instances = [];
    private readonly IObserverLite<bool> _isUseActivity = observers.GetObserver<bool>("UseActivity");
    private bool _isSwim;
    private bool _isReplace;

    /// <summary>When the attack that is under way began, in local ticks.</summary>
    private long? _attackTime;

    /// <summary>The station last opened, which is the one that the panels show.</summary>
    public StationInstance Current { get; private set; } = null!;

    /// <summary>Takes in a piece that the builder has just made or loaded.</summary>
    public void InitializeStation(UIStationComponent component)
    {
        var record = stations.Find(component.Station)
            ?? throw new KeyNotFoundException($"[StationManager] No station record {component.Station}");
        var storages = Array.ConvertAll(record.Containers, each =>
            containers.Container(each.Uid + component.Uid, each.Size)
        );
        var entries = Array.ConvertAll(record.Entries, initial => SavedEntry(initial, component.Uid));
        var instance = new StationInstance(
            component.Uid,
            record,
            storages,
            entries,
            collectItems,
            statisticsAdd,
            processes,
            addItem
        );
        _instances.Add(component.Instance = instance);
        if (Scene.Active.Name != SceneNames.Game)
            return;

        markers.Add(instance, component, () => OnOpen(component));
        statusStations.Add(instance);
        component.Disposed += () => Remove(instance);
    }

    public void OnOpen(UIStationComponent? component)
    {
        if (component is null)
            return;
        if (_attackTime is not null)
            eventMessage.Fire("SharkAttack", EventMessageType.Alert);
        else if (!_isReplace && !_isUseActivity.Value && !_isSwim)
            OpenUid(component.Uid);
    }

    public void OpenUid(string uid) => OpenInstance(FindInstance(uid), "");

    /// <summary>Opens the first station of a record, on the recipe that makes this item.</summary>
    public void Open(string station, string recipe) => OpenInstance(FindStations(station).FirstOrDefault(), recipe);

    public void OpenInstance(StationInstance? instance, string recipe)
    {
        if (instance is null)
            return;
        screenState.Fire(ScreenState.Station);
        Current = instance;
        switch (instance.Kind)
        {
            case StationKinds.Upgradable:
                transitions.Craft.Fire(new(instance.Kind, recipe));
                break;
            case StationKinds.LotteryBox:
                transitions.Lottery.Fire();
                break;
            default:
                transitions.Backpack.Fire(instance.Kind);
                break;
        }
    }

    public List<StationInstance> FindStations(string station) => _instances.FindAll(each => each.Name == station);

    public StationInstance? FindInstance(string uid) => _instances.Find(each => each.Uid == uid);

    public StationInstance? FindStatusStorage(string name) => statusStations.Find(name);

    public void SetStatusStorage(string name) => Current = FindStatusStorage(name) ?? Current;

    /// <summary>Follows a piece that has been moved.</summary>
    public void Replace(UIStationComponent component)
    {
        if (FindInstance(component.Uid) is { } instance)
            markers.Move(instance, component);
        else
            Log.Info($"[StationManager] Instance is null for component {component.Uid}");
    }

    /// <summary>Lets the instances go and stops hearing the signals that outlive the scene.</summary>
    public void UnLoadLevel()
    {
        _instances.ForEach(instance => instance.Unlisten());
        _stopHearing();
    }

    private Action _stopHearing = () => { };

    private void Construct(
        OpenStation open,
        ReplaceSignals replace,
        Swimming swimming,
        SharkAttacked sharkAttacked,
        UnloadLevel unload
    )
    {
        open.Listen(OnOpen);
        replace.InitReplace.Listen(StartReplace);
        replace.CraftBuilding.Listen(StartReplace);
        replace.ResetReplace.Listen(EndReplace);
        swimming.Listen(isSwimming => _isSwim = isSwimming);
        sharkAttacked.Listen(OnSharkAttacked);
        unload.Listen(UnLoadLevel);
        _stopHearing = () =>
        {
            sharkAttacked.Unlisten(OnSharkAttacked);
            replace.InitReplace.Unlisten(StartReplace);
            replace.CraftBuilding.Unlisten(StartReplace);
            replace.ResetReplace.Unlisten(EndReplace);
            unload.Unlisten(UnLoadLevel);
        };
    }

    private void StartReplace() => _isReplace = true;

    private void EndReplace() => _isReplace = false;

    private LongEntry SavedEntry(LongEntry initial, string uid)
    {
        var entry = containers.Entry(initial.Key + uid, initial);
        // A slot that was saved as absent comes back, in case the table has more slots now.
        if (entry.Value == -1 && entry.Key.Contains(EntryKeys.Cell))
            entry.Value = initial.Value;
        return entry;
    }

    private void Remove(StationInstance instance)
    {
        markers.Remove(instance);
        RemoveProcesses(instance);
        OnDestroyStation(instance);
    }

    private void OnDestroyStation(StationInstance instance)
    {
        statusStations.Remove(instance);
        _instances.RemoveAll(each => each.Uid == instance.Uid);
        foreach (var storage in instance.Storages)
            containers.RemoveContainer(storage.Uid);
    }

    /// <summary>
    /// Gives back the one process that a station with timed slots holds, for its longest slot. Processes are told
    /// apart only by the time that they have left, so releasing one for each slot, or for a lottery box's countdown,
    /// would end another station's.
    /// </summary>
    private void RemoveProcesses(StationInstance instance)
    {
        if (instance.Kind is not (StationKinds.Bonfire or StationKinds.Upgradable))
            return;
        var slots = new TimedSlots(instance);
        if (slots.Longest() is { } longest)
            processes.RemoveProcessByTime(slots.SecondsLeft(longest));
    }

    private void OnSharkAttacked(bool isAttacking)
    {
        var now = Time.LocalNow.Ticks;
        if (!isAttacking && _attackTime is { } start)
            _instances.ForEach(instance => instance.AddTime(now - start));
        _attackTime = isAttacking ? now : null;
    }

    public sealed class Transitions(WindowsController windows)
    {
        public readonly WindowsController Windows = windows;
        public readonly OpenSignal<BackpackManager, string> Backpack = windows.Window<BackpackManager, string>();
        public readonly OpenSignal<CraftUpgradableManager, CraftUpgradableManager.Data> Craft = windows.Window<
            CraftUpgradableManager,
            CraftUpgradableManager.Data
        >();
        public readonly OpenSignal<LotteryBoxWindowManager> Lottery = windows.Window<LotteryBoxWindowManager>();
    }
}
