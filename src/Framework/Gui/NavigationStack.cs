using Engine.UI;

namespace Brimora.Gui;

/// <summary>
/// Decides which of a scene's windows is shown and which listens. The first window is never popped. Windows open and
/// close others from inside these calls, so nothing here may be assumed to hold across a callback.
/// </summary>
public sealed class NavigationStack(Pause onPause)
{
    private readonly Stack<IWindowManager> _stack = [];
    private IWindowManager? _top;
    private Action? _onOpenWindow;

    public int OpenWindows() => _stack.Count;

    /// <summary>Whether the window is open, shown or covered by another.</summary>
    public bool Holds(IWindowManager window) => _stack.Contains(window);

    public void Push(IWindowManager controller)
    {
        if (_top is null || controller is IPopUp)
        {
            _top?.Unlisten();
            Enter(controller);
            Present(controller);
            return;
        }

        while (controller is IRootWindow && _stack.Count > 1 && _top is not IRootWindow)
            Pop();

        // A view that hides at once has the new window opened and shown before that is on the stack.
        _top.Hide(() => Present(controller));
        Enter(controller);
    }

    public void Push<T>(IWindowManager controller, T value)
    {
        if (controller is not IOpen<T> opening)
            throw new ArgumentException("This window need to inhereited from IOpen<T> class for open");

        _onOpenWindow = () => opening.Open(value);
        Push(controller);
    }

    public void Pop()
    {
        if (_stack.Count < 2)
            return;

        var closing = _stack.Pop();
        while (_stack.Count > 1 && _stack.Peek() == closing)
            _stack.Pop();

        var below = _stack.Peek();
        SetTop(below);
        closing.Hide(() => Resume(below, wasVisible: closing is IPopUp));

        if (_stack.Count == 1)
            onPause.Fire(false);
    }

    public void PopFull()
    {
        while (_stack.Count > 1)
            Pop();
    }

    /// <summary>Forgets the windows as they are: none is hidden, and the pause is not lifted.</summary>
    public void Unload()
    {
        _stack.Clear();
        _top?.Unlisten();
        SetTop(null);
    }

    private void Enter(IWindowManager controller)
    {
        _stack.Push(controller);
        if (_stack.Count == 2)
            onPause.Fire(true);
        SetTop(controller);
    }

    private void Present(IWindowManager controller)
    {
        var open = _onOpenWindow;
        _onOpenWindow = null;
        open?.Invoke();
        controller.Show();
        RaiseOverCovered(controller);
    }

    /// <summary>
    /// Views find their own canvas, and a popup's lies above the windows': a window opened over one joins the highest
    /// canvas that holds an open window, or it would take the pointer while drawn beneath what it covers.
    /// </summary>
    private void RaiseOverCovered(IWindowManager controller)
    {
        if ((controller as AbstractWindowManager)?.Root is not { IsActiveInHierarchy: true } root)
            return;
        var highest = _stack
            .OfType<AbstractWindowManager>()
            .Where(below => below != controller && below.Root is { IsActiveInHierarchy: true })
            .Select(below => Layer(below.Root!))
            .Where(layer => layer.Widget is not null)
            .DefaultIfEmpty()
            .MaxBy(layer => layer.Order);
        if (highest.Widget is { } canvas && highest.Order > Layer(root).Order)
            root.SetParent(canvas);
        root.SetAsLastSibling();
    }

    /// <summary>The nearest widget above the view that sets a drawing order, and that order.</summary>
    private static (Widget? Widget, int Order) Layer(Widget view)
    {
        for (var widget = view.Parent as Widget; widget is not null; widget = widget.Parent as Widget)
            if (widget.SortOrder is { } order)
                return (widget, order);
        return (null, int.MinValue);
    }

    private void Resume(IWindowManager controller, bool wasVisible)
    {
        // It may have been closed too while the window above it was fading out.
        if (!_stack.Contains(controller))
            return;

        if (wasVisible)
            controller.Listen();
        else
            controller.Show();
    }

    private void SetTop(IWindowManager? controller)
    {
        (_top as AbstractWindowManager)?.SetCovered(true);
        _top = controller;
        (_top as AbstractWindowManager)?.SetCovered(false);
    }
}
