namespace Driftwake.Hud.Kit.Widgets;

/// <summary>Marks the boat among an island's children.</summary>
public sealed class BoatView : Component;
