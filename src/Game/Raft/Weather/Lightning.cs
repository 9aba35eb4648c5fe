using Driftwake.Art.Sounds;
using Engine.Audio;

namespace Driftwake.Raft.Weather;

/// <summary>Flashes and thunders now and then, for as long as its object is on.</summary>
public sealed class Lightning : Component
{
    // Seconds between flashes, and from the thunder to the end of its flash.
    private const float OffMin = 5;
    private const float OffMax = 30;
    private const float OnMin = 0.05f;
    private const float OnMax = 0.1f;

    private const float FlickersPerSecond = 3;
    private const float FadeRate = 2.5f;

    private static readonly SoundClip[] Thunder = [Sfx.Thunder, Sfx.ThunderFar];

    private float? _struckAt;

    /// <summary>How brightly the sky is lit right now, from 0 to 1.</summary>
    public float Flash =>
        Time.Now - _struckAt is { } age
            ? MathF.Exp(-FadeRate * age) * (0.7f + 0.3f * Scalar.Cos(age * FlickersPerSecond * 360))
            : 0;

    protected override void OnEnable() => StartRoutine(Strike());

    protected override void OnDisable() => _struckAt = null;

    private IEnumerator<Wait> Strike()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(OffMin, OffMax));
            _struckAt = Time.Now;
            yield return Wait.Seconds(Rng.Range(0.25f, 2));
            Rng.Pick(Thunder).Play();
            yield return Wait.Seconds(Rng.Range(OnMin, OnMax));
            _struckAt = null;
        }
    }
}
