namespace Brimora.Gui;

/// <summary>Sort orders, from back to front. The interface canvas lies between two parts of the controls canvas.</summary>
public static class GuiOrder
{
    public const int Hud = 0;
    public const int Windows = 10;
    public const int Popups = 20;

    /// <summary>For what no window may cover: a dragged item, a fade, the loading screen.</summary>
    public const int Overlays = 30;
}
