using Engine.UI;

namespace Engine.Tweens;

/// <summary>Tweens of widgets. The target is always the object, as it is for its pose.</summary>
public static class LookTweens
{
    public static Tween FadeTo(this Widget widget, float opacity, float seconds) =>
        Tween.To(widget, () => widget.Opacity, value => widget.Opacity = value, opacity, seconds);

    /// <summary>Slides it away from where layout puts it; zero brings it home.</summary>
    public static Tween OffsetTo(this Widget widget, Vector2 offset, float seconds) =>
        Tween.To(widget, () => widget.Offset, value => widget.Offset = value, offset, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween FillTo(this Graphic graphic, float amount, float seconds) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, amount, seconds);
}
