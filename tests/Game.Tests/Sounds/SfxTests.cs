using Driftwake.Art.Sounds;
using Engine.Audio;

namespace Driftwake.Tests.Sounds;

public sealed class SfxTests
{
    private const int Window = SoundClip.SampleRate / 20;

    public static TheoryData<string> Names => [.. Sfx.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task No_sound_clips_clicks_or_beeps(string name)
    {
        var clip = Sfx.All.Single(clip => clip.Name == name);
        var samples = await clip.Prepare();
        var peak = samples.Max(MathF.Abs);

        Assert.InRange(peak, 0.03f, 0.95f);
        Assert.InRange(samples.Average() / peak, -0.01f, 0.01f);
        Assert.InRange(Loudness(samples) / peak, 0.02f, 0.4f);
        Assert.True(
            samples.Chunk(Window).Count(part => Loudness(part) > peak / 8 && IsPureTone(part)) < 2,
            "It beeps."
        );

        if (clip.IsLoop)
            AssertSeamless(samples);
        else
            Assert.InRange(MathF.Abs(samples[0]) + Loudness(samples[^40..]), 0, peak / 500);
    }

    /// <summary>The join is no sharper than the steps beside it, and no quieter than the rest of the loop gets.</summary>
    private static void AssertSeamless(float[] samples)
    {
        float[] join = [.. samples[^(Window / 2)..], .. samples[..(Window / 2)]];
        var steps = join.Zip(join.Skip(1), (a, b) => MathF.Abs(a - b)).ToArray();
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= 4 * Loudness(steps), "It clicks at the seam.");
        Assert.True(
            Loudness(join) > 0.7f * samples.Chunk(Window).Skip(1).SkipLast(2).Min(Loudness),
            "It dips at the seam."
        );
    }

    /// <summary>Only in a sine are the samples a step before and after always in one proportion to the one between.</summary>
    private static bool IsPureTone(float[] part)
    {
        const int Step = 23;
        var middle = part[Step..^Step];
        var sides = middle.Select((_, i) => part[i] + part[i + 2 * Step]).ToArray();
        var proportion = middle.Zip(sides, (a, b) => a * b).Sum() / middle.Sum(a => a * a);
        return Loudness([.. middle.Zip(sides, (a, b) => b - proportion * a)]) < Loudness(middle) / 50;
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
