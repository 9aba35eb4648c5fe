using Engine.UI;

namespace Brimora.Gui;

/// <summary>The interface canvas, which holds the windows.</summary>
public sealed class UIHudInterface : View
{
    /// <summary>In canvas units. It follows the shape of the game's window.</summary>
    public static float Width => Screen.Width / Canvas.ScaleFactor;

    protected override Widget Build() => new Canvas { SortOrder = GuiOrder.Windows };
}
