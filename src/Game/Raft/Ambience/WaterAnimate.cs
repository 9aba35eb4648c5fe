using Engine.Rendering;

namespace Driftwake.Raft.Ambience;

/// <summary>Slides the five layers of the sea on its object by the game's clock. Speeds are metres a second.</summary>
public sealed class WaterAnimate : Component
{
    public Vector2 Texture1Speed { get; set; }
    public Vector2 Texture2Speed { get; set; }
    public Vector2 BumpMap1Speed { get; set; }
    public Vector2 BumpMap2Speed { get; set; }
    public Vector2 Distort1Speed { get; set; }

    /// <summary>Cleared, the water stands where it has slid to.</summary>
    public bool WaterActive { get; set; } = true;

    private Sea Sea => field ??= SceneObject.Require<Sea>();

    /// <summary>Each layer's bumps go with its colour, and the broad ripples warp the fine, as the sea drifts by itself.</summary>
    protected override void OnAttach()
    {
        (Texture1Speed, Texture2Speed) = (Sea.RippleDrift, Sea.FineRippleDrift);
        (BumpMap1Speed, BumpMap2Speed, Distort1Speed) = (Texture1Speed, Texture2Speed, Texture1Speed);
        Sea.Scroll = default(SeaScroll);
    }

    protected override void Update()
    {
        if (!WaterActive)
            return;
        var t = Time.Now;
        Sea.Scroll = new(t * Texture1Speed, t * Texture2Speed, t * BumpMap1Speed, t * BumpMap2Speed, t * Distort1Speed);
    }
}
