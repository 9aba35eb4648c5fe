using Driftwake.Crafting.Placed;
using Driftwake.Items.Selection;

namespace Driftwake.Crafting.Panels;

/// <summary>A station panel's part in picking and dragging: its storages, its rules and its redraw.</summary>
public sealed class CellRules(SelectionManager selection, CellFilter filterClick, CellFilter putFilter, Action redraw)
{
    private IStorage[] _storages = [];

    /// <summary>Whether the picked item is the ingredient that belongs in that input cell, and fits there.</summary>
    public static bool FitsInput(StationInstance station, Cell picked, int index) =>
        station.Manufacture.Recipe?.Consume.ElementAtOrDefault(index) is { } need
        && picked.Contains(need.Thing)
        && station.StorageInput.Cells[index] is var target
        && (target.IsEmpty || target == picked || Merges(picked, target));

    /// <summary>What leaves a station's cell may join a stack of its own kind, but is never swapped for something else.</summary>
    public static bool MayLeaveFor(Cell? target, CellContainer source) =>
        target is not { IsEmpty: false } || source.Selected() is { } picked && Merges(picked, target);

    public void Listen(params IStorage[] storages)
    {
        Unlisten();
        _storages = storages;
        selection.PutFilter(putFilter);
        selection.Filter(filterClick);
        selection.Listen(redraw);
        selection.Register(storages);
    }

    public void Unlisten()
    {
        selection.PutUnfilter(putFilter);
        selection.Unfilter(filterClick);
        selection.Unlisten(redraw);
        selection.Unregister(_storages);
        _storages = [];
    }

    private static bool Merges(Cell picked, Cell target) =>
        picked.Thing is { } item && target.Contains(item.Uid) && picked.Quantity + target.Quantity <= item.StackSize;
}
