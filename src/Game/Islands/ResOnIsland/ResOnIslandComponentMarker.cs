namespace Driftwake.Islands.ResOnIsland;

/// <summary>Marks a resource node, on the object that has its collider.</summary>
public sealed class ResOnIslandComponentMarker : Component
{
    public ResType Type { get; set; }

    /// <summary>"PickAxe", "Axe", or empty for bare hands.</summary>
    public string Tool { get; set; } = "";
}
