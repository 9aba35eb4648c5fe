using Driftwake.Raft.Structure;
using Engine.Rendering;

namespace Driftwake.Raft.Placing;

/// <summary>Dresses a whole piece in one material, and remembers what it wore; or draws an outline round it.</summary>
public sealed class UIBuildingHighlight : Component
{
    private readonly Dictionary<MeshRenderer, Material> _materials = [];
    private readonly Dictionary<MeshRenderer, Material> _unoutlined = [];
    private List<MeshRenderer>? _renderers;
    private Color? _outline;

    private List<MeshRenderer> Renderers => _renderers ??= SceneObject.GetAllInChildren<MeshRenderer>();

    /// <summary>The material brings its own outline: the highlight needs no second component for one.</summary>
    public void SetMaterial(Material material)
    {
        foreach (var renderer in Renderers)
        {
            _materials.TryAdd(renderer, renderer.Material);
            renderer.Material = material;
        }
    }

    /// <summary>Keeps an outline of that colour for the piece, and draws it.</summary>
    public void SetMaterial(Color outline)
    {
        _outline = outline;
        OnInit();
    }

    /// <summary>Draws the kept outline round whatever the piece wears now.</summary>
    public void OnInit()
    {
        if (_outline is not { } colour)
            return;
        foreach (var renderer in Renderers)
            if (_unoutlined.TryAdd(renderer, renderer.Material))
                renderer.Material = renderer.Material.Highlighted(colour);
    }

    /// <summary>Takes the outline off; it is kept for the next <see cref="OnInit"/>.</summary>
    public void OnReset()
    {
        foreach (var (renderer, material) in _unoutlined)
            renderer.Material = material;
        _unoutlined.Clear();
    }

    public void OnReset(ConstructionInstance instance) => OnReset();

    public void ReturnMaterials()
    {
        foreach (var (renderer, material) in _materials)
            renderer.Material = material;
        _materials.Clear();
    }
}
