/*
 * Passes a tap on to the registered callbacks and shows what a Cell holds. OnPointerClick goes
 * through the virtual OnClick, so an override sees taps and direct calls alike. Set picks the
 * drawing by the cell's item and falls back to Clear for an empty cell.
 */
namespace Driftwake.Items.Cells;

/// <summary>A cell that can only be tapped.</summary>
public class UIItemCell(float size = CellFrame.Side) : ItemCellView(size), IPointerClickHandler
{
    private Action? _onClick;
    /// <summary>
    /// All indexed callbacks share the one _index, so the latest Listen decides which number each
    /// of them gets.
    /// </summary>
    private Action<int>? _onClickAt;
    private int _index;

    public bool IsSelected { get; private set; }

    /// <summary>Adds to the callbacks that it has.</summary>
    public void Listen(int index, Action<int> onClick) => (_index, _onClickAt) = (index, _onClickAt + onClick);

    public virtual void Listen(Action onClick) => _onClick += onClick;

    public virtual void Unlisten() => (_onClick, _onClickAt) = (null, null);

    public void OnPointerClick(PointerEvent pointer) => OnClick();

    public virtual void OnClick()
    {
        _onClick?.Invoke();
        _onClickAt?.Invoke(_index);
    }

    public virtual void Set(Cell cell)
    {
        if (cell.Thing is not { } item)
            Clear();
        else if (item.Icon == "")
            Frame.Show("", ItemFrames.CountText(cell.Quantity)).ShowDurability(0);
        else
            Paint(cell, item, ItemFrames.CountText(cell.Quantity), item.Kind == ThingClass.Weapon);
    }

    public override void Clear()
    {
        base.Clear();
        Frame.ShowBackdrop("");
    }

    public virtual void Select() => IsSelected = true;

    public virtual void Deselect() => IsSelected = false;
}
