namespace Driftwake.Hud.Days;

/// <summary>The day's number, beside a slot through which suns and moons rise in turn.</summary>
public sealed class DaysView : AbstractPanel
{
    private const float IconSpacing = 48;
    private const float TravelPerDay = 2 * IconSpacing;
    private const float Sunrise = 27;
    private const float SlotMiddle = 44;
    private const float SlotSide = 56;
    private const float LitBelow = 72;
    private const float SlotScale = 0.62f;

    private static readonly Color Unlit = Theme.Muted.WithAlpha(0.3f);
    private static readonly string[] Phases = ["sun", "moon", "sun", "moon", "sun"];

    private readonly Image[] _states = [.. Phases.Select(phase => Theme.Icon(phase, IconSpacing - Theme.Tight))];
    private Label _amountDays = null!;

    public void SetDays(int days) => _amountDays.Text = $"{days}";

    /// <param name="state">The share of the day that has passed.</param>
    public void RotateSun(float state)
    {
        for (var k = 0; k < _states.Length; k++)
        {
            var y = (state + 1) * TravelPerDay - IconSpacing * k + Sunrise;
            (_states[k].Offset, _states[k].Color) = (new(0, y - SlotMiddle), y <= LitBelow ? Color.White : Unlit);
        }
    }

    protected override Widget Build()
    {
        var slot = new Widget(_states.Select(icon => icon.Floating(Anchor.Center)))
        {
            Clips = true,
            LocalScale = new(SlotScale),
        }.Sized(SlotSide);
        return Theme
            .Pill(
                new Widget(slot.Floating(Anchor.Center)).Sized(Theme.SmallIcon),
                Theme.Strong("Hud.Day"),
                _amountDays = Theme.Number()
            )
            .Docked(HudDock.Day);
    }
}
