using System.Diagnostics;

namespace Driftwake.Items.Cards;

/// <summary>Sits on a widget that can be tapped for a card, knows what it describes, and places the card.</summary>
public abstract class BaseObjectDescription : Control
{
    // A scene without cards may still show the widgets that would ask for one.
    [Inject(Optional = true)]
    private readonly DescriptionClick? _onClick = null;

    [Inject(Optional = true)]
    private readonly DescriptionHide? _onHide = null;

    /// <summary>Its card is showing, as far as it knows.</summary>
    public bool IsVisible { get; private set; }

    public abstract ObjectDescriptionType Type { get; }
    public string Name { get; protected set; } = "";
    public string Icon { get; protected set; } = "";

    /// <summary>The axis along which its card always stands off. Null takes the side that faces the screen's middle.</summary>
    protected virtual Axis? CardAxis => null;

    /// <summary>Places the card a frame from now, when it has its final size.</summary>
    public void Init(Widget target, Action onScaled)
    {
        StopAllRoutines();
        StartRoutine(PlaceNextFrame(target, onScaled));
    }

    public virtual void Show()
    {
        _onClick?.Fire(this);
        IsVisible = true;
    }

    public virtual void Dispose()
    {
        OnHide();
        _onHide?.Fire(this);
    }

    public virtual void OnHide() => IsVisible = false;

    /// <summary>A source that goes away takes the card of its kind with it, as when a panel of cells closes.</summary>
    protected override void OnDisable()
    {
        if (_onHide is not null)
            Dispose();
    }

    private IEnumerator<Wait> PlaceNextFrame(Widget card, Action onScaled)
    {
        yield return Wait.Frame;

        var toCentre = Screen.Size / 2 - Widget.ScreenRect.Center;
        toCentre = toCentre == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(toCentre);
        var half = card.Size / 2;
        var sideways = CardAxis is { } axis ? axis == Axis.Horizontal : CardPlacement.IsSideways(toCentre, half);
        var position =
            Widget.ScreenRect.Center
            + CardPlacement.Beside(toCentre, Widget.Size / 2, half, sideways) * Canvas.ScaleFactor;
        var kept = CardAxis is null ? CardPlacement.KeptOnScreen(position, half) : position;
        TracePlacement(card.Size, position, kept);
        card.ScreenPosition = kept;
        onScaled();
    }

    /// <summary>A developer's line, kept out of a player's log: every card would write one.</summary>
    [Conditional("DEBUG")]
    private void TracePlacement(Vector2 size, Vector2 position, Vector2 kept) =>
        Log.Warning($"[{GetType().Name}] card size {size}, position {position}, on screen {kept}");
}
