using Engine.Controls;

namespace Engine.UI;

/// <summary>
/// The state of one mouse button's gesture, in pixels with y up. It is kept up to date every frame, so a handler may
/// hold on to it from the press to the release.
/// </summary>
public sealed class PointerEvent(Key button = Key.MouseLeft)
{
    public Key Button => button;
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement of this frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of this frame, positive away from the player.</summary>
    public float Wheel { get; internal set; }

    public bool IsHeld { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The topmost widget under the pointer now; <c>GetInParents</c> finds what it belongs to.</summary>
    public Widget? Hovered { get; set; }

    /// <summary>The widget that hears this gesture's down, up and click.</summary>
    public Widget? Pressed { get; internal set; }

    /// <summary>The widget that hears its drag events.</summary>
    public Widget? Dragged { get; internal set; }
}
