namespace Driftwake.Items.Containers;

/// <summary>Rules over a storage. Many containers may share one.</summary>
public abstract class AbstractContainer(IStorage storage, ItemDatabase database)
{
    public IStorage Storage => storage;

    protected ItemDatabase Database => database;

    public Cell? Selected() => storage.Selected;

    public bool Contains(ThingType id) => id != Item.None && storage.Find(id) is not null;

    public bool Contains(string? uid) => uid is not (null or "" or "null") && storage.Find(uid) is not null;

    public bool ContainsThingUse(ThingUse use) => Array.Exists(storage.Cells, cell => cell.EqualByThingClass(use));

    public void Clear() => storage.Clear(hardReset: false);

    public void ClearAll() => storage.Clear(hardReset: true);

    /// <summary>The index of the first empty cell, or -1.</summary>
    public int Empty() => Array.FindIndex(storage.Cells, static cell => cell.IsEmpty);

    public bool Full() => Empty() < 0;

    public void Deselect() => storage.Selected?.Selected = false;

    public void Listen(Action callback) => storage.Listen(callback);

    public void Unlisten(Action callback) => storage.Unlisten(callback);

    /// <summary>Tells the listeners, for an operation to end on.</summary>
    protected bool Changed()
    {
        storage.Fire();
        return true;
    }
}
