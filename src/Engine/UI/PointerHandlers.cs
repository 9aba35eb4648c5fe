namespace Engine.UI;

/// <summary>
/// Implemented, through the interfaces below, by a widget or its components. An event goes to the widget under the
/// pointer or the nearest above it that handles that family of events, and there to every enabled handler.
/// A gesture runs: down, begin drag, drag, up, then either click or drop and end drag.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Unless it says so, a handler hears the left button only.</summary>
    bool TakesRightButton => false;
}

/// <summary>Down, up and click all go to one widget.</summary>
public interface IPressFamily : IPointerHandler;

/// <summary>Begin, drag and end all go to one widget, chosen at the press.</summary>
public interface IDragFamily : IPointerHandler;

public interface IPointerDownHandler : IPressFamily
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Heard wherever the pointer has gone since the press.</summary>
public interface IPointerUpHandler : IPressFamily
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Released on the widget that was pressed, with no drag in between.</summary>
public interface IPointerClickHandler : IPressFamily
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IBeginDragHandler : IDragFamily
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler : IDragFamily
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler : IDragFamily
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>A drag ended here; <see cref="PointerEvent.Dragged"/> is where it began.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>The pointer came onto the widget or anything below it.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
