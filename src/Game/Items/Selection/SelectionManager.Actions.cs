namespace Driftwake.Items.Selection;

// What can be done to the picked item besides dropping it.
public sealed partial class SelectionManager
{
    public bool IsSelectedDesctructable() => GetSelected()?.Thing is { IsDesctructable: true };

    public void OnConsume() => ChangeMarked(_consumator.Consume);

    public void OnRemove()
    {
        if (_repairPanel.SceneObject.IsActiveInHierarchy)
            return;
        if (IsSelectedDesctructable())
            ChangeMarked(static cell => cell.Reset());
        else
            Refresh();
    }

    /// <summary>Moves the smaller half of the picked stack to an empty cell.</summary>
    public void OnSplit()
    {
        if (GetSelected() is { Quantity: > 1, Thing: { } item } stack)
        {
            if (!Passes(_filters, Selected, GetSelectedIndex(), SelectedContainer))
            {
                Deselect();
                return;
            }

            if (GetEmpty(stack) is { } empty)
            {
                empty.Put(item, stack.Quantity / 2);
                stack.Remove(empty.Quantity);
            }
        }
        Refresh();
    }

    /// <summary>The last empty cell that would take the item.</summary>
    public Cell? GetEmpty(Cell cell) =>
        _containers
            .SelectMany(container =>
                container.Storage.Cells.Where(
                    (place, index) => place.IsEmpty && Passes(_putFilters, cell, index, container)
                )
            )
            .LastOrDefault();

    /// <summary>A drag and a drop between storages that need not be on screen.</summary>
    public void OnPut(int from, IStorage fromStorage, int to, IStorage toStorage)
    {
        Register(fromStorage, toStorage);
        Pick(from, Get(fromStorage)!);
        if (Selected is null)
            return;

        Refresh();
        OnDrag(to, toStorage);
        Unregister(fromStorage, toStorage);
    }

    private void ChangeMarked(Action<Cell> change)
    {
        if (GetSelected() is { } cell && SelectedContainer is { } container)
        {
            change(cell);
            container.Storage.Fire();
        }
        Refresh();
    }
}
