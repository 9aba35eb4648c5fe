/*
 * Paints one storage onto reused widgets and reports taps by index. Initialize comes first, as it
 * keeps the storage and makes the widgets; before it, Refresh paints nothing. Listen binds just
 * the widgets that exist when it is called, so it must follow Initialize.
 */
namespace Driftwake.Items.Cells;

/// <summary>One storage as a grid of cells that can only be tapped.</summary>
public sealed class UIContainerDisplay(Func<UIItemCell> template) : CellDisplay<UIItemCell>(template)
{
    private IStorage? _storage;

    public static UIContainerDisplay CreateBelt(float size = CellFrame.Side) =>
        Theme.Centered().Named("Cells").Add(new UIContainerDisplay(() => View.Create(new UIMainBeltCell(size))));

    public void Initialize(IStorage storage) => Build((_storage = storage).Length);

    public void Refresh()
    {
        // Zip stops at the shorter, so hidden widgets past the storage's end are left alone.
        foreach (var (widget, cell) in Cells.Zip(_storage?.Cells ?? []))
        {
            widget.Set(cell);
            if (cell is { IsEmpty: false, Selected: true })
                widget.Select();
            else
                widget.Deselect();
        }
    }

    public void Listen(Action<int> onClick)
    {
        foreach (var (index, cell) in Cells.Index())
            cell.Listen(index, onClick);
    }

    public void Unlisten() => Cells.ForEach(static cell => cell.Unlisten());

    protected override void Reset(UIItemCell cell) => cell.Clear();
}
