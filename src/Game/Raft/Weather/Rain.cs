using Driftwake.Art.Sounds;
using Engine.Audio;

namespace Driftwake.Raft.Weather;

/// <summary>How hard it rains, and the sound of it. The sky draws the drops round the camera.</summary>
public sealed class Rain : Component
{
    // Drops a second at an intensity of 1, near the player and further out.
    private const float MAX_INNER = 5000;
    private const float MAX_OUTER = 7500;

    private const float UsualIntensivity = 0.5f;

    /// <summary>How much the density changes in a second, so that a shower neither starts nor stops like a tap.</summary>
    private const float Easing = 0.4f;

    private readonly SoundSource _sound = new(Sfx.Rain) { IsSpatial = false, Volume = 0 };

    public float DropsPerSecond { get; private set; }

    /// <summary>From 0 to 1, which is a usual shower.</summary>
    public float Density { get; private set; }

    public void SetIntensivity(float intensivity) => DropsPerSecond = intensivity * (MAX_INNER + MAX_OUTER);

    protected override void OnAttach() => SceneObject.Add(_sound);

    protected override void OnEnable() => SetIntensivity(UsualIntensivity);

    protected override void OnDisable() => _sound.Volume = Density = 0;

    protected override void Update()
    {
        var wanted = Scalar.Clamp01(DropsPerSecond / (UsualIntensivity * (MAX_INNER + MAX_OUTER)));
        _sound.Volume = Density = Scalar.MoveTowards(Density, wanted, Easing * Time.Delta);
    }
}
