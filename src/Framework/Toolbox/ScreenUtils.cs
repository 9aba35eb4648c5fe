using Engine.UI;

namespace Brimora.Toolbox;

public static class ScreenUtils
{
    private const float ReferenceWidth = 1080;

    /// <summary>The widget's size in pixels on a canvas that is scaled to the screen's width.</summary>
    public static Vector2 GetPixelSize(Widget widget) => widget.Size / ReferenceWidth * Screen.Width;
}
