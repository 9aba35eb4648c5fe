namespace Engine.Audio;

/// <summary>
/// Builds a clip by laying sounds over each other. Times are seconds and pitches hertz; gains matter only against each
/// other, since the whole is brought to the clip's peak. In a loop, whatever runs past the end comes in at the start.
/// </summary>
public sealed partial class Synth
{
    private const int Rate = SoundClip.SampleRate;

    private readonly float[] _samples;
    private readonly bool _loops;

    private Synth(SoundClip clip)
    {
        (_samples, _loops, Length) = (new float[Count(clip.Length)], clip.IsLoop, clip.Length);
        Random = new Variation(Variation.SeedOf(clip.Name));
    }

    public float Length { get; }

    /// <summary>Seeded by the clip's name, so a clip is the same in every run.</summary>
    public Variation Random { get; }

    /// <summary>Plays something at random moments between two times.</summary>
    public Synth Scatter(int count, float from, float to, Action<float> playAt)
    {
        for (var i = 0; i < count; i++)
            playAt(Random.Range(from, to));
        return this;
    }

    /// <summary>Plays something at a nearly even beat, as a hand or a jaw would.</summary>
    public Synth Beat(int count, float from, float interval, Action<float> playAt)
    {
        for (var i = 0; i < count; i++)
            playAt(from + interval * (i + Random.Range(0, 0.15f)));
        return this;
    }

    /// <summary>Lets all that has been laid so far ring on, dully, for about so many seconds.</summary>
    public Synth Reverb(float seconds, float gain)
    {
        const float Dulling = 0.35f;
        float[] dry = [.. _samples];
        foreach (var delay in (ReadOnlySpan<float>)[0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0679f])
        {
            var line = new float[Count(delay)];
            var (feedback, dull) = (Decay(delay / seconds), 0f);
            for (int i = 0, count = dry.Length + Count(seconds); i < count; i++)
            {
                ref var slot = ref line[i % line.Length];
                dull += (slot - dull) * Dulling;
                slot = (i < dry.Length ? dry[i] : 0) + dull * feedback;
                Add(i, dull * gain / 3);
            }
        }
        return this;
    }

    internal static float[] Render(SoundClip clip, float peak, Action<Synth> recipe)
    {
        var synth = new Synth(clip);
        recipe(synth);
        synth.RemoveRumble();
        if (!clip.IsLoop)
            synth.FadeEnds();

        var samples = synth._samples;
        var scale = peak / MathF.Max(samples.Max(MathF.Abs), float.Epsilon);
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
        return samples;
    }

    private static int Count(float seconds) => (int)(seconds * Rate);

    /// <summary>Falls from 1 to a thousandth as the share goes from 0 to 1.</summary>
    private static float Decay(float share) => MathF.Exp(-6.9f * share);

    /// <summary>Rises over the attack, then dies away, to exactly nothing at the end.</summary>
    private static float Envelope(float share, float attack) =>
        share < attack
            ? Ease.Smooth.At(share / attack)
            : Scalar.InverseLerp(1, attack, share) * Decay(0.4f * (share - attack) / (1 - attack));

    private void Add(int index, float value)
    {
        if (_loops || index < _samples.Length)
            _samples[index % _samples.Length] += value;
    }

    /// <summary>Takes out what is too low to hear. A loop is run through twice, so that the filter has no start.</summary>
    private void RemoveRumble()
    {
        const float Drift = MathF.Tau * 25 / Rate;
        var level = 0f;
        if (_loops)
            foreach (var sample in _samples)
                level += (sample - level) * Drift;

        foreach (ref var sample in _samples.AsSpan())
            sample -= level += (sample - level) * Drift;
    }

    private void FadeEnds()
    {
        var (rise, fall) = (Count(0.0005f), _samples.Length / 8);
        for (var i = 0; i < rise; i++)
            _samples[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            _samples[^(i + 1)] *= Ease.Smooth.At((float)i / fall);
    }
}
