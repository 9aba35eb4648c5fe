using Driftwake.Items.Cards.Sources;

namespace Driftwake.Items.Cells;

/// <summary>One storage as a grid of drag cells.</summary>
public sealed class UIDragContainerDisplay(Func<UIDragItemCell> template) : CellDisplay<UIDragItemCell>(template)
{
    private IStorage? _storage;
    private Action? _bindCells;

    public Grid Grid => (Grid)Widget;

    /// <param name="columns">0 is as many as fit.</param>
    public static UIDragContainerDisplay Create(int columns = 0, float size = CellFrame.Side) =>
        Theme.Cells(columns, size).Named("Cells").Add(new UIDragContainerDisplay(() => UIDragItemCell.Create(size)));

    /// <param name="count">The number of widgets, if not one for each cell.</param>
    public void Initialize(IStorage? storage, int? count = null)
    {
        if (storage is null)
            return;

        _storage = storage;
        Build(count ?? storage.Length);
        _bindCells?.Invoke();
    }

    /// <summary>Gives the next place to a widget that may stand anywhere.</summary>
    public void AddCell(UIDragItemCell cell)
    {
        if (Cells.Find(static spare => !spare.Root.IsActive) is { } spare)
            cell = spare;
        else
            Cells.Add(cell);
        cell.Root.IsActive = true;
        Reset(cell);
    }

    public void Refresh()
    {
        for (var i = 0; i < _storage?.Length; i++)
        {
            if (i >= Cells.Count)
            {
                Log.Error($"[UIDragContainerDisplay] i = {i} >= Cells.Count = {Cells.Count}");
                return;
            }
            Paint(Cells[i], _storage.Cells[i]);
        }
    }

    /// <summary>Holds for the cells of a later <see cref="Initialize"/> too, as when the storage grows on screen.</summary>
    public void Listen(Action<int, IStorage> onClick, Action<int, IStorage> onDrag, UIDragItem dragItem)
    {
        _bindCells = () =>
        {
            foreach (var (index, cell) in Cells.Index())
                cell.Listen(index, onClick, onDrag, dragItem, _storage!);
        };
        _bindCells();
    }

    public void Unlisten()
    {
        _bindCells = null;
        Cells.ForEach(static cell => cell.Unlisten());
    }

    protected override void Reset(UIDragItemCell cell)
    {
        cell.Clear();
        DescriptionOf(cell).SetItem(null);
    }

    private static ItemObjectDescription DescriptionOf(UIDragItemCell cell) =>
        cell.Root.Get<ItemObjectDescription>() ?? cell.Root.Add<ItemObjectDescription>();

    private static void Paint(UIDragItemCell widget, Cell cell)
    {
        DescriptionOf(widget).SetItem(cell.Thing);
        if (cell.IsEmpty)
        {
            widget.Clear();
            widget.ClearBackground();
            return;
        }

        widget.Set(cell);
        if (cell.Selected)
            widget.Select();
        else
            widget.Deselect();
    }
}
