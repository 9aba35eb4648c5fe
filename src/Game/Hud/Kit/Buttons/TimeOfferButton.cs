/*
 * Lets its owner set the button's picture by sprite name and its caption to a formatted time.
 */
using Brimora.Utils;

namespace Driftwake.Hud.Kit.Buttons;

public sealed class TimeOfferButton(Image image, Label timeText) : UISimpleButton
{
    public void SetIcon(string icon) => image.SetSprite(icon);

    /// <param name="time">In ticks.</param>
    public void SetTime(long time) => timeText.Text = TimeUtil.GetHMSFromSecons(time);
}
