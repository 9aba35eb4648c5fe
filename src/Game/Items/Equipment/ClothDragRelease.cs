namespace Driftwake.Items.Equipment;

/// <summary>Marks the area where dragged clothes may be let go.</summary>
public sealed class ClothDragRelease : Component;
