using Driftwake.Raft.Structure;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Raft.Placing;

/// <summary>Shows the ghost of the piece that is being placed.</summary>
/// <remarks>
/// It has no SetPositionForGizmo, the point kept only for a marker drawn to whoever lays out scenes: that drawing
/// belongs to an editor's scene view, which this engine does not have, and nothing in the running game would read it.
/// </remarks>
public sealed class BuilderPreview : Component
{
    /// <summary>Just clear of a piece that is already there, whose faces would flicker with the ghost's.</summary>
    private const float Swell = 1.01f;

    /// <summary>Metres from the eye within which a ghost's faces would fill the view.</summary>
    private const float EyeClearance = 0.7f;

    private static readonly Color Green = Color.Hex(0x62e866);
    private static readonly Color Red = Color.Hex(0xf0463c);
    private static readonly Material Allowed = Material.Ghost(Green, 0.6f);
    private static readonly Material Refused = Material.Ghost(Red, 0.6f);

    /// <summary>
    /// A ghost that stands around the eye, as one put down at the player's feet does, is seen from inside: drawn as
    /// thickly as one a step away, its nearest faces wash the whole view in its colour. This faint one keeps the view
    /// clear and still reads as a piece, in the same colour, and what hides it does not show it a second time.
    /// </summary>
    private static readonly Material AllowedAroundEye = Material.Ghost(Green, 0.25f) with { ShowsThrough = false };

    private static readonly Material RefusedAroundEye = Material.Ghost(Red, 0.25f) with { ShowsThrough = false };

    [Inject]
    private readonly PreviewFactory _factory = null!;

    private SceneObject? _ghost;
    private Material? _look;

    public Material MaterialForSelect { get; } =
        (Material.Default with { Tint = Color.Hex(0xffe9a0), Paint = 0.25f, Emission = 0.3f }).Highlighted(
            Color.Hex(0xffd35c)
        );

    public bool IsShown => SceneObject.IsActive && _ghost is not null;
    public bool IsAllowed => IsShown && (ReferenceEquals(_look, Allowed) || ReferenceEquals(_look, AllowedAroundEye));

    public void Right(Construction construction, Vector3 position, Quaternion rotation) =>
        Show(
            construction,
            position,
            rotation,
            TakesInEye(construction, position, rotation) ? AllowedAroundEye : Allowed
        );

    public void Wrong(Construction construction, Vector3 position, Quaternion rotation) =>
        Show(
            construction,
            position,
            rotation,
            TakesInEye(construction, position, rotation) ? RefusedAroundEye : Refused
        );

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

    /// <summary>
    /// Whether the eye of the main camera is inside the piece standing there, or this near it: a tall piece a step
    /// away, looked down on from just above its top, reaches past every edge of the screen.
    /// </summary>
    private static bool TakesInEye(Construction construction, Vector3 position, Quaternion rotation)
    {
        if (Camera.Main is not { } camera || construction.Template(0).Sample.Get<BoxCollider>() is not { } box)
            return false;
        var eye = camera.SceneObject.Position;
        var local = Vector3.Transform(eye - position, Quaternion.Inverse(rotation)) / construction.Scale;
        var (least, most) = (box.Center - box.Size / 2, box.Center + box.Size / 2);
        return (Vector3.Clamp(local, least, most) - local).Length() * construction.Scale <= EyeClearance;
    }
}
