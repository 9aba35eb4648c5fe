/*
 * Sets the given icon's sprite and its own widget's opacity.
 */
namespace Driftwake.Hud.Kit.Widgets;

public sealed class UIIconAcpected(Image icon) : Control
{
    public void Set(string value) => icon.SetSprite(value);

    public void Alpha(float alpha) => Widget.Opacity = alpha;
}
