namespace Engine.Rendering;

/// <summary>A light besides the sun and the moon, which belong to the <see cref="Sky"/>. It casts no shadows.</summary>
public sealed class Light : Drawn<Light>
{
    /// <summary>Shines on everything along its object's z axis, rather than outward from a point.</summary>
    public bool Directional { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>1 is about as bright as the noon sun; for a point light, at a metre's distance.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 6;

    /// <summary>How much a point light wavers, 0 to 1. A fire is about 0.25.</summary>
    public float Flicker { get; set; }
}
