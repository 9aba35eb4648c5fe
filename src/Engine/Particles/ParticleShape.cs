namespace Engine.Particles;

/// <summary>What is drawn on a particle's quad, which faces the camera.</summary>
public enum ParticleShape
{
    /// <summary>Round, fading out toward its edge: smoke, glow.</summary>
    Puff,

    /// <summary>Round with a crisp edge: a drop, a bubble.</summary>
    Disc,

    /// <summary>The whole quad: a chip, a scrap of confetti.</summary>
    Chip,

    /// <summary>A four-pointed glint.</summary>
    Star,
}
