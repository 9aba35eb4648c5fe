using Engine.Tweens;
using Engine.UI;

namespace Brimora.Support;

public static class UISupport
{
    /// <summary>An empty name leaves the image blank, though in its place.</summary>
    public static void SetSprite(this Image? image, string? spriteName) => image?.Sprite = GetSprite(spriteName) ?? "";

    public static string? GetSprite(string? spriteName) =>
        string.IsNullOrEmpty(spriteName) ? null : UIAtlases.GetSprite(spriteName);

    public static Tween DoAlpha(this Widget group, float endValue, float duration) => group.FadeTo(endValue, duration);
}
