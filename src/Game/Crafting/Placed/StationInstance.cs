/*
 * Ties a placed station's saved storages and entries to the behaviour of its kind. The constructor
 * picks the storages and, for kinds that produce, a model that works directly on their cells.
 * Changes in those storages come back through CheckFill or OnPutItem, which may update
 * StoragesState and so raise its event. Timestamps are kept in seconds for production kinds and in
 * ticks for the others, so code that shifts them must ask the kind first. Unlisten has to run when
 * the scene goes.
 */
using Brimora.Localization.Data;
using Driftwake.Crafting.Processes;
using Driftwake.Crafting.Production;
using Driftwake.Crafting.Records;
using Driftwake.Crafting.Slots;
using Driftwake.Shell.Statistics;

namespace Driftwake.Crafting.Placed;

/// <summary>One placed station. Its storages and entries are the saved ones, so writing to them is saving.</summary>
public sealed partial class StationInstance
{
    public const int TimedSlots = 4;

    private const long LotteryTicks = 180 * TimeSpan.TicksPerSecond;
    /// <summary>
    /// Marks an absent slot in a Cell entry, and is also the Recipe value of a station whose slots
    /// are first prepared. StationManager.SavedEntry tests for the same -1, so the two must change
    /// together.
    /// </summary>
    private const long NoSlot = -1;

    private readonly Station _station;
    private readonly StatisticsAdd _statisticsAdd;
    private readonly ProcessesManager _processesManager;
    private readonly AddItem _addItem;
    /// <summary>
    /// IsEmptyStorages writes here directly, so a later CheckStorages with the same result raises
    /// no event.
    /// </summary>
    private StoragesStateEnum _storageState;

    public StationInstance(
        string uid,
        Station station,
        IStorage[] storage,
        LongEntry[] data,
        CollectItems collectItems,
        StatisticsAdd statisticsAdd,
        ProcessesManager processesManager,
        AddItem addItem
    )
    {
        (Uid, _station, Data) = (uid, station, data);
        (_statisticsAdd, _processesManager, _addItem) = (statisticsAdd, processesManager, addItem);
        // Kind reads _station, so the fields must be assigned before this.
        switch (Kind)
        {
            case StationKinds.Chest or StationKinds.ChestExtendable:
                StorageInput = storage[0];
                break;
            case StationKinds.LotteryBox:
                StartLottery();
                break;
            case StationKinds.Bonfire or StationKinds.Upgradable:
                Equip(new Manufacture(Name, OnCraft), storage[0], storage[1]);
                PrepareSlots();
                break;
            case StationKinds.Manufacture or StationKinds.Christmas:
                Equip(new Manufacture(Name, OnCraft), storage[0], storage[1]);
                // Must follow Equip, whose CheckFill sets the state read here: a saved recipe 2 is
                // taken up if any cell holds something, but waits if all are empty.
                SetReciept();
                break;
            case StationKinds.Fabric:
                Equip(new Fabric(Name), null, storage[0]);
                SetReciept();
                break;
            case StationKinds.Collector:
                var collector = new Collector(Name);
                Equip(collector, null, storage[0]);
                SetReciept();
                collectItems.Listen(
                    (catcher, item, count) =>
                    {
                        // The signal reaches every collector, so each takes only what its own uid
                        // caught.
                        if (catcher == Uid)
                            collector.OnCollect(item, count);
                    }
                );
                break;
        }
    }

    public event Action<StoragesStateEnum>? OnStoregesState;

    public enum StoragesStateEnum
    {
        None,
        Empty,
        FilledOut,
    }

    public string Uid { get; }

    /// <summary>The uid of its row in the station table.</summary>
    public string Name => _station.Uid;
    public string Kind => _station.Kind;
    public StationRecipe[] Recipes => _station.Recipes;
    public StationUpgrade[] Upgrades => _station.Upgrades;
    public int[] Costs => _station.SlotCosts;
    public LongEntry[] Data { get; }

    // Its kind says which of these three it has, and only that kind's panel asks.
    public IStorage StorageInput { get; private set; } = null!;
    public IStorage StorageOutput { get; private set; } = null!;
    public IManufacture Manufacture { get; private set; } = null!;

    /// <summary>
    /// OfType drops the nulls: a chest yields its input, a Fabric its output, and a lottery box
    /// nothing.
    /// </summary>
    public IEnumerable<IStorage> Storages => new[] { StorageInput, StorageOutput }.OfType<IStorage>();

    /// <summary>Counted from 0.</summary>
    public int Level => (int)Entry(EntryKeys.Level).Value;

    public StoragesStateEnum StoragesState
    {
        get => _storageState;
        set
        {
            if (_storageState == value)
                return;
            _storageState = value;
            OnStoregesState?.Invoke(value);
        }
    }

    /// <summary>
    /// Christmas is left out although it shares the Manufacture model, so it gets no Progress entry
    /// and CheckFill has to name it separately.
    /// </summary>
    private bool IsProduction => Kind is StationKinds.Manufacture or StationKinds.Fabric or StationKinds.Collector;

