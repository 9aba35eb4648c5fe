namespace Driftwake.Islands.ResOnIsland;

/// <summary>Gives a node its spent look. The node keeps its collider, so that nodes around it still find it there.</summary>
public sealed class ResChangerView(SceneObject disableElement) : Component
{
    public bool IsSpent => !disableElement.IsActive;

    public void Act() => disableElement.IsActive = false;
}
