using Engine.UI;

namespace Brimora.Gui;

/// <summary>The interface canvas, which holds the windows.</summary>
public sealed class UIHudInterface : View
{
    /// <summary>
    /// In canvas units. A desktop window may change its shape at any moment, so this is worked out on each reading
    /// rather than kept from the first frame: a kept width would lay the shop out for a window that is gone.
    /// </summary>
    public static float Width => Screen.Width / Canvas.ScaleFactor;

    protected override Widget Build() => new Canvas { SortOrder = GuiOrder.Windows };
}
