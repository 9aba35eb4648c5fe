using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>A rounded rectangle: a panel, a plate, a disc or, with a clear fill and an edge, a ring.</summary>
public class Box(params IEnumerable<Widget?> children) : Graphic(children)
{
    /// <summary>The radius that makes a pill, or of a square a circle.</summary>
    public const float Round = float.PositiveInfinity;

    public float Radius { get; set; }

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    public Color EdgeColor { get; set; } = Color.White;

    /// <summary>The edge lies inside the rectangle.</summary>
    public float EdgeWidth { get; set; }

    /// <summary>A shadow or, in a light colour, a glow.</summary>
    public Shadow? Shadow { get; set; }

    private protected override bool IsSolid => true;

    internal override void Paint(DrawList list)
    {
        if (Frame.IsEmpty)
            return;

        var radius = MathF.Min(Radius, MathF.Min(Frame.Width, Frame.Height) / 2);
        if (Shadow is var (color, blur, drop))
            list.Add(
                new(DrawKind.Shadow, Frame, color)
                {
                    Radius = radius,
                    Spread = blur,
                    Drop = drop,
                }
            );
        list.Add(new(DrawKind.Box, Frame, Color) { Radius = radius, BottomColor = BottomColor ?? Color });
        if (EdgeWidth > 0)
            list.Add(new(DrawKind.Edge, Frame, EdgeColor) { Radius = radius, Spread = EdgeWidth });
    }
}
