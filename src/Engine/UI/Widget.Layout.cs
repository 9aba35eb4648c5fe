namespace Engine.UI;

// Widths are settled first and heights follow from them, since that is how text wraps. Both are kept until something
// below changes, and a branch whose size is the same and in which nothing changed is not visited.
public partial class Widget
{
    private float? _naturalWidth;
    private (float Width, float Height)? _naturalHeight;
    private bool _needsArranging = true;

    /// <summary>Where layout puts the pivot, in the parent's space.</summary>
    private Vector2 _home;

    public Anchor Anchor
    {
        get;
        set => Relayout(ref field, value);
    } = Anchor.Fill;

    /// <summary>The point that it scales and turns about and that its position names, from the bottom left.</summary>
    public Vector2 Pivot
    {
        get;
        set => Relayout(ref field, value);
    } = new(0.5f);

    /// <summary>Null leaves it to the anchor and the content.</summary>
    public float? Width
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <inheritdoc cref="Width"/>
    public float? Height
    {
        get;
        set => Relayout(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Relayout(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Relayout(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => Relayout(ref field, value);
    } = float.PositiveInfinity;

    public float MaxHeight
    {
        get;
        set => Relayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Room kept around the widget.</summary>
    public Insets Margin
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Room kept around its content.</summary>
    public Insets Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Its share of what the other children of a row or column leave.</summary>
    public float Grow
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Anchors it to the parent's whole rectangle, taking no part in the parent's size, padding or flow.</summary>
    public bool Floats
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>
    /// How far it is moved from where layout puts it, y up. Neighbours do not notice, so this is what to animate.
    /// Setting a position changes it too, and so lasts through later layouts.
    /// </summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY - _home;
        set => LocalPosition = new(_home + value, 0);
    }

    /// <summary>The width it asks for when nothing constrains it.</summary>
    public float PreferredWidth => Width ?? LimitWidth(_naturalWidth ??= MeasureWidth() + Padding.Horizontal);

    internal override Vector3 Placement
    {
        get => new(Offset, 0);
        set => Offset = value.XY;
    }

    /// <summary>The rectangle in its own space as last laid out.</summary>
    internal Rect Frame { get; private set; }

    private protected Rect ContentFrame => Padding.Shrink(Frame);

    /// <summary>The children that take up room.</summary>
    private protected ChildWidgets Flow => new(this, floating: false);

    /// <summary>The height it asks for at that width.</summary>
    public float PreferredHeight(float width)
    {
        if (Height is { } height)
            return height;
        if (_naturalHeight?.Width != width)
            _naturalHeight = (width, MeasureHeight(width - Padding.Horizontal) + Padding.Vertical);
        return LimitHeight(_naturalHeight.Value.Height);
    }

    /// <summary>Lays out now what would wait for the end of the frame. Reading a size or position does this itself.</summary>
    public void UpdateLayout()
    {
        if (Parent is not Widget parent)
        {
            ArrangeAsRoot();
            return;
        }

        parent.UpdateLayout();
        if (!IsActive)
            Place(Floats ? parent.Frame : parent.ContentFrame, Anchor);
    }

    /// <summary>Whether it can do with less than it asks for, by wrapping or scrolling.</summary>
    internal bool Yields(Axis axis) => (axis == Axis.Horizontal ? Width : Height) is null && ContentYields(axis);

    /// <summary>The height it needs, margin included, in a slot of that width.</summary>
    internal float OuterHeight(float slotWidth, Anchor anchor) =>
        PreferredHeight(WidthIn(slotWidth, anchor)) + Margin.Vertical;

    /// <param name="slot">The room it is given, in the parent's space.</param>
    internal virtual void Place(Rect slot, Anchor anchor)
    {
        var area = Margin.Shrink(new(slot.Min + slot.Size * anchor.Min, slot.Min + slot.Size * anchor.Max));
        var width = WidthIn(slot.Width, anchor);
        var size = new Vector2(width, HeightIn(slot.Height, anchor, width));
        var home = area.Min + (area.Size - size) * anchor.Alignment + size * Pivot;
        if (home != _home)
        {
            var offset = Offset;
            _home = home;
            Offset = offset;
        }
        Resize(size);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private protected virtual float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in Flow)
            widest = MathF.Max(widest, child.PreferredWidth + child.Margin.Horizontal);
        return widest;
    }

    private protected virtual float MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in Flow)
            tallest = MathF.Max(tallest, child.OuterHeight(width, child.Anchor));
        return tallest;
    }

    private protected virtual void Arrange(Rect content)
    {
        foreach (var child in Flow)
            child.Place(content, child.Anchor);
    }

    private protected virtual void ArrangeAsRoot() => Resize(new(PreferredWidth, PreferredHeight(PreferredWidth)));

    private protected virtual bool ContentYields(Axis axis)
    {
        foreach (var child in Flow)
            if (child.Yields(axis))
                return true;
        return false;
    }

    private protected void Resize(Vector2 size)
    {
        var frame = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (frame == Frame && !_needsArranging)
            return;

        Frame = frame;
        Arrange(ContentFrame);
        foreach (var child in new ChildWidgets(this, floating: true))
            child.Place(frame, child.Anchor);
        _needsArranging = false;
    }

    /// <summary>Sets a value that layout depends on.</summary>
    private protected bool Relayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        InvalidateLayout();
        return true;
    }

    private void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.IsActive ? widget.Parent as Widget : null)
            (widget._naturalWidth, widget._naturalHeight, widget._needsArranging) = (null, null, true);
    }

    private float WidthIn(float slotWidth, Anchor anchor)
    {
        if (Width is { } width)
            return width;
        if (anchor.Max.X > anchor.Min.X)
            return LimitWidth(slotWidth * (anchor.Max.X - anchor.Min.X) - Margin.Horizontal);
        return LimitWidth(Squeeze(PreferredWidth, slotWidth - Margin.Horizontal, Axis.Horizontal));
    }

    private float HeightIn(float slotHeight, Anchor anchor, float width)
    {
        if (Height is { } height)
            return height;
        if (anchor.Max.Y > anchor.Min.Y)
            return LimitHeight(slotHeight * (anchor.Max.Y - anchor.Min.Y) - Margin.Vertical);
        return LimitHeight(Squeeze(PreferredHeight(width), slotHeight - Margin.Vertical, Axis.Vertical));
    }

    private float Squeeze(float wanted, float room, Axis axis) =>
        wanted > room && room > 0 && !Floats && Yields(axis) ? room : wanted;

    private float LimitWidth(float width) => MathF.Max(MathF.Min(width, MaxWidth), MinWidth);

    private float LimitHeight(float height) => MathF.Max(MathF.Min(height, MaxHeight), MinHeight);
}
