namespace Driftwake.Hud.Vitals;

public sealed partial class UIStatus
{
    public const float Height = 28;

    private const float EmblemSize = 20;
    private const float BarHeight = 20;
    private const float SlimBarHeight = 8;
    private const float NarrowestBar = 84;
    private const float NumberSize = 14;

    /// <summary>Right-aligned over the top of the bar, standing on it.</summary>
    private static readonly Anchor OnTopRight = Anchor.TopRight with { Alignment = Anchor.BottomRight.Alignment };

    private static readonly AnimationGraph Clips = AnimationGraph.Triggers(
        new Clip("Show", 0.25f).Opacity("", 0).AtEnd().Opacity("", 1),
        new Clip("Hide", 0.25f).AtEnd().Opacity("", 0).Event(nameof(OnAnimationDone)),
        new Clip("SetShow", 0).Opacity("", 1),
        new Clip("SetHide", 0).Opacity("", 0)
    );

    private readonly Animator _animator = new(Clips);
    private readonly HintStatusComponent _myHint = new(uid);
    private readonly Label _currentAmount = Figure().Named("Amount");
    private readonly Label _poloska = Figure("/");
    private readonly Label _maxAmount = Figure().Named("Maximum");
    private readonly Image _icon = Theme.Icon(sprite, Height);
    private readonly ProgressBar _image = Theme.Bar(color, BarHeight);
    private Row _figures = null!;

    protected override Widget Build()
    {
        // The icon gives way to the figures, and leaves a small emblem to tell the bars apart.
        var emblem = new Widget(Theme.Icon(sprite, EmblemSize), _icon).Sized(Height);
        // On the HUD, at the bar's far end, where the fill of a low status never reaches, so the two never meet.
        _figures = new Row(_currentAmount, _poloska, _maxAmount) { Spacing = 0, Justify = Align.End };
        _image.MinWidth = NarrowestBar;
        return new Row(emblem, _image.Holding(_figures).Named(uid).Growing()) { Spacing = Theme.Tight }
            .Carrying(_myHint)
            .Carrying(_animator);
    }

    /// <summary>
    /// A window's header has room for bars about as long as "37/100", so on the bar the end of a middling fill would
    /// cut through a digit; there the figures stand over a slim bar instead, and nothing meets them at any value.
    /// The HUD's bars are long enough to carry their figures.
    /// </summary>
    public void Arrange(bool isOnHud)
    {
        _image.Height = isOnHud ? BarHeight : SlimBarHeight;
        _image.Anchor = isOnHud ? Anchor.Fill : Anchor.BottomEdge;
        _figures.Anchor = isOnHud ? Anchor.Fill : OnTopRight;
        _figures.Padding = isOnHud ? (0, 0, Theme.Gap, 0) : default;
    }

    private static Label Figure(string text = "") => Theme.Number(text, NumberSize).OverWorld().Hidden();
}
