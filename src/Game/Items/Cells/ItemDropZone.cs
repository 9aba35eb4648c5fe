namespace Driftwake.Items.Cells;

/// <summary>
/// An area that an inventory cell can be dropped on; its widget is named <see cref="DROP_ZONE_NAME"/>. Every inventory
/// cell carries one too, since only the widget where a drag began hears it end.
/// </summary>
public sealed class ItemDropZone : Control, IBeginDragHandler, IEndDragHandler
{
    public const string CELL_NAME = "Inventory_Cell(Clone)";
    public const string DROP_ZONE_NAME = "ItemDropZone";

    private Action? _onDrop;
    private bool _isArmed;

    public void Listen(Action onDrop) => _onDrop = onDrop;

    public void Unlisten() => _onDrop = null;

    public void OnBeginDrag(PointerEvent pointer) => _isArmed = pointer.Dragged?.Name == CELL_NAME;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_isArmed && pointer.Hovered?.GetInParents<ItemDropZone>() is { SceneObject.Name: DROP_ZONE_NAME } zone)
            zone._onDrop?.Invoke();
        _isArmed = false;
    }
}
