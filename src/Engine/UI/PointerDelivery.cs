using Engine.Controls;

namespace Engine.UI;

/// <summary>Finds the handlers of a pointer event and calls them.</summary>
internal static class PointerDelivery
{
    /// <summary>The widget itself or the nearest above it with a handler that would hear the event.</summary>
    public static Widget? Nearest<T>(this PointerEvent pointer, Widget? from)
        where T : class, IPointerHandler
    {
        for (var widget = from; widget is not null; widget = widget.Parent as Widget)
        for (var i = -1; i < widget.Components.Count; i++)
            if (HandlerAt<T>(widget, i, pointer) is not null)
                return widget;
        return null;
    }

    public static void Send<T>(this PointerEvent pointer, Widget? target, Action<T, PointerEvent> call)
        where T : class, IPointerHandler
    {
        if (target is not { IsActiveInHierarchy: true })
            return;

        // The handlers are chosen first: all of them hear the event even if one hides the widget.
        List<T>? later = null;
        T? first = null;
        for (var i = -1; i < target.Components.Count; i++)
        {
            if (HandlerAt<T>(target, i, pointer) is not { } handler)
                continue;
            if (first is null)
                first = handler;
            else
                (later ??= []).Add(handler);
        }

        if (first is not null)
            Call(first, pointer, call);
        for (var i = 0; i < later?.Count; i++)
            Call(later[i], pointer, call);
    }

    private static void Call<T>(T handler, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Log.Guard((handler, pointer, call), static sent => sent.call(sent.handler, sent.pointer));

    /// <param name="index">A component's index, or -1 for the widget itself.</param>
    private static T? HandlerAt<T>(Widget widget, int index, PointerEvent pointer)
        where T : class, IPointerHandler
    {
        var handler = index < 0 ? widget as T : widget.Components[index] as T;
        if (handler is null or Component { IsActiveAndEnabled: false })
            return null;
        return pointer.Button == Key.MouseLeft || handler.TakesRightButton ? handler : null;
    }
}
