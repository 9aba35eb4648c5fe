namespace Driftwake.Shell.Save;

/// <summary>Every storage as it stood at one moment. The storages last for the run, and are read from the save only once.</summary>
public sealed class StorageSnapshot
{
    private readonly ContainersFactory _factory;
    private readonly Dictionary<string, Cell[]> _cells;
    private readonly (LongEntry Entry, long Value)[] _entries;

    public StorageSnapshot(ContainersFactory factory)
    {
        // Made now if they are not there yet, so that they are emptied and not dropped.
        foreach (
            var carried in (Storage.Settings[])[PlayerStorages.Belt, PlayerStorages.Backpack, PlayerStorages.Equipment]
        )
            factory.Container(carried);

        var record = new PlayerJson();
        factory.Save(record);
        _factory = factory;
        _cells = factory.Storages.ToDictionary(pair => pair.Key, pair => Array.ConvertAll(pair.Value.Cells, Copy));
        _entries = Array.ConvertAll(record.Entries, entry => (entry, entry.Value));
    }

    public void Restore()
    {
        foreach (var uid in _factory.Storages.Keys.Except(_cells.Keys).ToList())
            _factory.RemoveContainer(uid);

        _factory.ResizeBackpack(_cells[PlayerStorages.Backpack.Uid].Length);
        foreach (var (uid, cells) in _cells)
        {
            _factory.ResizeStorage(uid, cells.Length);
            foreach (var (cell, saved) in _factory.Container(uid, cells.Length).Cells.Zip(cells))
                cell.CopyFrom(saved);
        }

        foreach (var (entry, value) in _entries)
            entry.Value = value;
    }

    private static Cell Copy(Cell cell)
    {
        var copy = new Cell();
        copy.CopyFrom(cell);
        return copy;
    }
}
