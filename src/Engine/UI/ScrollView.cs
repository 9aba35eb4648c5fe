namespace Engine.UI;

/// <summary>
/// Shows part of a longer widget, which the wheel, a drag or the bar moves. It asks for the room that all its content
/// needs and makes do with less, so give it, or something above it, a size or a limit.
/// </summary>
public class ScrollView : Widget, IWheelHandler, IDragHandler
{
    private const float WheelStep = 64;
    private const float BarWidth = 8;
    private const float BarGap = 6;
    private const float ShortestThumb = 0.12f;

    private readonly Axis _axis;
    private readonly Viewport _viewport;
    private float _scroll;

    public ScrollView(Widget content, Axis axis = Axis.Vertical)
    {
        (Content, _axis) = (content, axis);
        Thumb = new()
        {
            Name = "Thumb",
            Radius = Box.Round,
            Color = Color.White.WithAlpha(0.55f),
        };
        Track = new(Thumb)
        {
            Name = "Track",
            Radius = Box.Round,
            Color = Color.Black.WithAlpha(0.25f),
        };
        Track.Add(new BarGrip(this));
        _viewport = new(content, axis) { Clips = true };
        if (IsVertical)
            this.Holding(
                _viewport.Spaced(new(Right: BarWidth + BarGap)),
                Track.Wide(BarWidth).Floating(Anchor.RightEdge)
            );
        else
            this.Holding(
                _viewport.Spaced(new(Bottom: BarWidth + BarGap)),
                Track.Tall(BarWidth).Floating(Anchor.BottomEdge)
            );
    }

    public event Action? Scrolled;

    public Widget Content { get; }
    public Box Track { get; }
    public Box Thumb { get; }

    /// <summary>Units from the top, or the left.</summary>
    public float Scroll
    {
        get
        {
            UpdateLayout();
            return _scroll;
        }
        set
        {
            var before = Scroll;
            _scroll = value;
            ShowScroll();
            if (_scroll != before)
                Scrolled?.Invoke();
        }
    }

    public float MaxScroll
    {
        get
        {
            UpdateLayout();
            return Range;
        }
    }

    /// <summary>The place as a fraction that runs as the screen's axes do: 1 is the top, or the right end.</summary>
    public float Value
    {
        get => IsVertical ? 1 - Scalar.InverseLerp(0, MaxScroll, Scroll) : Scalar.InverseLerp(0, MaxScroll, Scroll);
        set => Scroll = MaxScroll * (IsVertical ? 1 - value : value);
    }

    private bool IsVertical => _axis == Axis.Vertical;
    private float Visible => _viewport.Frame.Size[(int)_axis];
    private float Range => MathF.Max(_viewport.ContentLength - Visible, 0);
    private float ThumbShare => MathF.Max(Visible / MathF.Max(Visible + Range, 1), ShortestThumb);

    public void ScrollToStart() => Scroll = 0;

    /// <summary>Scrolls no further than it takes to show a widget of the content whole.</summary>
    public void ScrollTo(Widget target)
    {
        var rect = target.ScreenRect;
        var (min, max) = (_viewport.ScreenToLocal(rect.Min), _viewport.ScreenToLocal(rect.Max));
        var frame = _viewport.Frame;
        var (pastStart, pastEnd) = IsVertical
            ? (max.Y - frame.Max.Y, frame.Min.Y - min.Y)
            : (frame.Min.X - min.X, max.X - frame.Max.X);
        Scroll += MathF.Min(MathF.Max(pastEnd, 0), -pastStart);
    }

    void IWheelHandler.OnWheel(PointerEvent pointer) => Scroll -= pointer.Wheel * WheelStep;

    void IDragHandler.OnDrag(PointerEvent pointer) => Scroll -= Travel(pointer);

    private protected override bool ContentYields(Axis axis) => axis == _axis || base.ContentYields(axis);

    private protected override void Arrange(Rect content)
    {
        base.Arrange(content);
        ShowScroll();
    }

    /// <summary>How far the pointer moved toward the end of the content, in units.</summary>
    private float Travel(PointerEvent pointer)
    {
        var moved = ScreenToLocal(pointer.Position) - ScreenToLocal(pointer.Position - pointer.Delta);
        return IsVertical ? -moved.Y : moved.X;
    }

    private void ShowScroll()
    {
        _scroll = Math.Clamp(_scroll, 0, Range);
        Content.Offset = IsVertical ? new(0, _scroll) : new(-_scroll, 0);
        Track.Opacity = Range > 0.5f ? 1 : 0;

        var start = Scalar.InverseLerp(0, Range, _scroll) * (1 - ThumbShare);
        var end = start + ThumbShare;
        Thumb.Anchor = IsVertical ? Anchor.Between(0, 1 - end, 1, 1 - start) : Anchor.Between(start, 0, end, 1);
    }

    /// <summary>Gives the content all the length that it asks for.</summary>
    private sealed class Viewport(Widget content, Axis axis) : Widget(content)
    {
        public float ContentLength { get; private set; }

        private protected override void Arrange(Rect room)
        {
            var isVertical = axis == Axis.Vertical;
            ContentLength = isVertical ? MeasureHeight(room.Width) : MeasureWidth();
            var beyond = MathF.Min(room.Size[(int)axis] - ContentLength, 0);
            base.Arrange((isVertical ? new Insets(Bottom: beyond) : new Insets(Right: beyond)).Shrink(room));
        }
    }

    private sealed class BarGrip(ScrollView view) : Component, IPointerDownHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer)
        {
            if (pointer.Hovered == view.Thumb)
                return;
            var (track, axis) = (view.Track.LocalRect, (int)view._axis);
            var along = (view.Track.ScreenToLocal(pointer.Position) - track.Min)[axis] / track.Size[axis];
            view.Value = Scalar.InverseLerp(view.ThumbShare / 2, 1 - view.ThumbShare / 2, along);
        }

        public void OnDrag(PointerEvent pointer)
        {
            var slack = view.Track.Size[(int)view._axis] * (1 - view.ThumbShare);
            view.Scroll += view.Travel(pointer) * view.Range / MathF.Max(slack, 1);
        }
    }
}
