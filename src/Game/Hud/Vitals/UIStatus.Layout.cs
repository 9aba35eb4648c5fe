namespace Driftwake.Hud.Vitals;

public sealed partial class UIStatus
{
    public const float Height = 28;

    private const float EmblemSize = 20;
    private const float BarHeight = 20;
    private const float NarrowestBar = 24;
    private const float NumberSize = 13;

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
    private readonly Label _widestFigures = Figure().Set(figure => figure.Opacity = 0);
    private readonly ProgressBar _image = Theme.Bar(color, BarHeight);

    protected override Widget Build()
    {
        // The icon gives way to the figures, and leaves a small emblem to tell the bars apart.
        var emblem = new Widget(Theme.Icon(sprite, EmblemSize), _icon).Sized(Height);
        // Beside the bar, not on it: over the bar the end of the fill met the first digit at every middling value.
        // While all three show, room for the widest pair is kept, so the bar keeps its length as the numbers change.
        var figures = new Widget(
            _widestFigures,
            new Row(_currentAmount, _poloska, _maxAmount) { Spacing = 0, Justify = Align.End }.Growing()
        );
        _image.MinWidth = NarrowestBar;
        var gauge = new Row(_image.Growing(), figures) { Spacing = Theme.Tight }
            .Named(uid)
            .Growing();
        return new Row(emblem, gauge) { Spacing = Theme.Tight }
            .Carrying(_myHint)
            .Carrying(_animator);
    }

    private static Label Figure(string text = "") => Theme.Number(text, NumberSize).OverWorld().Hidden();
}
