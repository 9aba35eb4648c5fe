namespace Driftwake.Islands.ResOnIsland;

/// <summary>The resource node that a tool, or a hand, has struck.</summary>
public sealed class PickaxeHit : Signal<SceneObject>;
