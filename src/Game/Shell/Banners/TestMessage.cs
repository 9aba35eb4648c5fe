namespace Driftwake.Shell.Banners;

/// <summary>Marks every frame of a debugging build, so that no picture of one is taken for the real thing.</summary>
public sealed class TestMessage : View
{
    private const int Repeats = 9;

    /// <summary>Pixels of type for every whole 1024 pixels of screen width.</summary>
    private const int SizePerScreen = 30;

    private readonly Label _label = new(string.Concat(Enumerable.Repeat("!DEBUGING BUILD! ", Repeats)))
    {
        Color = Theme.Health.WithAlpha(0.3f),
        Wraps = false,
    };

    protected override Widget Build() => new Canvas(_label.At(Anchor.TopEdge)) { SortOrder = GuiOrder.Overlays };

    protected override void Start()
    {
        // Sized in screen pixels once, as the canvas would otherwise scale it again. A screen narrower than 1024
        // pixels gets no type at all, so the label is off rather than laid out at size 0.
        var pixels = (int)Screen.Width / 1024 * SizePerScreen;
        _label.IsActive = pixels > 0;
        if (pixels > 0)
            _label.FontSize = pixels / Canvas.ScaleFactor;
        Root.SetParent(Scene.Persistent.Top);
    }
}
