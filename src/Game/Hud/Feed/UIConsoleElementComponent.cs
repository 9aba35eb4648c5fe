/*
 * A line is lent out by UIConsoleView: Show fills and places it, Move gives it a slot to slide to,
 * and Hide returns it after the fade. Whether the root is active doubles as the record of whether
 * the line is free.
 */
namespace Driftwake.Hud.Feed;

/// <summary>One reusable line of the feed.</summary>
public sealed class UIConsoleElementComponent : View
{
    public const float Height = 38;

    private const float FadeInSeconds = 0.2f;
    private const float HoldSeconds = 1;
    private const float FadeOutSeconds = 0.4f;
    private const float SlideSpeed = 100;
    private const float IconSize = 30;

    private Image _icon = null!;
    private Image _background = null!;
    private Label _label = null!;
    private Vector2 _position;
    private Action? _onHide;

    public bool IsFree => !Root.IsActive;

    public void Show(Vector2 position, string icon, string text, string background, Action onHide)
    {
        (_icon.Sprite, _background.Sprite, _label.Text, _onHide) = (icon, background, text, onHide);
        (Root.Offset, Root.Opacity, Root.IsActive) = (position, 0, true);
        Root.SetAsLastSibling();
        // The line lives for 0.2 + 1 + 0.4 = 1.6 seconds.
        Tween
            .Sequence(Root)
            .Then(Root.FadeTo(1, FadeInSeconds))
            .Wait(HoldSeconds)
            .Then(Root.FadeTo(0, FadeOutSeconds))
            .Call(Hide);
    }

    /// <summary>
    /// Sets only the target. Show leaves the old target standing, so Move must follow it.
    /// </summary>
    public void Move(Vector2 position) => _position = position;

    public void Hide()
    {
        // Must come before the callback, which drops the lines that are free and moves the rest
        // up.
        Root.IsActive = false;
        _onHide?.Invoke();
    }

    protected override Widget Build() =>
        Theme
            .Pill(
                new Widget(_background = Theme.Icon(size: IconSize), _icon = Theme.Icon(size: IconSize)),
                _label = Theme.Strong()
            )
            .Set(line => (line.Radius, line.MinHeight, line.MaxWidth) = (Theme.Corner, Height, HudPanelView.SideWidth))
            .Padded((Theme.Gap, 0, Theme.Corner, 0))
            .At(Anchor.TopRight)
            .Hidden();

    /// <summary>
    /// Covers at most 100 units a second, so 38 units take about 0.38 seconds, and the clamp
    /// prevents overshooting.
    /// </summary>
    protected override void Update() => Root.Offset += (_position - Root.Offset).ClampLength(SlideSpeed * Time.Delta);
}
