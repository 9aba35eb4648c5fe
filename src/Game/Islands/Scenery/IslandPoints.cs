namespace Driftwake.Islands.Scenery;

/// <summary>The root of an island's detailed scene.</summary>
public sealed class IslandPoints(SceneObject playerSpawn, SceneObject? view) : Component
{
    public SceneObject PlayerSpawn => playerSpawn;

    /// <summary>What the player sees first.</summary>
    public SceneObject? View => view;
}
