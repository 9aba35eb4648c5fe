/*
 * Scales its object to 1.2 or 0.9 and back to 1 in two equal halves. A pulse asked for while
 * another plays is dropped, since the flag stays set until the sequence's last step calls Reset.
 */
namespace Driftwake.Hud.Kit.Widgets;

/// <summary>Swells or dips its widget once.</summary>
public sealed class PulsingIcon : Control
{
    private const float ShortestPulse = 0.25f;

    private bool _playing;
    private Tween? _tween;

    public void Pulse(float value) => Play(1.2f, value);

    public void UnPulse(float value) => Play(0.9f, value);

    /// <summary>No further pulse plays until <see cref="Reset"/>.</summary>
    public void Kill() => _tween?.Kill();

    public void Reset() => _playing = false;

    private void Play(float scale, float seconds)
    {
        if (_playing)
            return;

        _playing = true;
        // A pulse of 0.1 seconds is stretched to 0.25, so each half takes 0.125.
        var half = MathF.Max(ShortestPulse, seconds) / 2;
        _tween = Tween
            .Sequence(this)
            .Then(SceneObject.ScaleTo(scale, half).Ease(Ease.InExpo))
            .Then(SceneObject.ScaleTo(1, half).Ease(Ease.OutExpo))
            .Call(Reset);
    }
}
