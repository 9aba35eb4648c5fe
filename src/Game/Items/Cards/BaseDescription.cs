namespace Driftwake.Items.Cards;

/// <summary>A small card that points at its source and hides by itself.</summary>
public abstract class BaseDescription : View
{
    private const float LifeSeconds = 5;
    private const float CardWidth = 344;
    private const float ArrowSide = 20;

    private readonly Image _arrow = Theme.Icon("card_arrow", ArrowSide).Named("Arrow").Floating(Anchor.Center);
    private float? _activeTime;
    private Vector2 _target;
    private Widget? _source;
    private Action? _onHide;

    public abstract DescriptionType Type { get; }

    /// <summary>Switches it on, unseen until it has been placed.</summary>
    public virtual void Active()
    {
        (Root.IsActive, Root.Opacity) = (true, 0);
        AddLifeTime();
    }

    public void AddLifeTime() => _activeTime = Time.Now;

    public void Draw()
    {
        var half = Root.Size / 2;
        var toSource = (_target - Root.ScreenRect.Center) / Canvas.ScaleFactor;
        // The arrow's base covers the card's edge, and keeps clear of its round corners.
        var edge = half + new Vector2(ArrowSide / 2 - 2);
        var along = Vector2.Clamp(toSource, new Vector2(Theme.Loose) - half, half - new Vector2(Theme.Loose));
        (_arrow.Offset, _arrow.Angle) =
            Math.Abs(toSource.X) - half.X > Math.Abs(toSource.Y) - half.Y
                ? (along with { X = MathF.CopySign(edge.X, toSource.X) }, toSource.X > 0 ? -180 : 0)
                : (along with { Y = MathF.CopySign(edge.Y, toSource.Y) }, toSource.Y > 0 ? -90 : 90);
        Root.Opacity = 1;
    }

    public virtual void Hide()
    {
        var onHide = _onHide;
        (_activeTime, _onHide, Root.IsActive) = (null, null, false);
        onHide?.Invoke();
    }

    /// <summary>Activates it, and has the source place it.</summary>
    public void ShowBy(BaseObjectDescription source, Action? onHide = null)
    {
        (_target, _source, _onHide) = (source.Widget.ScreenRect.Center, source.Widget, onHide);
        Active();
        source.Init(Root, Draw);
    }

    protected Widget Card(params IEnumerable<Widget?> content) =>
        Theme
            .Card(content)
            .Holding(_arrow)
            .Wide(CardWidth)
            .At(Anchor.Center)
            .Hidden()
            .Set(card => card.SortOrder = GuiOrder.Popups + 1);

    protected override void Update()
    {
        // A player who still points at the card, or at what it tells of, is reading it: a press on its button must
        // not land on whatever lay beneath once it had gone.
        if (Ui.Hovered is { } hovered && (hovered.IsWithin(Root) || _source is not null && hovered.IsWithin(_source)))
            AddLifeTime();
        else if (Time.Now - _activeTime > LifeSeconds)
            Hide();
    }
}
