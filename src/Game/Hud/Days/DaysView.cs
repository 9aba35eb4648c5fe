namespace Driftwake.Hud.Days;

/// <summary>The day's number, beside a place where suns and moons rise and fade in turn.</summary>
public sealed class DaysView : AbstractPanel
{
    // The icons stand on a rising strip, of which one icon's height shows.
    private const float IconSpacing = 48;
    private const float TravelPerDay = 2 * IconSpacing;
    private const float Sunrise = 27;
    private const float Zenith = Sunrise + IconSpacing / 2;
    private const float LitBelow = 72;
    private const float FadeLength = 4;

    /// <summary>The share of the strip's travel that is drawn, which keeps an icon whole inside the pill.</summary>
    private const float DrawnTravel = 0.1f;
    private const float IconSize = 28;

    private static readonly string[] Phases = ["sun", "moon", "sun", "moon", "sun"];

    private readonly Image[] _states = [.. Phases.Select(phase => Theme.Icon(phase, IconSize))];
    private Label _amountDays = null!;

    public void SetDays(int days) => _amountDays.Text = $"{days}";

    /// <param name="state">The share of the day that has passed.</param>
    public void RotateSun(float state)
    {
        for (var k = 0; k < _states.Length; k++)
        {
            var y = (state + 1) * TravelPerDay - IconSpacing * k + Sunrise;
            var toEdge = IconSpacing / 2 - MathF.Abs(y - Zenith);
            _states[k].Offset = new(0, (y - Zenith) * DrawnTravel);
            _states[k].Opacity = Scalar.Clamp01(0.5f + toEdge / FadeLength);
            _states[k].Color = y <= LitBelow ? Color.White : Theme.Muted;
        }
    }

    protected override Widget Build() =>
        Theme
            .Pill(
                new Widget(_states.Select(icon => icon.Floating(Anchor.Center))).Sized(IconSize),
                Theme.Strong("Hud.Day"),
                _amountDays = Theme.Number()
            )
            .Padded((Theme.Gap, 0, Theme.Wide, 0))
            .Docked(HudDock.Day);
}
