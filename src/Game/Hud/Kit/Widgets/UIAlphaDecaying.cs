/*
 * Act switches the widget on and runs one sequence of rise, hold and fade, which switches it off
 * again at its end.
 */
namespace Driftwake.Hud.Kit.Widgets;

/// <summary>A flash: the stronger it is, the brighter it shows and the longer it stays.</summary>
public sealed class UIAlphaDecaying : Control
{
    private const float Faintest = 0.25f;
    private const float RiseSeconds = 0.2f;
    private const float HoldSeconds = 0.25f;
    private const float FadeSeconds = 0.5f;

    private Tween? _sequence;

    public void Act(float amount)
    {
        IsActive = true;
        // Left running, the earlier sequence would switch the widget off in the middle of the new
        // flash.
        _sequence?.Kill();
        _sequence = Tween
            .Sequence(this)
            .Then(Widget.FadeTo(Math.Clamp(amount, Faintest, 1), RiseSeconds))
            .Wait(amount * HoldSeconds)
            .Then(Widget.FadeTo(0, FadeSeconds))
            .Call(() => IsActive = false);
    }

    protected override void OnAttach() => (Widget.Opacity, IsActive) = (0, false);
}
