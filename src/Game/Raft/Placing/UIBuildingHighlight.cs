using Engine.Rendering;

namespace Driftwake.Raft.Placing;

/// <summary>Dresses a whole piece in one material, and remembers what it wore.</summary>
public sealed class UIBuildingHighlight : Component
{
    private readonly Dictionary<MeshRenderer, Material> _materials = [];
    private List<MeshRenderer>? _renderers;

    /// <summary>The material brings its own outline: the highlight needs no second component for one.</summary>
    public void SetMaterial(Material material)
    {
        foreach (var renderer in _renderers ??= SceneObject.GetAllInChildren<MeshRenderer>())
        {
            _materials.TryAdd(renderer, renderer.Material);
            renderer.Material = material;
        }
    }

    public void ReturnMaterials()
    {
        foreach (var (renderer, material) in _materials)
            renderer.Material = material;
        _materials.Clear();
    }
}
