namespace Engine.UI;

// Where the widget has ended up. Every public answer takes pending layout into account.
public partial class Widget
{
    /// <summary>Reads the size as laid out; setting it fixes <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get => LocalRect.Size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            UpdateLayout();
            return Frame;
        }
    }

    public override Vector3 Position
    {
        get
        {
            UpdateLayout();
            return base.Position;
        }
        set
        {
            UpdateLayout();
            base.Position = value;
        }
    }

    /// <summary>The pivot in pixels from the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => Position.XY;
        set => Position = new(value, 0);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = new(0, 0, value);
    }

    /// <summary>The upright box around it, in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            UpdateLayout();
            return ScreenFrame;
        }
    }

    /// <summary>What the screen's edges and clipping leave of <see cref="ScreenRect"/>; may be empty.</summary>
    public Rect VisibleRect
    {
        get
        {
            var rect = ScreenRect.Intersect(new(Vector2.Zero, Screen.Size));
            for (var widget = this; widget is { SortOrder: null, Parent: Widget parent }; widget = parent)
                if (parent.Clips)
                    rect = rect.Intersect(parent.ScreenFrame);
            return rect;
        }
    }

    /// <summary>Its own opacity times that of all above it; 0 while it is switched off.</summary>
    public float EffectiveOpacity =>
        IsActiveInHierarchy ? Opacity * Tint.A * ((Parent as Widget)?.EffectiveOpacity ?? 1) : 0;

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    internal Rect ScreenFrame => Frame.Transformed(ToScreen);

    /// <summary>Pixels to the widget's own space: units from the pivot, y up.</summary>
    public Vector2 ScreenToLocal(Vector2 point)
    {
        UpdateLayout();
        return Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
    }

    public Vector2 LocalToScreen(Vector2 point)
    {
        UpdateLayout();
        return Vector2.Transform(point, ToScreen);
    }

    internal bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Frame.Contains(Vector2.Transform(screenPoint, inverse));
}
