using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>The interface as a whole: what is on screen, what the pointer is on, and who has the keyboard.</summary>
public static class Ui
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>The topmost widget under the pointer; null while the pointer is captured.</summary>
    public static Widget? Hovered => Run.Value.Router.Hovered;

    /// <summary>While a text field has the keyboard, keys are letters and not commands.</summary>
    public static bool IsTyping => Focused is not null;

    internal static ref TextField? Focused => ref Run.Value.Focused;

    /// <summary>Those that are switched on, oldest first.</summary>
    internal static List<Canvas> Canvases => Run.Value.Canvases;

    /// <summary>The topmost widget that stops the pointer at that point, in pixels.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        var all = Run.Value.Order.Collect();
        for (var i = all.Length - 1; i >= 0; i--)
            if (
                all[i].TakesPointer
                && all[i].Clip.Contains(point)
                && all[i].Widget.BlocksPointer
                && all[i].Widget.Covers(point)
            )
                return all[i].Widget;
        return null;
    }

    /// <summary>Every widget that is switched on and not faded out, from back to front, even if clipped away.</summary>
    public static List<Widget> ShownWidgets() => [.. Run.Value.Order.Collect().ToArray().Select(shown => shown.Widget)];

    /// <summary>Whether a click in the middle of the widget would reach it.</summary>
    public static bool CanReach(Widget widget) => HitTest(widget.ScreenRect.Center)?.IsWithin(widget) == true;

    /// <summary>Presses, releases and clicks the widget at once, as a key does, unless it is out of reach.</summary>
    public static void Tap(Widget widget)
    {
        if (!CanReach(widget))
            return;

        var middle = widget.ScreenRect.Center;
        var pointer = new PointerEvent
        {
            Position = middle,
            PressPosition = middle,
            Hovered = widget,
            Pressed = widget,
        };
        pointer.Send<IPointerDownHandler>(widget, static (h, e) => h.OnPointerDown(e));
        pointer.Send<IPointerUpHandler>(widget, static (h, e) => h.OnPointerUp(e));
        pointer.Send<IPointerClickHandler>(widget, static (h, e) => h.OnPointerClick(e));
        if (Hovered?.IsWithin(widget) != true)
            pointer.Send<IPointerExitHandler>(widget, static (h, e) => h.OnPointerExit(e));
    }

    internal static void RouteInput()
    {
        if (Focused is { } field)
            Log.Guard(field, static focused => focused.ReadKeys());
        Run.Value.Router.Route();
    }

    internal static void LayOut()
    {
        for (var i = 0; i < Canvases.Count; i++)
            Log.Guard(Canvases[i], static canvas => canvas.UpdateLayout());
    }

    internal static void SetShown(Canvas canvas, bool shown)
    {
        if (shown)
            Canvases.Insert(Canvases.Count(other => other.Id < canvas.Id), canvas);
        else
            Canvases.Remove(canvas);
    }

    private sealed class State
    {
        public readonly List<Canvas> Canvases = [];
        public readonly PaintOrder Order = new();
        public readonly PointerRouter Router = new();
        public TextField? Focused;
    }
}
