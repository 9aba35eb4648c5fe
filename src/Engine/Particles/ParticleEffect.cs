namespace Engine.Particles;

/// <summary>How a <see cref="ParticleEmitter"/> throws particles and how they look. Seconds, metres and degrees.</summary>
public sealed record ParticleEffect
{
    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public float Duration { get; init; } = 1;

    /// <summary>A looping effect starts by itself whenever its emitter is enabled.</summary>
    public bool Loops { get; init; }

    public int Capacity { get; init; } = 64;

    /// <summary>Particles are born within this box around the emitter, or within <see cref="Radius"/> of a point in it.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Of a disc across the emitter's y.</summary>
    public float Radius { get; init; }

    /// <summary>How far from the emitter's y a particle may set off; 180 is any way at all.</summary>
    public float Spread { get; init; }

    /// <summary>Below zero, particles set off down the emitter's y.</summary>
    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>Gravity, lift and wind together.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate at which speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public ParticleShape Shape { get; init; }
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The fastest turn a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>A factor on the size, from birth at 0 to death at 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0, 1));

    /// <summary>From birth at 0 to death at 1.</summary>
    public Gradient ColorOverLife { get; init; } = new((0, Color.White));

    /// <summary>Above zero, a particle is a streak as long as its travel in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Gives its own light instead of taking the scene's.</summary>
    public bool Glows { get; init; }
}
