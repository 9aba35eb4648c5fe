using System.Runtime.InteropServices;

namespace Engine.UI.Drawing;

/// <summary>The interface as things to draw, from back to front. Keep one and refill it every frame.</summary>
public sealed class DrawList
{
    /// <summary>Pixels that a shadow or an overflowing text may reach beyond its widget and still be drawn.</summary>
    private const float Overhang = 64;

    private readonly PaintOrder _order = new();
    private readonly List<DrawCommand> _commands = [];
    private readonly List<Placement> _placements = [];
    private Color _tint;

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(_placements);

    public void Refill()
    {
        _commands.Clear();
        _placements.Clear();
        foreach (ref readonly var shown in _order.Collect())
        {
            if (shown.Widget is not Graphic { FillAmount: > 0 } graphic)
                continue;
            if (graphic.ScreenFrame.Grown(Overhang).Intersect(shown.Clip).IsEmpty)
                continue;
            _placements.Add(new(graphic.ToScreen, shown.Clip, graphic.Frame, graphic.FillMode, graphic.FillAmount));
            _tint = shown.Tint;
            graphic.Paint(this);
        }
    }

    internal void Add(DrawCommand command)
    {
        command.Color *= _tint;
        command.BottomColor *= _tint;
        command.Placement = _placements.Count - 1;
        if (command.Color.A > 0 || command.BottomColor.A > 0)
            _commands.Add(command);
    }
}
