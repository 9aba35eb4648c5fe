/*
 * Connects one storage cell's widget to the pointer. A press calls the click callback with the
 * index and storage, and a drag lifts the item into the UIDragItem. The cell where the drag began
 * hears it end: it puts the image down and calls EndDrag on the target under the pointer, whose
 * own callback does the drop. Listen must supply the callbacks, storage and drag item first, and
 * Set and Clear keep _item, which decides whether there is anything to lift.
 */
namespace Driftwake.Items.Cells;

/// <summary>A cell that reports a press as a tap, and whose item can be dragged onto another.</summary>
public class UIDragItemCell(float size = CellFrame.Side)
    : ItemCellView(size),
        IPointerDownHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IEndDrag
{
    /// <summary>How much of the item shows in its cell while it is carried.</summary>
    private const float LiftedOpacity = 0.3f;

    private const float LandingScale = 1.25f;
    private const float LandingSeconds = 0.15f;

    private readonly Animator _anim = new(CellClips.DragCell);

    // With a mouse there is no finger on the cell: a ring shows which one a drop would land on.
    private readonly Box _hover = Theme
        .Ring(Theme.Sand, 1.5f)
        .Set(ring => ring.Radius = Theme.Corner)
        .Floating(Anchor.Fill)
        .Hidden();
    private readonly Label _labelBackground = Theme
        .Caption()
        .Centered()
        .Floating(Anchor.BottomEdge, Theme.Tight)
        .Hidden();
    private Action<int, IStorage>? _onClick;
    private Action<int, IStorage>? _onDrag;
    private Action? _onBeginDrag;
    private Action<SceneObject>? _onEndDrag;
    private Action? _onSet;
    private UIDragItem? _dragItem;
    /// <summary>
    /// Kept beside the animator so that OnEnable can give it back.
    /// </summary>
    private bool _isAvailable = true;
    private string _labelledPlaceholder = "";
    private Item? _item;

    public int Index { get; private set; }
    public IStorage? Storage { get; private set; }
    public bool IsItem => _item is not null;

    public static UIDragItemCell Create(float size = CellFrame.Side)
    {
        var cell = Create(new UIDragItemCell(size));
        cell.Root.Named(ItemDropZone.CELL_NAME).Add(new ItemDropZone());
        return cell;
    }

    public void Listen(
        int index,
        Action<int, IStorage>? onClick,
        Action<int, IStorage>? onDrag,
        UIDragItem dragItem,
        IStorage storage
    ) => (Index, _onClick, _onDrag, _dragItem, Storage) = (index, onClick, onDrag, dragItem, storage);

    /// <summary>
    /// Index, Storage and the drag item stay. Without a click callback, OnBeginDrag lifts nothing.
    /// </summary>
    public void Unlisten() => (_onClick, _onDrag) = (null, null);

    /// <summary>Tells when it paints a new item or count.</summary>
    public void ListenSet(Action onSet) => _onSet = onSet;

    public void UnlistenSet() => _onSet = null;

    public void ListenEndDrag(Action? onBeginDrag, Action<SceneObject>? onEndDrag) =>
        (_onBeginDrag, _onEndDrag) = (onBeginDrag, onEndDrag);

    public void UnlistenEndDrag() => ListenEndDrag(null, null);

    /// <summary>
    /// An empty cell is not drawn here: with no item only _item changes, so the caller must call
    /// Clear, as UIDragContainerDisplay does.
    /// </summary>
    public void Set(Cell cell)
    {
        _item = cell.Thing;
        if (_item is null)
            return;
        if (_item.Icon == "")
        {
            Clear();
            return;
        }

        // Listeners hear only of a visible change: a stack going from 3 to 4 tells them, a repaint
        // of the same 4 does not.
        var before = (Frame.Icon.Sprite, Frame.Amount.Text);
        Paint(cell, _item, _item.EquipmentSlot is null ? ItemFrames.CountText(cell.Quantity) : "", _item.IsWeapon);
        _labelBackground.IsActive = false;
        SetAvailable(cell.IsAvailable);
        if (before != (Frame.Icon.Sprite, Frame.Amount.Text))
            _onSet?.Invoke();
    }

    public override void Clear()
    {
        base.Clear();
        // Must be null before the placeholder is set, since SetBackground goes by IsItem to choose
        // between a full backdrop and the smaller placeholder.
        _item = null;
        Deselect();
        if (_labelledPlaceholder != "")
            SetBackground(_labelledPlaceholder);
    }

    /// <summary>Empties it, and shows this picture and label whenever it is cleared.</summary>
    public void SetBackground(string icon, string label)
    {
        if (icon == "")
            return;

        (_labelledPlaceholder, _labelBackground.Text) = (icon, label);
        Clear();
    }

    public void SetBackground(string icon)
    {
        _ = IsItem ? Frame.ShowBackdrop(icon) : Frame.ShowPlaceholder(icon);
        _labelBackground.IsActive = icon != "" && !IsItem;
    }

    /// <summary>
    /// Hides the picture and label but keeps _labelledPlaceholder, so the next Clear brings them
    /// back.
    /// </summary>
    public void ClearBackground() => SetBackground("");

    public void Select() => Frame.Selection.IsActive = true;

    public void Deselect() => Frame.Selection.IsActive = false;

    public void SetBlink(bool blink) => _anim.SetBool("Blink", blink);

    public void SetAvailable(bool available) => _anim.SetBool("CellAvailable", _isAvailable = available);

    public void BeginDrag(int index) => _onClick?.Invoke(index, Storage!);

    public void EndDrag()
    {
        // Runs on the cell dropped on. The callback has to repaint it before returning for the
        // landing to play; a drop that changes neither item nor amount plays nothing.
        var before = (_item, Frame.Amount.Text);
        _onDrag?.Invoke(Index, Storage!);
        if (before == (_item, Frame.Amount.Text))
            return;

        Frame.Icon.LocalScale = new(LandingScale);
        Frame.Icon.ScaleTo(1, LandingSeconds);
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        BeginDrag(Index);
        // Comes after the click callback, and on the press itself, even if no drag follows.
        _onBeginDrag?.Invoke();
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (_item is null || _onClick is null)
            return;

        Frame.Icon.Opacity = LiftedOpacity;
        // A weapon's cell shows its damage, and so does the image that is carried away from it.
        _dragItem!.SetItem(Frame.Icon.Sprite, Frame.Amount.Text);
        _dragItem.Show();
        // Places the image at once, or it would show where the last drag left it until the pointer
        // moves.
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => _dragItem?.Root.ScreenPosition = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        // Comes before the search for a target, so the icon is restored even when the drop lands
        // on nothing.
        PutDown();
        // The pointer may be over a child of the cell, so the search climbs through the parents.
        if (pointer.Hovered?.GetInParents<IEndDrag>() is not { } target)
            return;

        target.EndDrag();
        // Told last, when the target's callback has already run.
        _onEndDrag?.Invoke(((Component)target).SceneObject);
    }

    public void OnPointerEnter(PointerEvent pointer) => _hover.IsActive = true;

    public void OnPointerExit(PointerEvent pointer) => _hover.IsActive = false;

    protected override Widget Build() => base.Build().Holding(_labelBackground, _hover).Carrying(_anim);

    // An animator forgets its values when it is switched off.
    protected override void OnEnable() => SetAvailable(_isAvailable);

    protected override void OnDisable()
    {
        _hover.IsActive = false;
        // Switched off in mid-drag, the cell must put its item down. The lowered opacity marks it
        // as the one carrying, so other cells leave the shared image alone.
        if (Frame.Icon.Opacity < 1)
            PutDown();
    }

    private void PutDown()
    {
        Frame.Icon.Opacity = 1;
        _dragItem?.Hide();
    }
}