    /// <remarks>A station's signs ask for an entry twice a second, so this makes no closure.</remarks>
    public LongEntry? FindEntry(string key)
    {
        foreach (var entry in Data)
            if (entry.Key == key)
                return entry;
        return null;
    }

    public LongEntry Entry(string key) =>
        FindEntry(key) ?? throw new KeyNotFoundException($"The station {Name} has no entry {key}.");

    /// <summary>One for each timed slot, in their order.</summary>
    public LongEntry[] EntriesWith(string keyPart) => Array.FindAll(Data, entry => entry.Key.Contains(keyPart));

    /// <summary>The item that names a recipe in lists and statistics. Water is told apart by what filters it.</summary>
    public Item KnownBy(StationRecipe recipe) =>
        (Name == StationIds.RainCatcher ? recipe.Consume[0] : recipe.Product).Item;

    public void LevelUp()
    {
        // The Level entry must exist or this throws, while ProcessCount is reset only where the
        // station has one.
        Entry(EntryKeys.Level).Value++;
        FindEntry(EntryKeys.ProcessCount)?.Value = 0;
    }

    /// <summary>The storages outlive the scene, and would otherwise keep this instance alive.</summary>
    public void Unlisten()
    {
        // Chests and lottery boxes were never equipped, so they have nothing to release.
        if (Manufacture is null)
            return;
        // Chooses the handler by the same test as Equip; removing the other one would leave the
        // subscribed one in place.
        StorageInput?.Unlisten(Kind == StationKinds.Manufacture ? OnPutItem : CheckFill);
        StorageOutput.Unlisten(CheckFill);
    }

    /// <summary>
    /// Bonfires and upgradable stations listen too, but for them this does nothing.
    /// </summary>
    public void CheckFill()
    {
        if (IsProduction || Kind == StationKinds.Christmas)
            CheckStorages(Storages);
    }

    public void CheckStorages(params IEnumerable<IStorage> storages) => StoragesState = StateOf(storages);

    /// <summary>As <see cref="CheckStorages"/>, but tells nobody.</summary>
    public StoragesStateEnum IsEmptyStorages(params IEnumerable<IStorage> storages) =>
        _storageState = StateOf(storages);

    /// <summary>Puts off everything that has started.</summary>
    public void AddTime(long ticks)
    {
        // Zero means not started and must stay zero. A 30-second delay arrives as 300,000,000
        // ticks: production entries grow by 30, the others by the full number.
        foreach (var timestamp in EntriesWith(EntryKeys.Timestamp).Where(entry => entry.Value != 0))
            timestamp.Value += IsProduction ? ticks / TimeSpan.TicksPerSecond : ticks;
    }

    /// <summary>
    /// A single filled cell is enough for FilledOut; no storages or no cells at all count as Empty.
    /// </summary>
    private static StoragesStateEnum StateOf(IEnumerable<IStorage> storages) =>
        storages.SelectMany(storage => storage.Cells).All(cell => cell.IsEmpty)
            ? StoragesStateEnum.Empty
            : StoragesStateEnum.FilledOut;

    /// <summary>
    /// The storages are set before CheckFill, which reads them. A null input gives the model an
    /// empty cell list, and Progress is the saved entry itself, not a copy of its value.
    /// </summary>
    private void Equip(IManufacture model, IStorage? input, IStorage output)
    {
        (Manufacture, StorageInput, StorageOutput) = (model, input!, output);
        (model.Input, model.Output) = (input?.Cells ?? [], output.Cells);
        if (IsProduction)
            model.Progress = Entry(EntryKeys.Progress);
        input?.Listen(Kind == StationKinds.Manufacture ? OnPutItem : CheckFill);
        output.Listen(CheckFill);
        CheckFill();
    }

    private void StartLottery()
    {
        // The duration is rewritten on each load but the start only while it is zero, so a
        // countdown under way carries on.
        Entry(EntryKeys.Duration).Value = LotteryTicks;
        if (Entry(EntryKeys.Timestamp) is { Value: 0 } start)
            start.Value = Time.LocalNow.Ticks;
    }

    private void PrepareSlots()
    {
        StorageInput.Cells[0].SetStackSize(1);
        // With 2 slots in the table and 4 entries, none absent, 4 - 0 differs from 2, so the last
        // two become -1. Once they are, 4 - 2 matches and nothing is written.
        var slots = EntriesWith(EntryKeys.Cell);
        if (slots[0].Value == 0)
            (slots[0].Value, Entry(EntryKeys.Recipe).Value) = (1, NoSlot);

        // Follows the table, even for a station that was built when it said otherwise.
        if (Kind == StationKinds.Upgradable && TimedSlots - slots.Count(slot => slot.Value == NoSlot) != _station.Slots)
            foreach (var slot in slots.Skip(_station.Slots))
                slot.Value = NoSlot;
    }
}
