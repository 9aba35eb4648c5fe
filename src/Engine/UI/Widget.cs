using Engine.UI.Drawing;

namespace Engine.UI;

/// <summary>
/// A rectangle of the interface. By itself it draws nothing and stacks its children, each at its own anchor, later
/// ones on top. It shows while an unbroken line of widgets leads from it up to a <see cref="Canvas"/>.
/// Lengths are canvas units; the world position is the pivot in screen pixels.
/// </summary>
public partial class Widget : SceneObject
{
    private bool? _blocksPointer;

    /// <param name="children">A null is left out, so that a part can depend on a condition.</param>
    public Widget(params IEnumerable<Widget?> children)
        : base(nameof(Widget))
    {
        Name = GetType().Name;
        this.Holding(children);
    }

    /// <summary>Multiplies down the tree. What has faded out altogether takes no pointer events.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies every colour from here down.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Cuts what is below it to its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// Takes this tree out of its parent's place in the draw and hit order, and out of its clipping. Higher orders lie
    /// on top, across all canvases; the default is the parent's order, and 0 for a canvas.
    /// </summary>
    public int? SortOrder { get; set; }

    /// <summary>Whether the pointer stops here. Unless set, it does on boxes and on whatever handles its events.</summary>
    public bool BlocksPointer
    {
        get => _blocksPointer ?? (IsSolid || Get<IPointerHandler>() is not null);
        set => _blocksPointer = value;
    }

    /// <summary>Lets the pointer through this widget and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    private protected virtual bool IsSolid => false;

    /// <summary>Adds what the widget itself shows, in its own space.</summary>
    internal virtual void Paint(DrawList list) { }
}
