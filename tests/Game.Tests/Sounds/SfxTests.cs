using Driftwake.Art.Sounds;
using Engine.Audio;
using Xunit.Abstractions;
using static Game.Tests.Sounds.SoundMeter;

namespace Game.Tests.Sounds;

public sealed class SfxTests(ITestOutputHelper output)
{
    private const int Window = SoundClip.SampleRate / 20;

    /// <summary>The mixer's gain at the game's full volume, +7.96 dB over its headroom of 0.38.</summary>
    private const float FullVolumeGain = 0.95f;

    /// <summary>Where the mixer's limiter begins; one sound alone must never reach it.</summary>
    private const float Ceiling = 0.97f;

    public static TheoryData<string> Names => [.. Sfx.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task No_sound_clips_clicks_or_beeps(string name)
    {
        var clip = Sfx.All.Single(clip => clip.Name == name);
        var samples = await clip.Prepare();
        var peak = Peak(samples);

        Assert.InRange(peak, 0.03f, 0.95f);
        Assert.InRange(TruePeak(samples, clip.IsLoop) * FullVolumeGain, 0, Ceiling);
        Assert.InRange(samples.Average() / peak, -0.01f, 0.01f);
        Assert.InRange(Rms(samples) / peak, 0.02f, 0.4f);
        Assert.True(samples.Chunk(Window).Count(part => Rms(part) > peak / 8 && IsPureTone(part)) < 2, "It beeps.");

        if (clip.IsLoop)
            AssertSeamless(samples);
        else
            Assert.InRange(MathF.Abs(samples[0]) + Rms(samples[^40..]), 0, peak / 500);
    }

    /// <summary>Heard at the volumes the game plays them at, no sound stands far out of the rest.</summary>
    [Fact]
    public async Task The_mix_holds_together()
    {
        var clips = Sfx.All.ToArray();
        var measured = await Task.WhenAll(
            clips.Select(async clip =>
            {
                var samples = await clip.Prepare();
                return (clip, Loudness: Loudness(samples), TruePeak: Decibels(TruePeak(samples, clip.IsLoop)));
            })
        );
        var median = measured.Select(m => m.Loudness).Order().ElementAt(measured.Length / 2);
        foreach (var (clip, loudness, truePeak) in measured.OrderByDescending(m => m.Loudness))
            output.WriteLine(
                $"{clip.Name, -14} {loudness, 6:F1} dBFS loudest 0.4 s {truePeak, 6:F1} dBTP {(clip.IsLoop ? "loop" : "")}"
            );
        output.WriteLine($"median {median:F1} dBFS");

        // A hover tick is meant to be barely there, so the floor is far lower than the ceiling.
        Assert.All(measured, m => Assert.InRange(m.Loudness - median, -30, 12));
    }

    public static TheoryData<string> BadLoops => ["level", "colour", "click"];

    /// <summary>The seam check itself: loops whose end does not run into their start fail it.</summary>
    [Theory]
    [MemberData(nameof(BadLoops))]
    public async Task A_loop_that_jumps_at_its_seam_is_caught(string what)
    {
        var samples = what switch
        {
            "level" => await Loop(s => s.Bed(t => 0.1f + t, _ => 700)),
            "colour" => await Loop(s => s.Bed(_ => 1, t => 300 + 5000 * t)),
            _ => [.. Enumerable.Range(0, 3 * SoundClip.SampleRate).Select(i => 0.5f * MathF.Sin(i * 0.01f))],
        };
        var failure = Assert.ThrowsAny<Exception>(() => AssertSeamless(samples));
        output.WriteLine($"{what}: {failure.Message}");

        static Task<float[]> Loop(Action<Synth> recipe) => new SoundClip(3, 0.5f, recipe) { IsLoop = true }.Prepare();
    }

    /// <summary>
    /// The join is no sharper than the steps beside it, no quieter than the rest of the loop gets, and changes level
    /// and colour no more than the loop does somewhere else from one moment to the next.
    /// </summary>
    private static void AssertSeamless(float[] samples)
    {
        float[] join = [.. samples[^(Window / 2)..], .. samples[..(Window / 2)]];
        var steps = join.Zip(join.Skip(1), (a, b) => MathF.Abs(a - b)).ToArray();
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= 4 * Rms(steps), "It clicks at the seam.");
        Assert.True(
            Rms(join) > 0.7f * samples.Chunk(Window).Skip(1).SkipLast(2).Min(part => Rms(part)),
            "It dips at the seam."
        );

        var parts = samples.Chunk(2 * Window).Where(part => part.Length == 2 * Window).ToArray();
        AssertSmoothAcross(parts, part => Decibels(Rms(part)), 3, "level");
        AssertSmoothAcross(parts, part => Decibels(Brightness(part)), 1.5f, "colour");
    }

    private static void AssertSmoothAcross(float[][] parts, Func<float[], float> measure, float allowance, string what)
    {
        var values = parts.Select(measure).ToArray();
        var within = values.Zip(values.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        var across = MathF.Abs(values[^1] - values[0]);
        Assert.True(across <= MathF.Max(within, allowance), $"Its {what} jumps by {across:F1} dB at the seam.");
    }

    /// <summary>Only in a sine are the samples a step before and after always in one proportion to the one between.</summary>
    private static bool IsPureTone(float[] part)
    {
        const int Step = 23;
        var middle = part[Step..^Step];
        var sides = middle.Select((_, i) => part[i] + part[i + 2 * Step]).ToArray();
        var proportion = middle.Zip(sides, (a, b) => a * b).Sum() / middle.Sum(a => a * a);
        return Rms([.. middle.Zip(sides, (a, b) => b - proportion * a)]) < Rms(middle) / 50;
    }
}
