namespace Engine.Particles;

/// <summary>A particle as it is drawn this frame, in world space.</summary>
/// <param name="Size">Its width in metres.</param>
/// <param name="Rotation">Degrees about the line of sight.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Rotation, Color Color);
