namespace Engine.UI;

/// <summary>A bar with a handle, which the player sets by pressing or dragging.</summary>
public class Slider : ProgressBar, IPointerDownHandler, IDragHandler
{
    private const float HandleSize = 24;

    public Slider()
    {
        (Height, MinWidth, Margin) = (10, 120, (HandleSize / 2, 8));

        // The track is too thin to be hit with ease.
        AddChild(new Widget { Name = "Reach", BlocksPointer = true }.Floating(Anchor.Fill, -HandleSize / 2));
        AddChild(Handle.Floating(Anchor.Left.Straddling()));
    }

    public Box Handle { get; } =
        new()
        {
            Name = "Handle",
            Radius = Round,
            Size = new(HandleSize),
        };

    public bool Interactable { get; set; } = true;

    /// <summary>Above 0, the player's choice snaps to steps of this size.</summary>
    public float Step { get; set; }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => MoveTo(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    private protected override void Arrange(Rect content)
    {
        base.Arrange(content);
        Handle.Offset = new(Padding.Left + Fraction * content.Width, 0);
    }

    private void MoveTo(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        var x = ScreenToLocal(pointer.Position).X;
        var aboveMin = (Max - Min) * Scalar.InverseLerp(ContentFrame.Min.X, ContentFrame.Max.X, x);
        Value = Min + (Step > 0 ? MathF.Round(aboveMin / Step) * Step : aboveMin);
    }
}
