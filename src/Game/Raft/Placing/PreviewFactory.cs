using Driftwake.Raft.Structure;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Raft.Placing;

/// <summary>Makes one ghost for each construction, and keeps it for the rest of the scene.</summary>
public sealed class PreviewFactory
{
    private readonly Dictionary<string, SceneObject> _meshes = [];

    public SceneObject Get(Construction construction) =>
        _meshes.GetValueOrDefault(construction.Uid) ?? (_meshes[construction.Uid] = Make(construction));

    private static SceneObject Make(Construction construction)
    {
        var ghost = construction.Template(0).Build();
        (ghost.Tag, ghost.Layer, ghost.LocalPosition) = (Tags.BuildPreview, Layers.Default, Vector3.Zero);
        ghost.LocalScale *= construction.Scale;

        // A ghost can be seen and tapped. It is no ladder, door, lamp or net yet.
        foreach (var component in ghost.GetAllInChildren<Component>(includeInactive: true))
            if (component is MeshRenderer renderer)
                renderer.CastsShadow = false;
            else if (component is Collider collider && component.SceneObject == ghost)
                collider.IsTrigger = true;
            else
                component.Enabled = false;
        return ghost;
    }
}
