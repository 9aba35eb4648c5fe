namespace Driftwake.Items.Loot;

/// <summary>What one container in the world still holds. It is never saved.</summary>
public sealed class Container
{
    private static readonly PerRun<int> Draws = new();

    private readonly ItemDatabase _items;

    public Container(
        IReadOnlyList<IItemEntry> itemsToDrop,
        ItemDatabase items,
        string uid,
        string icon,
        string name,
        TypeDropContainers typeDropContainers,
        bool isOpenAnimation
    )
    {
        (_items, Uid, Icon, Name) = (items, uid, icon, string.IsNullOrEmpty(name) ? uid : name);
        (TypeDropContainers, IsOpenAnimation) = (typeDropContainers, isOpenAnimation);
        SetStorage(itemsToDrop);
    }

    public Storage ItemsToDrop { get; private set; } = null!;
    public string Uid { get; }
    public string Icon { get; }
    public string Name { get; }
    public TypeDropContainers TypeDropContainers { get; set; }
    public bool IsDoubled { get; set; }
    public bool IsOpenAnimation { get; }

    /// <summary>In percent, for a main box.</summary>
    public int ProbalityMainPrize { get; set; }

    public string TitleKey => "Enemy." + Name;

    /// <summary>One cell for each entry, even for one that rolls a count of 0.</summary>
    public void SetStorage(IReadOnlyList<IItemEntry> entries)
    {
        ItemsToDrop = new(new(Uid + ++Draws.Value, entries.Count));
        foreach (var (cell, entry) in ItemsToDrop.Cells.Zip(entries))
            if (entry.Count is > 0 and var count)
                cell.Put(_items.Get(entry.Uid), count);
    }

    public void AddItem(Item item)
    {
        ItemsToDrop.ResizeOnDelta(1);
        ItemsToDrop.Cells[^1].Put(item, 1);
    }
}
