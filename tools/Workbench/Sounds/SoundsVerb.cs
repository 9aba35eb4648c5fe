/*
 * Exports the clips selected on the command line in name order, with Run fetching the samples and
 * printing their figures while Write lays out the file bytes.
 */
using Driftwake.Art.Sounds;
using Engine.Audio;

namespace Workbench.Sounds;

/// <summary>Writes every sound as a WAV file, a loop twice over so that its seam can be heard, and prints its figures.</summary>
internal static class SoundsVerb
{
    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Words[1]).FullName;
        foreach (var clip in Sfx.All.Where(clip => arguments.Selects(clip.Name, 2)).OrderBy(clip => clip.Name))
        {
            var samples = clip.Prepare().Result;
            // Only the file gets the doubled loop; the peak and rms below are taken from a single
            // pass.
            float[] heard = clip.IsLoop ? [.. samples, .. samples] : samples;
            Write(Path.Combine(folder, $"{clip.Name}.wav"), heard);
            var rms = MathF.Sqrt(samples.Average(sample => sample * sample));
            Console.WriteLine(
                $"{clip.Name} peak {samples.Max(MathF.Abs):0.000} rms {rms:0.0000} seconds {clip.Length:0.##}{(clip.IsLoop ? " loop" : "")}"
            );
        }
        return 0;
    }

    /// <summary>Mono, 16 bits.</summary>
    private static void Write(string path, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own eight leading bytes: 4 for WAVE, 24 for the format
        // chunk and 8 for the data header make 36.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        // Clamping first keeps the cast within 16 bits, so 1.5 is written as 32767 and -1 as
        // -32767.
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
