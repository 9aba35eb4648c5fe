namespace Engine.Rendering;

/// <summary>
/// Water from horizon to horizon, level with its object. Moving the object sideways carries the waves along. The swell
/// is only drawn: to the game the sea is flat.
/// </summary>
public sealed class Sea : Drawn<Sea>
{
    /// <summary>How far the drawn surface can rise above the level near the camera, in metres and in any weather.</summary>
    public const float HighestSwell = 0.08f;

    /// <summary>Metres a second at which the broad ripples slide.</summary>
    public Vector2 RippleDrift { get; set; } = new(0.22f, -0.35f);

    /// <summary>The same for the fine ones.</summary>
    public Vector2 FineRippleDrift { get; set; } = new(-0.16f, -0.2f);

    /// <summary>Set, it places every layer itself, and the drifts above are not used.</summary>
    public SeaScroll? Scroll { get; set; }
}
