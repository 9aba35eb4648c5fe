using Driftwake.Items.Cells;

namespace Driftwake.Player.Figure;

/// <summary>A cell that shows an item which cannot be picked up.</summary>
public sealed class UIDragPlayerCell : UIDragItemCell, IPointerDownHandler, IBeginDragHandler
{
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) { }

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) { }
}
