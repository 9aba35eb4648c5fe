/*
 * A click starts the rest and swaps the enabled widget for the disabled one; Update counts down in
 * real time and swaps them back.
 */
namespace Driftwake.Hud.Kit.Buttons;

/// <summary>Rests for some real seconds after each click.</summary>
public sealed class ButtonWithWaitTimer(int seconds, Widget enabledState, Widget disabledState, Label timerText)
    : UISimpleButton
{
    private const int FramesPerCheck = 30;

    private bool _enabled = true;
    private float _timerCounter;
    private int _pauseUpdate;

    public override void Click()
    {
        if (!_enabled)
            return;
        // Resting starts before the click's own work, so a click raised during that work is
        // ignored.
        SetTimer();
        base.Click();
    }

    public void SetTimer()
    {
        (_timerCounter, timerText.Text) = (Time.Real + seconds, $"{seconds}");
        SetEnabled(false);
    }

    protected override void Update()
    {
        // Frames are counted only while resting.
        if (_enabled || ++_pauseUpdate < FramesPerCheck)
            return;

        _pauseUpdate = 0;
        // The fraction is dropped, so 0.9 seconds left already ends the rest.
        var left = (int)(_timerCounter - Time.Real);
        if (left <= 0)
            SetEnabled(true);
        else
            timerText.Text = $"{left}";
    }

    private void SetEnabled(bool enabled) =>
        (_enabled, enabledState.IsActive, disabledState.IsActive) = (enabled, enabled, !enabled);
}
