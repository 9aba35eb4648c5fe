namespace Driftwake.Items.Containers;

/// <summary>The cells of several storages as one row, so that one operation can act on belt and backpack together.</summary>
public sealed class SuperStorage(string uid) : IStorage
{
    public string Uid => uid;
    public List<IStorage> Containers { get; } = [];

    /// <summary>The members' own cell objects. After a member is resized this is stale until <see cref="Resize"/>.</summary>
    public Cell[] Cells { get; private set; } = [];

    public Cell? Selected
    {
        get
        {
            foreach (var member in Containers)
                if (member.Selected is { } cell)
                    return cell;
            return null;
        }
    }

    public int Length => Cells.Length;

    public void Add(IStorage storage)
    {
        if (storage == this)
            throw new InvalidOperationException("Circular dependency.");
        if (storage is SuperStorage)
            throw new InvalidOperationException("Do not put any SuperContainer into SuperContainers!");

        Containers.Add(storage);
        Resize(0);
    }

    public Cell? Find(ThingType id)
    {
        foreach (var member in Containers)
            if (member.Find(id) is { } cell)
                return cell;
        return null;
    }

    public void Clear(bool hardReset) => Containers.ForEach(member => member.Clear(hardReset));

    public void Listen(Action callback) => Containers.ForEach(member => member.Listen(callback));

    public void Unlisten(Action callback) => Containers.ForEach(member => member.Unlisten(callback));

    public void Fire() => Containers.ForEach(member => member.Fire());

    /// <summary>Takes the members' cells anew. The size is theirs to set, so the argument is not used.</summary>
    public void Resize(int size) => Cells = [.. Containers.SelectMany(member => member.Cells)];

    public List<ThingType> GetThingTypes() =>
        [.. Cells.Where(cell => !cell.IsEmpty).Select(cell => cell.Thing!.Uid).Where(id => id != Item.None)];
}
