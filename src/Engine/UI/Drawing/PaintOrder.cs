using System.Runtime.InteropServices;

namespace Engine.UI.Drawing;

/// <summary>Flattens the canvases into the one order that drawing and hit-testing share.</summary>
internal sealed class PaintOrder
{
    private const float Invisible = 0.004f;

    private readonly List<Shown> _shown = [];

    /// <summary>From back to front; good until the next call.</summary>
    public ReadOnlySpan<Shown> Collect()
    {
        Ui.LayOut();
        _shown.Clear();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var canvas in Ui.Canvases)
            if (canvas.Parent is not Widget)
                Visit(canvas, new(canvas, Color.White, screen, TakesPointer: true, 0, 0), screen);

        var shown = CollectionsMarshal.AsSpan(_shown);
        for (var i = 1; i < shown.Length; i++)
        {
            if (shown[i].Order >= shown[i - 1].Order)
                continue;
            shown.Sort(static (a, b) => (a.Order, a.Index).CompareTo((b.Order, b.Index)));
            break;
        }
        return shown;
    }

    private void Visit(Widget widget, in Shown parent, Rect screen)
    {
        var tint = parent.Tint * widget.Tint;
        var shown = new Shown(
            widget,
            tint.WithAlpha(tint.A * Scalar.Clamp01(widget.Opacity)),
            widget.SortOrder is null ? parent.Clip : screen,
            parent.TakesPointer && !widget.IgnoresPointer,
            widget.SortOrder ?? parent.Order,
            _shown.Count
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

    public readonly record struct Shown(Widget Widget, Color Tint, Rect Clip, bool TakesPointer, int Order, int Index);
}
