using Driftwake.Raft.Structure;
using Engine.Rendering;

namespace Driftwake.Raft.Placing;

/// <summary>Shows the ghost of the piece that is being placed.</summary>
public sealed class BuilderPreview : Component
{
    /// <summary>Just clear of a piece that is already there, whose faces would flicker with the ghost's.</summary>
    private const float Swell = 1.01f;

    private static readonly Material Allowed = Material.Ghost(Color.Hex(0x62e866), 0.6f);
    private static readonly Material Refused = Material.Ghost(Color.Hex(0xf0463c), 0.6f);

    [Inject]
    private readonly PreviewFactory _factory = null!;

    private SceneObject? _ghost;
    private Material? _look;

    public Material MaterialForSelect { get; } =
        (Material.Default with { Tint = Color.Hex(0xffe9a0), Paint = 0.25f, Emission = 0.3f }).Highlighted(
            Color.Hex(0xffd35c)
        );

    public bool IsShown => SceneObject.IsActive && _ghost is not null;
    public bool IsAllowed => IsShown && ReferenceEquals(_look, Allowed);

    public void Right(Construction construction, Vector3 position, Quaternion rotation) =>
        Show(construction, position, rotation, Allowed);

    public void Wrong(Construction construction, Vector3 position, Quaternion rotation) =>
        Show(construction, position, rotation, Refused);

    public void Hide() => SceneObject.IsActive = false;

    protected override void OnAttach() => SceneObject.LocalScale = new(Swell);

    private void Show(Construction construction, Vector3 position, Quaternion rotation, Material look)
    {
        (SceneObject.Position, SceneObject.Rotation, SceneObject.IsActive) = (position, rotation, true);
        var ghost = _factory.Get(construction);
        if (ghost == _ghost && ReferenceEquals(look, _look))
            return;

        _ghost?.IsActive = false;
        (_ghost, _look) = (ghost, look);
        ghost.SetParent(SceneObject);
        ghost.IsActive = true;
        foreach (var renderer in ghost.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Material = look;
    }
}
