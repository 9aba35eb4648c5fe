/*
 * Creates storages on demand, keeps them by uid and wraps them in containers that hold the rules.
 * Cell and Stack make a new wrapper at each call over a shared storage, while the Super and Multy
 * methods go through Combine, which registers its result in _containers so that ResizeBackpack can
 * reach it. Entries are kept by uid in the same way as storages.
 */
using Brimora.Persistence;

namespace Driftwake.Items.Containers;

/// <summary>
/// The run's one registry of storages and of station entries. The first request for a uid makes the storage and fixes
/// its size.
/// </summary>
public sealed partial class ContainersFactory(ItemDatabase database, IDataService service)
{
    private const int CombinedUidRange = 1_000_000;

    private readonly OrderedDictionary<string, IStorage> _storages = [];
    private readonly OrderedDictionary<string, AbstractContainer> _containers = [];
    private readonly OrderedDictionary<string, LongEntry> _entries = [];

    public IReadOnlyDictionary<string, IStorage> Storages => _storages;

    public IStorage Container(Storage.Settings settings) =>
        _storages.GetValueOrDefault(settings.Uid) ?? (_storages[settings.Uid] = new Storage(settings));

    public IStorage Container(string id, int length) => Container(new Storage.Settings(id, length));

    /// <summary>
    /// Only the registry forgets the storage: containers made over it keep working on it, and the
    /// next request for the uid makes a new, empty one.
    /// </summary>
    public bool RemoveContainer(string uid) => _storages.Remove(uid);

    public CellContainer Cell(Storage.Settings settings) => Cell(Container(settings));

    public CellContainer Cell(IStorage storage) => new(storage, database);

    public StackContainer Stack(Storage.Settings settings) => Stack(Container(settings));

    public StackContainer Stack(IStorage storage) => new(storage, database);

    public StackContainer SuperStack(Storage.Settings a, Storage.Settings b) => SuperStack(Container(a), Container(b));

    /// <summary>One pool over both storages; <paramref name="a"/> fills first.</summary>
    public StackContainer SuperStack(IStorage a, IStorage b) => Combine("SuperStackContainer", [a, b], Stack);

    public CellContainer SuperCell(Storage.Settings a, Storage.Settings b) => SuperCell(Container(a), Container(b));

    public CellContainer SuperCell(IStorage a, IStorage b) => Combine("SuperCellContainer", [a, b], Cell);

    public CellContainer MultyCell(params Storage.Settings[] list) => MultyCell(list.Select(Container));

    public CellContainer MultyCell(IEnumerable<IStorage> list) => Combine("MultyCellContainer", list, Cell);

    /// <summary>The registered entry, which on the first request is a copy of the given one.</summary>
    public LongEntry Entry(string uid, LongEntry entry) =>
        _entries.GetValueOrDefault(uid) ?? (_entries[uid] = new LongEntry(entry.Key, entry.Value));

    public void ResizeStorage(string uid, int size)
    {
        if (_storages.TryGetValue(uid, out var storage) && storage.Length != size)
            storage.Resize(size);
    }

    /// <summary>Also lets every combined container see the new cells.</summary>
    public void ResizeBackpack(int size)
    {
        // The backpack goes first, because Resize replaces its Cells array and the combined
        // storages must be told after the new one is in place.
        ResizeStorage(PlayerStorages.Backpack.Uid, size);
        foreach (var container in _containers.Values)
            container.Storage.Resize(size);
    }

    public void RemoveAllContainers()
    {
        // Cleared before they are forgotten, because a container still holding one would go on
        // showing the old stacks. The soft clear leaves items that cannot be lost.
        foreach (var storage in _storages.Values)
            storage.Clear(hardReset: false);
        // Entries are zeroed but stay registered, so whoever holds one keeps the live object, and
        // a later Entry call for that uid returns it whatever value is passed.
        foreach (var entry in _entries.Values)
            entry.Value = 0;
        _storages.Clear();
        _containers.Clear();
    }

    private T Combine<T>(string prefix, IEnumerable<IStorage> members, Func<IStorage, T> wrap)
        where T : AbstractContainer
    {
        string uid;
        do uid = prefix + Rng.Range(0, CombinedUidRange);
        while (_containers.ContainsKey(uid));

        var storage = new SuperStorage(uid);
        foreach (var member in members)
            storage.Add(member);
        return (T)(_containers[uid] = wrap(storage));
    }
}
