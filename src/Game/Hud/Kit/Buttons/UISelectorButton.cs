namespace Driftwake.Hud.Kit.Buttons;

public class UISelectorButton : UISimpleButton
{
    public Widget? Selecter { get; set; }

    public void ShowSelect(bool show) => Selecter?.IsActive = show;

    /// <summary>
    /// The callbacks run first, so a selection they show on this button is hidden again.
    /// </summary>
    public override void Click()
    {
        base.Click();
        ShowSelect(false);
    }
}
