using Engine.Collision;

namespace Driftwake.Islands.ResOnIsland;

/// <summary>Gives a node its spent look, and gets it out of the way of feet and tools.</summary>
public sealed class ResChangerView(SceneObject disableElement) : Component
{
    public void Act()
    {
        disableElement.IsActive = false;
        SceneObject.Get<Collider>()?.Enabled = false;
    }
}
