using System.Runtime.InteropServices;

namespace Engine.UI.Drawing;

/// <summary>Flattens the canvases into the one order that drawing and hit-testing share.</summary>
internal sealed class PaintOrder
{
    private const float Invisible = 0.004f;

    private readonly List<Shown> _shown = [];
    private readonly List<Shown> _layered = [];
    private readonly List<int> _layers = [];

    /// <summary>From back to front; good until the next call.</summary>
    public ReadOnlySpan<Shown> Collect()
    {
        Ui.LayOut();
        _shown.Clear();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var canvas in Ui.Canvases)
            if (canvas.Parent is not Widget)
                Visit(canvas, new(canvas, Color.White, screen, TakesPointer: true, 0), screen);

        var shown = CollectionsMarshal.AsSpan(_shown);
        for (var i = 1; i < shown.Length; i++)
            if (shown[i].Order < shown[i - 1].Order)
                return ByOrder(shown);
        return shown;
    }

    /// <summary>
    /// The same, each order after the lower ones and in the order it was visited. There are only a few orders (the HUD,
    /// windows, popups, overlays), so taking one order at a time costs less than sorting.
    /// </summary>
    private ReadOnlySpan<Shown> ByOrder(ReadOnlySpan<Shown> shown)
    {
        _layers.Clear();
        foreach (ref readonly var each in shown)
            if (!_layers.Contains(each.Order))
                _layers.Add(each.Order);
        _layers.Sort();

        _layered.Clear();
        foreach (var order in _layers)
        foreach (ref readonly var each in shown)
            if (each.Order == order)
                _layered.Add(each);
        return CollectionsMarshal.AsSpan(_layered);
    }

    private void Visit(Widget widget, in Shown parent, Rect screen)
    {
        var tint = parent.Tint * widget.Tint;
        var shown = new Shown(
            widget,
            tint.WithAlpha(tint.A * Scalar.Clamp01(widget.Opacity)),
            widget.SortOrder is null ? parent.Clip : screen,
            parent.TakesPointer && !widget.IgnoresPointer,
            widget.SortOrder ?? parent.Order
        );
        if (shown.Tint.A < Invisible)
            return;

        _shown.Add(shown);
        if (widget.Clips)
            shown = shown with { Clip = shown.Clip.Intersect(widget.ScreenFrame) };
        for (var i = 0; i < widget.Children.Count; i++)
            if (widget.Children[i] is Widget { IsActive: true } child)
                Visit(child, shown, screen);
    }

    public readonly record struct Shown(Widget Widget, Color Tint, Rect Clip, bool TakesPointer, int Order);
}
