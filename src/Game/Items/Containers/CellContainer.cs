namespace Driftwake.Items.Containers;

/// <summary>A storage cell by cell, with the rule for dropping one cell on another.</summary>
public sealed class CellContainer(IStorage storage, ItemDatabase database) : AbstractContainer(storage, database)
{
    public bool Check(int index) => index >= 0 && index < Storage.Length;

    public bool Put(int index, ThingType id, int count)
    {
        if (!Check(index) || count <= 0 || Database.Get(id) is not { } item)
            return false;

        var cell = Storage.Cells[index];
        if (!cell.IsEmpty && !cell.Contains(id) || cell.Quantity + count > Math.Max(item.StackSize, 1))
            return false;

        cell.Put(item, count);
        return Changed();
    }

    public bool Remove(int index, ThingType id, int count)
    {
        if (!Check(index) || count <= 0 || id == Item.None)
            return false;

        Storage.Cells[index].Remove(count);
        return Changed();
    }

    public int FindFirstEmpty() => Empty();

    public bool Swap(int index, Cell other)
    {
        if (!Check(index) || Storage.Cells[index] == other)
            return false;

        Storage.Cells[index].Swap(other);
        return Changed();
    }

    /// <summary>Drops a dragged cell on one of this container's. Telling the source's listeners is up to the caller.</summary>
    public bool SwapOrCombine(int index, Cell other, CellContainer source)
    {
        if (!Check(index) || Storage.Cells[index] == other || other.Thing is not { } dragged)
            return false;

        var target = Storage.Cells[index];
        // An empty cell with a cap of its own, as a station's one-piece input, takes no more than that cap: by the
        // item's stack size alone, a whole stack of fish would go into a cell made to cook one.
        if (target.IsEmpty)
            MoveIntoEmpty(target, other, Math.Min(target.StackSize, dragged.StackSize));
        else if (dragged.Stackable && target.Contains(dragged.Uid))
            target.TopUpFrom(other, target.StackSize == Cell.Uncapped ? dragged.StackSize : target.StackSize);
        else if (!dragged.Stackable || other.Quantity <= target.StackSize)
            target.Swap(other);
        else if (source.FindRoomFor(target) is { } room)
        {
            room.Put(target.Thing, target.Quantity);
            target.Reset();
            MoveIntoEmpty(target, other, target.StackSize);
        }
        else
            return false;

        return Changed();
    }

    public void Select(int index) => SetSelected(index, true);

    public void Deselect(int index) => SetSelected(index, false);

    private static void MoveIntoEmpty(Cell target, Cell other, int cap)
    {
        if (other.Quantity <= cap)
        {
            target.Swap(other);
            return;
        }

        target.Put(other.Thing!, cap);
        other.Remove(cap);
    }

    /// <summary>A stack that can take the whole of the displaced one, or else an empty cell.</summary>
    private Cell? FindRoomFor(Cell displaced)
    {
        var item = displaced.Thing!;
        return Array.Find(Storage.Cells, cell =>
            cell != displaced
            && cell.Contains(item.Uid)
            && Math.Min(cell.StackSize, item.StackSize) - cell.Quantity >= displaced.Quantity
        ) ?? Array.Find(Storage.Cells, static cell => cell.IsEmpty);
    }

    private void SetSelected(int index, bool selected)
    {
        if (!Check(index))
            return;

        Storage.Cells[index].Selected = selected;
        Storage.Fire();
    }
}
