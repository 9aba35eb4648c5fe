namespace Engine.Audio;

public sealed partial class Synth
{
    /// <summary>Strikes a body whose overtones lie at these multiples of its pitch. The higher die sooner.</summary>
    public Synth Strike(float at, float seconds, float gain, float hertz, ReadOnlySpan<float> overtones)
    {
        for (var i = 0; i < overtones.Length; i++)
            Ring(at, seconds / MathF.Sqrt(overtones[i]), gain / (1 + i * 0.6f), hertz * overtones[i]);
        return this;
    }

    /// <summary>One dying tone. Sliding up it is a bubble, sliding down a thump.</summary>
    public Synth Ring(float at, float seconds, float gain, float hertz, float slide = 1)
    {
        var (start, count, rise) = (Count(at), Count(seconds), Count(0.001f));
        var (fall, bend) = (Decay(1f / count), Math.Pow(slide, 1.0 / count));
        var (phase, step) = (0.0, (double)hertz / Rate);
        for (var i = 0; i < count && step < 0.45; i++, gain *= fall, phase += step *= bend)
            Add(start + i, (float)Math.Sin(Math.Tau * phase) * gain * MathF.Min((float)i / rise, 1));
        return this;
    }

    /// <summary>A plucked string: a puff of noise sent round and round, growing duller.</summary>
    public Synth Pluck(float at, float seconds, float gain, float hertz)
    {
        const float Softness = 0.3f;
        var period = Rate / hertz;
        var (whole, part) = ((int)(period - 0.5f), (period - 0.5f) % 1);
        var (wave, sustain, puff) = (new float[Count(seconds)], Decay(1 / (hertz * seconds)), 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            puff += ((i < whole ? Random.Spread(2) : 0) - puff) * Softness;
            wave[i] =
                puff + sustain * (Past(i - whole) * (1 - part) + Past(i - whole - 1) + Past(i - whole - 2) * part) / 2;
            Add(Count(at) + i, wave[i] * gain);
        }
        return this;

        float Past(int index) => index < 0 ? 0 : wave[index];
    }

    /// <summary>
    /// A train of pulses through a throat of resonances: a creak when they come slowly, a cry when they come fast.
    /// </summary>
    /// <param name="pulses">Pulses a second at the start, in the middle and at the end.</param>
    /// <param name="roughness">How unevenly they come, 0 to 1.</param>
    public Synth Rasp(
        float at,
        float seconds,
        float gain,
        (float Start, float Middle, float End) pulses,
        float roughness,
        ReadOnlySpan<float> resonances,
        float sharpness = 7
    )
    {
        var throat = new Resonator[resonances.Length];
        for (var i = 0; i < throat.Length; i++)
            throat[i].Tune(resonances[i], sharpness);

        var rate = new Curve((0, pulses.Start), (0.35f, pulses.Middle), (1, pulses.End)) { Ease = Ease.Smooth };
        var (input, rounding) = (0f, 1 - MathF.Exp(-MathF.Tau * resonances[0] / Rate));
        var (start, count, phase, haste, spill) = (Count(at), Count(seconds), 0f, 1f, 0f);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / count;
            var step = rate.Evaluate(t) * haste / Rate;
            (var pulse, spill) = (spill, 0);
            if ((phase += step) >= 1)
            {
                // A pulse falls between two samples; sharing it out keeps a high cry from buzzing.
                var (late, force) = ((phase -= 1) / step, (1 + Random.Spread(roughness)) / MathF.Sqrt(step));
                (pulse, spill, haste) = (pulse + force * late, force * (1 - late), 1 + Random.Spread(roughness / 2));
            }

            // Rounded off, or the bare clicks would be heard through the resonances.
            input += (pulse + Random.Spread(roughness / 2) - input) * rounding;
            var sum = 0f;
            for (var k = 0; k < throat.Length; k++)
                sum += throat[k].Pass(input) / MathF.Sqrt(1 + k);
            Add(start + i, sum * 2.5f * gain * Scalar.SmoothStep(0, 0.12f, t) * Scalar.SmoothStep(1, 0.5f, t));
        }
        return this;
    }
}
