namespace Driftwake.Hud.Vitals;

public sealed partial class UIStatus
{
    public const float Height = 28;

    private const float EmblemSize = 20;
    private const float BarHeight = 20;
    private const float NarrowestBar = 84;
    private const float NumberSize = 14;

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

    protected override Widget Build()
    {
        // The icon gives way to the figures, and leaves a small emblem to tell the bars apart.
        var emblem = new Widget(Theme.Icon(sprite, EmblemSize), _icon).Sized(Height);
        // At the bar's far end, where the fill of a low status never reaches, so the two never meet.
        var figures = new Row(_currentAmount, _poloska, _maxAmount)
        {
            Spacing = 0,
            Justify = Align.End,
            Padding = (0, 0, Theme.Gap, 0),
        };
        _image.MinWidth = NarrowestBar;
        return new Row(emblem, _image.Holding(figures).Named(uid).Growing()) { Spacing = Theme.Tight }
            .Carrying(_myHint)
            .Carrying(_animator);
    }

    private static Label Figure(string text = "") => Theme.Number(text, NumberSize).OverWorld().Hidden();
}
