namespace Engine.Rendering;

/// <summary>
/// How far each layer of the water has slid, in metres: the broad and the fine ripples' colour, their bumps, and the
/// warp that the broad ones lay on the fine.
/// </summary>
public readonly record struct SeaScroll(
    Vector2 Texture1,
    Vector2 Texture2,
    Vector2 BumpMap1,
    Vector2 BumpMap2,
    Vector2 Distortion
);
