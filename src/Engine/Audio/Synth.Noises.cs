namespace Engine.Audio;

public sealed partial class Synth
{
    /// <summary>Filters and levels follow their curves once in this many samples.</summary>
    private const int Stride = 16;

    /// <summary>A puff of noise around a pitch, which may slide: a thud when low, a hiss when high.</summary>
    /// <param name="attack">The share of the time spent swelling: none for a hit, half for a swish.</param>
    public Synth Burst(
        float at,
        float seconds,
        float gain,
        float hertz,
        float? to = null,
        float sharpness = 1,
        float attack = 0.01f
    ) =>
        Filtered(
            at,
            seconds,
            sharpness,
            t => gain * Envelope(t, attack),
            t => hertz * MathF.Pow((to ?? hertz) / hertz, t)
        );

    /// <summary>
    /// Noise all through a loop. Its level and pitch are asked for by the share of the loop that has passed, and must
    /// be the same at 1 as at 0.
    /// </summary>
    public Synth Bed(Func<float, float> gain, Func<float, float> hertz, float sharpness = 0.6f)
    {
        // It runs on past the end, fading out over its own fading in at a constant power.
        const float Overlap = 0.1f;
        return Filtered(
            0,
            Length * (1 + Overlap),
            sharpness,
            t => Level(t * (1 + Overlap)),
            t => hertz(t * (1 + Overlap) % 1)
        );

        float Level(float lap) =>
            gain(lap % 1) * MathF.Sqrt(Scalar.Clamp01(MathF.Min(lap, 1 + Overlap - lap) / Overlap));
    }

    public Synth Bed(float gain, float hertz, float sharpness = 0.6f) => Bed(_ => gain, _ => hertz, sharpness);

    private Synth Filtered(float at, float seconds, float sharpness, Func<float, float> gain, Func<float, float> hertz)
    {
        var (first, second) = (new Resonator(), new Resonator());
        var (start, count, level, slope) = (Count(at), Count(seconds), 0f, 0f);
        for (var i = 0; i < count; i++)
        {
            if (i % Stride == 0)
            {
                var t = MathF.Min((float)(i + Stride) / count, 1);
                var pitch = hertz(t);
                first.Tune(pitch, sharpness);
                second.Tune(pitch, sharpness);

                // A narrow band lets less through; make that up, so that a gain means the same at any pitch.
                slope = (gain(t) * MathF.Sqrt(Rate * sharpness / pitch) / 2 - level) / Stride;
            }
            Add(start + i, second.Pass(first.Pass(Random.Spread(1))) * (level += slope));
        }
        return this;
    }
}
