/*
 * Hands values on to the bar, and starts a fade only when the value passes between empty and not
 * empty; it begins hidden, with a value of 0.
 */
namespace Driftwake.Hud.Kit.Widgets;

/// <summary>Fades its widget away while the bar is empty.</summary>
public sealed class UIProgressBarHideable(ProgressBar bar) : Control
{
    private const float Nothing = 0.001f;
    private const float FadeOutSeconds = 0.2f;
    private const float FadeInSeconds = 0.35f;

    private float _value;

    public void Set(float value)
    {
        // Measured from the last value handed on, so skipped small steps add up until they count.
        if (MathF.Abs(value - _value) < Nothing)
            return;

        if (MathF.Abs(value) < Nothing)
        {
            Widget.KillTweens();
            Widget.FadeTo(0, FadeOutSeconds);
        }
        else if (MathF.Abs(_value) < Nothing)
        {
            Widget.FadeTo(1, FadeInSeconds);
        }
        bar.Value = _value = value;
    }

    protected override void OnAttach() => Widget.Opacity = 0;
}
