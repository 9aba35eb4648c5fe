namespace Driftwake.Hud.Kit.Buttons;

/// <summary>Looks available or not, and can be clicked either way.</summary>
public sealed class UISimpleInteractableButton(ButtonStyle? active = null) : UISimpleButton
{
    public void SetSpriteActive() => Plate.Style = active ?? ButtonStyle.Main;

    public void SetSpriteDeactive() => Plate.Style = ButtonStyle.Inactive;
}
