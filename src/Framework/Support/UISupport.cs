/*
 * Sets sprites by name and fades widgets. Names are resolved through UIAtlases, which gives a
 * placeholder for an unknown one, so only a null or empty name hides the image.
 */
using Engine.Tweens;
using Engine.UI;

namespace Brimora.Support;

public static class UISupport
{
    /// <summary>An empty name switches the image off; a found one puts it back on.</summary>
    public static void SetSprite(this Image? image, string? spriteName)
    {
        if (image is null)
            return;
        if (GetSprite(spriteName) is not { } sprite)
        {
            image.IsActive = false;
            return;
        }
        // Set before switching on, so a hidden image does not return with its old sprite.
        image.Sprite = sprite;
        if (!image.IsActive)
            image.IsActive = true;
    }

    public static string? GetSprite(string? spriteName) =>
        string.IsNullOrEmpty(spriteName) ? null : UIAtlases.GetSprite(spriteName);

    public static Tween DoAlpha(this Widget group, float endValue, float duration) => group.FadeTo(endValue, duration);
}
