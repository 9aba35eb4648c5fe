namespace Engine.UI;

/// <summary>A widget that shows something, behind its children.</summary>
public abstract class Graphic(IEnumerable<Widget?> children) : Widget(children)
{
    /// <summary>A box's fill, an image's tint, a label's ink.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The part of it that is drawn, 0 to 1. Its children are not affected.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }
}
