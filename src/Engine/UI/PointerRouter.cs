/*
 * Runs one pass per frame through Route: it finds the hovered widget, copies the mouse's state
 * into one lasting PointerEvent per button, tells widgets of exits and enters, then takes each
 * button's gesture through Press, Move and Release. The two events carry the gesture from frame to
 * frame. Nearest picks the widget that hears an event and Send calls its handlers. Update has to
 * come before Follow, which acts on the fresh Delta and Hovered.
 */
using Engine.Controls;

namespace Engine.UI;

/// <summary>Turns the mouse's state into the events of each frame.</summary>
internal sealed class PointerRouter
{
    /// <summary>Pixels that a press may wander before it is a drag. The right button clicks nothing, and drags at once.</summary>
    private const float DragThreshold = 10;

    /// <summary>Under a resting pointer, what it is on is looked up only once in this many frames.</summary>
    private const int RestingInterval = 6;

    private readonly PointerEvent _left = new(Key.MouseLeft);
    private readonly PointerEvent _right = new(Key.MouseRight);

    /// <summary>The hovered widget and all above it, as they were told.</summary>
    private readonly List<Widget> _entered = [];

    public Widget? Hovered { get; private set; }

    public void Route()
    {
        // With nothing hovered during capture, EnterAndExit takes every entered widget off its
        // list.
        if (Input.PointerCaptured)
            Hovered = null;
        else if (IsBusy(_left) || IsBusy(_right) || Input.Wheel != 0 || Time.Frame % RestingInterval == 0)
            Hovered = Ui.HitTest(Input.Pointer);

        Update(_left);
        Update(_right);
        EnterAndExit();
        Follow(_left);
        Follow(_right);
        // Wheel, enter and exit travel with the left button's event, so handlers that do not take
        // the right button hear them too.
        if (Input.Wheel != 0)
            _left.Send<IWheelHandler>(_left.Nearest<IWheelHandler>(Hovered), static (h, e) => h.OnWheel(e));
    }

    /// <summary>
    /// Compares with the position of the last frame, so it has to be asked before Update overwrites
    /// that.
    /// </summary>
    private static bool IsBusy(PointerEvent pointer) =>
        pointer.Position != Input.Pointer || Input.WasPressed(pointer.Button) || Input.WasReleased(pointer.Button);

    private void Update(PointerEvent pointer)
    {
        // The position keeps following during capture, so movement made meanwhile does not arrive
        // as one jump afterwards.
        pointer.Delta = Input.PointerCaptured ? Vector2.Zero : Input.Pointer - pointer.Position;
        (pointer.Position, pointer.Wheel, pointer.Hovered) = (Input.Pointer, Input.Wheel, Hovered);
    }

    private void EnterAndExit()
    {
        // Runs backwards so that removing an entry does not shift those still to be checked. Send
        // skips inactive widgets, so a hidden one leaves the list without hearing an exit.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            var widget = _entered[i];
            if (widget.IsActiveInHierarchy && Hovered?.IsWithin(widget) == true)
                continue;
            _entered.RemoveAt(i);
            _left.Send<IPointerExitHandler>(widget, static (h, e) => h.OnPointerExit(e));
        }

        for (var widget = Hovered; widget is { IsActiveInHierarchy: true }; widget = widget.Parent as Widget)
        {
            if (_entered.Contains(widget))
                continue;
            _entered.Add(widget);
            _left.Send<IPointerEnterHandler>(widget, static (h, e) => h.OnPointerEnter(e));
        }
    }

    private static void Follow(PointerEvent pointer)
    {
        // A press and release within one frame run through both Press and Release here, so a very
        // quick click still counts.
        if (Input.WasPressed(pointer.Button) && !Input.PointerCaptured)
            Press(pointer);
        if (!pointer.IsHeld)
            return;

        if (pointer.Delta != Vector2.Zero)
            Move(pointer);
        // Capture ends the gesture as well; the pressed widget hears its up but no click, since
        // nothing is hovered.
        if (!Input.IsHeld(pointer.Button) || Input.PointerCaptured)
            Release(pointer);
    }

    private static void Press(PointerEvent pointer)
    {
        if (Ui.Focused is { } field && pointer.Hovered?.IsWithin(field) != true)
            Log.Guard(field, static focused => focused.Unfocus());

        (pointer.IsHeld, pointer.PressPosition, pointer.Delta) = (true, pointer.Position, Vector2.Zero);
        // The two are chosen apart: a press on a button inside a draggable panel can click the
        // button or drag the panel.
        pointer.Pressed = pointer.Nearest<IPressFamily>(pointer.Hovered);
        pointer.Dragged = pointer.Nearest<IDragFamily>(pointer.Hovered);
        pointer.Send<IPointerDownHandler>(pointer.Pressed, static (h, e) => h.OnPointerDown(e));
    }

    private static void Move(PointerEvent pointer)
    {
        var slack = pointer.Button == Key.MouseLeft ? DragThreshold : 0;
        // From (100, 100) to (106, 108) is exactly 10 pixels and starts a left drag. With no
        // Dragged widget IsDragging stays false, so a click remains possible however far the
        // pointer strays.
        var isFar = Vector2.Distance(pointer.Position, pointer.PressPosition) >= slack;
        if (isFar && pointer is { IsDragging: false, Dragged: not null })
        {
            pointer.IsDragging = true;
            pointer.Send<IBeginDragHandler>(pointer.Dragged, static (h, e) => h.OnBeginDrag(e));
        }
        if (pointer.IsDragging)
            pointer.Send<IDragHandler>(pointer.Dragged, static (h, e) => h.OnDrag(e));
    }

    private static void Release(PointerEvent pointer)
    {
        pointer.IsHeld = false;
        // Looked up before the up handlers run, as they may hide or disable what it depends on.
        var isOnPressed = pointer.Nearest<IPressFamily>(pointer.Hovered) == pointer.Pressed;
        pointer.Send<IPointerUpHandler>(pointer.Pressed, static (h, e) => h.OnPointerUp(e));
        if (pointer is { IsDragging: true, Dragged.IsActiveInHierarchy: true })
        {
            // The drop comes before the end of the drag, while Dragged still names the source for
            // the receiver.
            pointer.Send<IDropHandler>(pointer.Nearest<IDropHandler>(pointer.Hovered), static (h, e) => h.OnDrop(e));
            pointer.Send<IEndDragHandler>(pointer.Dragged, static (h, e) => h.OnEndDrag(e));
        }
        else if (isOnPressed && !pointer.IsDragging)
        {
            pointer.Send<IPointerClickHandler>(pointer.Pressed, static (h, e) => h.OnPointerClick(e));
        }
        (pointer.IsDragging, pointer.Pressed, pointer.Dragged, pointer.Delta) = (false, null, null, Vector2.Zero);
    }
}
