/*
 * Shows one of two looks and hides the other; either may be null.
 */
namespace Driftwake.Hud.Kit.Buttons;

public sealed class UISwitchButton(Widget? enabledLook, Widget? disabledLook) : UISimpleButton
{
    public void Set(bool enable)
    {
        enabledLook?.IsActive = enable;
        disabledLook?.IsActive = !enable;
    }
}
