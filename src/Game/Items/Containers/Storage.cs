/*
 * Keeps a row of cells and the callbacks to run when they change. Clear and Resize work on the
 * cells without telling anyone; Fire runs the callbacks in the order they were added and stops if
 * one of them adds or removes a listener. _listenerChanges is how Fire notices that.
 */
namespace Driftwake.Items.Containers;

public sealed class Storage(Storage.Settings settings) : IStorage
{
    private readonly List<Action> _listeners = [];
    private int _listenerChanges;

    public sealed record Settings(string Uid, int Size, bool Resizable = false);

    public string Uid { get; } = settings.Uid;
    public bool Resizable { get; } = settings.Resizable;
    public Cell[] Cells { get; private set; } = [.. FreshCells(settings.Size)];
    public Cell? Selected => Array.Find(Cells, static cell => cell.Selected);
    public int Length => Cells.Length;

    private IEnumerable<Cell> LosableCells => Cells.Where(cell => cell.Thing is { CanBeLost: true });

    public Cell? Find(ThingType id)
    {
        foreach (var cell in Cells)
            if (cell.Contains(id))
                return cell;
        return null;
    }

    public void Clear(bool hardReset)
    {
        foreach (var cell in hardReset ? Cells : LosableCells)
            cell.Reset();
    }

    /// <summary>A soft clear that spares the first stacks.</summary>
    public void ClearAfterCells(int after)
    {
        // Skip counts filled stacks that can be lost, not cell positions: with 2 to spare, empty
        // cells and kept items in between do not use up the number.
        foreach (var cell in LosableCells.Skip(after))
            cell.Reset();
    }

    /// <summary>How many items <see cref="ClearAfterCells"/> would spare.</summary>
    public int GetItemsQuantityInFirstFilledCells(int count) => LosableCells.Take(count).Sum(cell => cell.Quantity);

    public void Listen(Action callback)
    {
        // A callback is held once however often it is added, so one Unlisten takes it off.
        if (_listeners.Contains(callback))
            return;
        _listeners.Add(callback);
        _listenerChanges++;
    }

    public void Unlisten(Action callback)
    {
        if (_listeners.Remove(callback))
            _listenerChanges++;
    }

    public void Fire()
    {
        // Compares a change count, not the list's length, which one removal and one addition would
        // leave the same.
        var changesAtStart = _listenerChanges;
        for (var i = 0; i < _listeners.Count; i++)
        {
            _listeners[i]();
            if (_listenerChanges == changesAtStart)
                continue;
            Log.Error($"Error in Storage.Fire the listeners of {Uid} changed while they were being told");
            return;
        }
    }

    /// <summary>Shrinking drops the last cells with their items.</summary>
    public void Resize(int size) => Cells = [.. Cells.Take(size), .. FreshCells(size - Length)];

    public void ResizeOnDelta(int delta) => Resize(Length + delta);

    /// <summary>
    /// Resize passes a negative count when it shrinks, as 10 - 15 = -5. That has to give no cells,
    /// and Enumerable.Range would throw on it.
    /// </summary>
    private static IEnumerable<Cell> FreshCells(int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).Select(_ => new Cell());
}
