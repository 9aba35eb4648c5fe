/*
 * Fills the graphic, then empties it over the given seconds in a routine. A new start replaces the
 * running one, and disabling stops it and leaves the graphic empty.
 */
namespace Driftwake.Hud.Kit.Widgets;

/// <summary>Drains the fill of the graphic that it is on.</summary>
public sealed class UIRoundProgressBar : Control
{
    private Graphic Image => (Graphic)SceneObject;

    public void StartProgress(float delay)
    {
        StopAllRoutines();
        Image.FillAmount = 1;
        StartRoutine(Drain(delay));
    }

    protected override void OnAttach() => Image.FillAmount = 0;

    protected override void OnDisable()
    {
        StopAllRoutines();
        Image.FillAmount = 0;
    }

    private IEnumerator<Wait> Drain(float delay)
    {
        while (Image.FillAmount > 0)
        {
            yield return Wait.FixedStep;
            // The divisor is at least one step, so a delay of 0 empties the fill in one step
            // instead of dividing by zero.
            Image.FillAmount -= Time.FixedDelta / MathF.Max(delay, Time.FixedDelta);
        }
    }
}
