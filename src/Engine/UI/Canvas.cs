namespace Engine.UI;

/// <summary>
/// The root of an interface: it covers the screen and scales units to pixels. Put under another widget, it is a plain
/// widget until it is taken out again.
/// </summary>
public class Canvas : Widget
{
    /// <summary>On screens at least this wide the reference height is kept, on narrower ones the width.</summary>
    public const float WideAspect = 1.5625f;

    public static readonly Vector2 ReferenceSize = new(1080, 720);

    private bool _isScaled;

    public Canvas(params IEnumerable<Widget?> children)
        : base(children) => Add(new Switched(shown => Ui.SetShown(this, shown)));

    /// <summary>Pixels to a unit.</summary>
    public static float ScaleFactor =>
        Screen.Aspect >= WideAspect ? Screen.Height / ReferenceSize.Y : Screen.Width / ReferenceSize.X;

    internal override void Place(Rect slot, Anchor anchor)
    {
        if (_isScaled)
            (LocalScale, Offset, _isScaled) = (Vector3.One, Vector2.Zero, false);
        base.Place(slot, anchor);
    }

    private protected override void ArrangeAsRoot()
    {
        var (scale, position) = (new Vector3(ScaleFactor), new Vector3(Screen.Size * Pivot, 0));
        if (LocalScale != scale || LocalPosition != position)
            (LocalScale, LocalPosition) = (scale, position);
        _isScaled = true;
        Resize(Screen.Size / ScaleFactor);
    }
}
