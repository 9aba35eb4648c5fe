using Engine.Rendering;

namespace Driftwake.Raft.Ambience;

/// <summary>Keeps the ripples of the sea on its object sliding. Speeds are metres a second.</summary>
public sealed class WaterAnimate : Component
{
    public Vector2 Texture1Speed { get; set; }
    public Vector2 Texture2Speed { get; set; }
    public bool WaterActive { get; set; } = true;

    private Sea Sea => field ??= SceneObject.Require<Sea>();

    protected override void OnAttach() => (Texture1Speed, Texture2Speed) = (Sea.RippleDrift, Sea.FineRippleDrift);

    protected override void Update() =>
        (Sea.RippleDrift, Sea.FineRippleDrift) = WaterActive ? (Texture1Speed, Texture2Speed) : default;
}
