/*
 * Paints state handed in by its owner onto the widgets it was constructed with; it keeps no state
 * of its own, so each setter must be called again when its value changes.
 */
namespace Driftwake.Hud.Kit.Buttons;

/// <summary>One of the HUD's action buttons.</summary>
public sealed class UIControlButton(
    Image icon,
    Widget border,
    Graphic durabilityRing,
    Animator? blinker,
    Widget ammoPanel,
    Label ammoText
) : UIActionButton
{
    private const int NoAmmo = -1;

    private static readonly Color ActiveColor = Color.Hex(0xdba435);
    private static readonly Color NonActiveColor = Color.Hex(0xb4b4b4);
    private static readonly Color UseColor = Color.Hex(0x808080, 128 / 255f);

    public Image Icon => icon;

    public void SetSprite(string? sprite, bool use) =>
        (icon.Sprite, icon.Color) = (sprite ?? "", use ? UseColor : Color.White);

    /// <summary>
    /// A value that arrives while the icon is hidden is dropped, not kept for later.
    /// </summary>
    public void Blink(bool cond)
    {
        if (icon.IsActiveInHierarchy)
            blinker?.SetBool("Cond", cond);
    }

    public void SetButtonMain(bool cond) => border.Tint = cond ? ActiveColor : NonActiveColor;

    public void SetDurability(float durability)
    {
        durabilityRing.IsActive = durability > 0;
        (durabilityRing.FillAmount, durabilityRing.Tint) = (durability, Theme.Wear.Evaluate(durability));
    }

    /// <summary>
    /// NoAmmo (-1) hides the panel, while 0 keeps it visible and reads "0".
    /// </summary>
    public void SetAmmo(int amountAmmo) =>
        (ammoPanel.IsActive, ammoText.Text) = (amountAmmo != NoAmmo, $"{amountAmmo}");
}
