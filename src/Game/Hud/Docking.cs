namespace Driftwake.Hud;

/// <summary>Marks a widget, a panel's root or any part of it, that the HUD moves into a dock as it takes the panel.</summary>
public sealed class Docking(HudDock dock) : Component
{
    public HudDock Dock => dock;
}

public static class DockedWidgets
{
    public static T Docked<T>(this T widget, HudDock dock)
        where T : Widget => widget.Carrying(new Docking(dock));
}
