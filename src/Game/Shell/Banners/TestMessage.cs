namespace Driftwake.Shell.Banners;

/// <summary>Marks every frame of a debugging build, so that no picture of one is taken for the real thing.</summary>
public sealed class TestMessage : View
{
    private const int Repeats = 9;

    protected override Widget Build() =>
        new Canvas(
            new Label(string.Concat(Enumerable.Repeat("!DEBUGING BUILD! ", Repeats)), 30)
            {
                Color = Theme.Health.WithAlpha(0.3f),
                Wraps = false,
            }.At(Anchor.TopEdge)
        )
        {
            SortOrder = GuiOrder.Overlays,
        };

    protected override void Start() => Root.SetParent(Scene.Persistent.Top);
}
