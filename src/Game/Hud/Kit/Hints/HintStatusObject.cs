using static Driftwake.Hud.Kit.Hints.HintStatusManager;

namespace Driftwake.Hud.Kit.Hints;

/// <summary>The hint card on one side of the point, with a tip that touches it.</summary>
public sealed class HintStatusObject(HintDirection side) : View
{
    private const float CardWidth = 296;
    private const float FadeSeconds = 0.18f;

    private static readonly Anchor[] Sides = [Anchor.Below, Anchor.Above, Anchor.LeftOf, Anchor.RightOf];

    private static readonly AnimationGraph Clips = AnimationGraph.Toggle(
        "visible",
        on: new Clip("Visible", FadeSeconds).Opacity("", 1),
        off: new Clip("Idle", FadeSeconds).Opacity("", 0),
        FadeSeconds
    );

    private Box _box = null!;
    private Label _header = null!;
    private Label _text = null!;

    public void SetTexts(string header, string text) => (_header.Text, _text.Text) = (header, text);

    public Animator GetAnimator() => SceneObject.Require<Animator>();

    /// <summary>Fits the card to its text, and slides it back if that leaves it over the screen's edge.</summary>
    public void Resize()
    {
        _box.Offset = Vector2.Zero;
        var (rect, border) = (_box.ScreenRect, new Vector2(Theme.Gap));
        var overLow = Vector2.Max(border - rect.Min, Vector2.Zero);
        var overHigh = Vector2.Max(rect.Max + border - Screen.Size, Vector2.Zero);
        _box.Offset = (overLow - overHigh) / Canvas.ScaleFactor;
    }

    protected override Widget Build()
    {
        var anchor = Sides[(int)side];
        var tip = new Box
        {
            Color = Theme.Sand,
            Radius = 2,
            Angle = 45,
        }
            .Sized(Theme.Wide)
            .Floating(anchor);
        _box = Theme.Card(_header = Theme.Heading(), _text = Theme.Text()).Wide(CardWidth).Floating(anchor);
        _box.Pivot = anchor.Alignment;

        // The card stands off from the point by half its tip.
        var away = (Anchor.Center.Alignment - anchor.Alignment) * Theme.Wide;
        return new Widget(tip, new Widget(_box) { Offset = away }) { Opacity = 0 }.Carrying(new Animator(Clips));
    }
}
