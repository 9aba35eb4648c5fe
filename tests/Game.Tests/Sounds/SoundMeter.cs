using Engine.Audio;

namespace Game.Tests.Sounds;

/// <summary>Measures a clip as a listener's ear would: its peaks between the samples, its loudness, its balance.</summary>
internal static class SoundMeter
{
    /// <summary>Four points between each pair of samples, found with a windowed sinc, as a converter would draw them.</summary>
    private const int Oversampling = 4;

    private const int Taps = 16;

    private static readonly float[][] Kernels =
    [
        .. Enumerable
            .Range(0, Oversampling)
            .Select(phase =>
                Enumerable
                    .Range(-Taps + 1, 2 * Taps)
                    .Select(k =>
                    {
                        var x = k - (float)phase / Oversampling;
                        var window = 0.5f + 0.5f * float.CosPi(x / Taps);
                        return x == 0 ? 1 : MathF.Sin(MathF.PI * x) / (MathF.PI * x) * window;
                    })
                    .ToArray()
            ),
    ];

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>A loop wraps round, so that its join is measured like any other place.</summary>
    public static float TruePeak(float[] samples, bool loops)
    {
        var peak = Peak(samples);
        for (var i = 0; i < samples.Length; i++)
        for (var phase = 1; phase < Oversampling; phase++)
        {
            var (kernel, sum) = (Kernels[phase], 0f);
            for (var k = 0; k < kernel.Length; k++)
            {
                var index = i + k - Taps + 1;
                if (loops)
                    sum += kernel[k] * samples[(index % samples.Length + samples.Length) % samples.Length];
                else if (index >= 0 && index < samples.Length)
                    sum += kernel[k] * samples[index];
            }
            peak = MathF.Max(peak, MathF.Abs(sum));
        }
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(samples.Length, 1));
    }

    /// <summary>
    /// The loudest 0.4 s, in decibels of full scale, weighted as the ear hears: deep rumble counts for little and the
    /// presence range for more. A sound shorter than that counts as that much quieter.
    /// </summary>
    public static float Loudness(float[] samples)
    {
        var heard = Weighted(samples);
        var (window, hop) = (SoundClip.SampleRate * 2 / 5, SoundClip.SampleRate / 10);
        if (heard.Length <= window)
            return Decibels(Rms(heard) * MathF.Sqrt((float)heard.Length / window));
        var loudest = 0f;
        for (var start = 0; start + window <= heard.Length; start += hop)
            loudest = MathF.Max(loudest, Rms(heard.AsSpan(start, window)));
        return Decibels(loudest);
    }

    /// <summary>How much of the sound lies high: the level of its slope against its level.</summary>
    public static float Brightness(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        for (var i = 1; i < samples.Length; i++)
            sum += (samples[i] - samples[i - 1]) * (samples[i] - samples[i - 1]);
        return (float)Math.Sqrt(sum / Math.Max(samples.Length - 1, 1)) / MathF.Max(Rms(samples), 1e-9f);
    }

    public static float Decibels(float level) => 20 * MathF.Log10(MathF.Max(level, 1e-9f));

    /// <summary>A shelf of +4 dB above 1.7 kHz, then a cut below 40 Hz: the usual weighting for loudness.</summary>
    private static float[] Weighted(float[] samples)
    {
        var shelf = Biquad.HighShelf(1682, 4);
        var cut = Biquad.HighPass(38, 0.5f);
        return [.. samples.Select(sample => cut.Pass(shelf.Pass(sample)))];
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1,
            _x2,
            _y1,
            _y2;

        public static Biquad HighShelf(double hertz, double decibels)
        {
            var (a, w) = (Math.Pow(10, decibels / 40), Math.Tau * hertz / SoundClip.SampleRate);
            var (cos, alpha) = (Math.Cos(w), Math.Sin(w) / 2 * Math.Sqrt(2));
            var root = 2 * Math.Sqrt(a) * alpha;
            var a0 = a + 1 - (a - 1) * cos + root;
            return new Biquad(
                a * (a + 1 + (a - 1) * cos + root) / a0,
                -2 * a * (a - 1 + (a + 1) * cos) / a0,
                a * (a + 1 + (a - 1) * cos - root) / a0,
                2 * (a - 1 - (a + 1) * cos) / a0,
                (a + 1 - (a - 1) * cos - root) / a0
            );
        }

        public static Biquad HighPass(double hertz, double q)
        {
            var w = Math.Tau * hertz / SoundClip.SampleRate;
            var (cos, alpha) = (Math.Cos(w), Math.Sin(w) / (2 * q));
            var a0 = 1 + alpha;
            return new Biquad((1 + cos) / 2 / a0, -(1 + cos) / a0, (1 + cos) / 2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        }

        public float Pass(float x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return (float)y;
        }
    }
}
