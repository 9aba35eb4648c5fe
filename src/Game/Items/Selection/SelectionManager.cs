using Driftwake.Shell.Currency;
using Driftwake.Shell.Repair;

namespace Driftwake.Items.Selection;

/// <summary>
/// The one picked cell across all the storages that open panels show. A panel registers its storages, its redraw and
/// its filters while it listens, and forwards the taps and drops of its cells.
/// </summary>
public sealed partial class SelectionManager
{
    private readonly List<CellContainer> _containers = [];
    private readonly List<Action> _listeners = [];
    private readonly List<CellFilter> _filters = [];
    private readonly List<CellFilter> _putFilters = [];
    private readonly Consumator _consumator;
    private readonly ContainersFactory _factory;
    private readonly DublonSignals _dublons;

    [Inject]
    private readonly RepairPanelView _repairPanel = null!;

    public SelectionManager(
        Consumator consumator,
        ContainersFactory factory,
        DublonSignals dublons,
        ItemCrafted onItemCrafted,
        PutInBelt onPut
    )
    {
        (_consumator, _factory, _dublons) = (consumator, factory, dublons);
        onItemCrafted.Listen(Refresh);
        onPut.Listen(OnPut);
    }

    /// <summary>Outlives the cell's own mark: <see cref="Refresh"/> clears only that.</summary>
    public Cell? Selected { get; private set; }

    public CellContainer? SelectedContainer { get; private set; }

    public void Register(params IEnumerable<IStorage> storages) => _containers.AddRange(storages.Select(_factory.Cell));

    public void Unregister(params IEnumerable<IStorage> storages)
    {
        foreach (var container in storages.Select(Get).OfType<CellContainer>())
        {
            container.Deselect();
            _containers.Remove(container);
        }
    }

    public CellContainer? Get(IStorage storage) => _containers.Find(container => container.Storage.Uid == storage.Uid);

    /// <summary>Says where the picked item may go. One filter that agrees is enough.</summary>
    public void Filter(CellFilter filter) => _filters.Add(filter);

    public void Unfilter(CellFilter filter) => _filters.Remove(filter);

    /// <summary>Says whether the item that is dropped on may go back in exchange.</summary>
    public void PutFilter(CellFilter filter) => _putFilters.Add(filter);

    public void PutUnfilter(CellFilter filter) => _putFilters.Remove(filter);

    public void Listen(params IEnumerable<Action> redraws) => _listeners.AddRange(redraws);

    public void Unlisten(params IEnumerable<Action> redraws)
    {
        foreach (var redraw in redraws)
            _listeners.Remove(redraw);
    }

    /// <summary>Picks the tapped cell, unless the picked item may not go there: then the tap only drops the pick.</summary>
    public void OnClick(int index, IStorage storage)
    {
        if (Get(storage) is not { } container)
            return;

        if (Selected is not null)
        {
            var passes = Passes(_filters, Selected, index, container);
            Deselect();
            if (!passes)
                return;
        }

        if (GetSelected() is not { IsEmpty: false })
            Pick(index, container);
        Redraw();
    }

    /// <summary>Drops the picked cell on this one.</summary>
    /// <returns>False if it was refused.</returns>
    public bool OnDrag(int index, IStorage storage)
    {
        if (Get(storage) is not { } target)
            return false;
        if (!Passes(_filters, Selected, index, target))
            return Refuse();

        target.Deselect();
        if (Selected is { } picked && SelectedContainer is { } source)
        {
            var displaced = target.Storage.Cells.ElementAtOrDefault(index);
            if (!Passes(_putFilters, displaced, Array.IndexOf(source.Storage.Cells, picked), source))
                return Refuse();

            if (picked.Contains("Dublon"))
                Credit(picked, source);
            else
                target.SwapOrCombine(index, picked, source);
            source.Storage.Fire();
            Deselect();
        }

        Redraw();
        return true;
    }

    public void Deselect()
    {
        SelectedContainer?.Deselect();
        (Selected, SelectedContainer) = (null, null);
        Refresh();
    }

    /// <summary>Clears the marks and redraws.</summary>
    public void Refresh()
    {
        _containers.ForEach(container => container.Deselect());
        Redraw();
    }

    public void Redraw()
    {
        // A redraw may close its panel.
        foreach (var redraw in _listeners.ToArray())
            redraw();
    }

    /// <summary>The first marked cell. Leaves <see cref="SelectedContainer"/> at the last container it looked in.</summary>
    public Cell? GetSelected()
    {
        foreach (var container in _containers)
        {
            SelectedContainer = container;
            if (container.Selected() is { } marked)
                return marked;
        }
        return null;
    }

    public int GetSelectedIndex() =>
        SelectedContainer is null ? -1 : Array.FindIndex(SelectedContainer.Storage.Cells, static cell => cell.Selected);

    private static bool Passes(List<CellFilter> filters, Cell? cell, int index, CellContainer? container) =>
        filters.Count == 0 || filters.Exists(filter => filter(cell, index, container));

    private void Pick(int index, CellContainer container)
    {
        container.Select(index);
        (Selected, SelectedContainer) = (GetSelected(), container);
    }

    private bool Refuse()
    {
        Deselect();
        return false;
    }

    /// <summary>Coins go to the wallet as soon as they leave their storage.</summary>
    private void Credit(Cell coins, CellContainer source)
    {
        var amount = coins.Quantity;
        if (source.Remove(GetSelectedIndex(), coins.Thing!.Uid, amount))
            _dublons.DublonAdd.Fire(amount, source.Storage.Uid);
    }
}
