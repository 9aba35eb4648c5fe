namespace Driftwake.Hud.Kit.Buttons;

/// <summary>A button too large for the usual press.</summary>
public sealed class UIButtonForMainScreenPanel(float scale = 0.97f, float time = 0.08f) : UISimpleButton
{
    public override void Listen(Action? click)
    {
        base.Listen(click);
        (PressScale, PressTime) = (scale, time);
    }
}
