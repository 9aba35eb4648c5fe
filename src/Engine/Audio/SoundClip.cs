using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>A mono sound. Its length is known from the start; its samples are made only if a speaker asks for them.</summary>
/// <param name="peak">Its loudest sample, which sets its place in the mix: 0.1 is a whisper, 0.9 a thunderclap.</param>
public sealed class SoundClip(float seconds, float peak, Action<Synth> recipe, [CallerMemberName] string name = "")
{
    public const int SampleRate = 44100;

    private Task<float[]>? _making;

    public string Name => name;
    public float Length => seconds;

    /// <summary>Made so that its end runs into its start.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The share by which each playing is higher or lower, so that repeats do not tire. Loops keep theirs.</summary>
    public float PitchSpread { get; init; } = 0.07f;

    /// <summary>Metres within which it is heard in full.</summary>
    public float Reach { get; init; } = 4;

    /// <summary>Begins to make the samples on another thread, the first time it is called.</summary>
    public Task<float[]> Prepare() => _making ??= Task.Run(() => Synth.Render(this, peak, recipe));

    /// <summary>Plays once, right in the player's ears.</summary>
    public void Play(float volume = 1) => Mixer.Start(new Voice(this) { Volume = volume });

    /// <summary>Plays once at a place in the world.</summary>
    public void Play(Vector3 position, float volume = 1) =>
        Mixer.Start(new Voice(this) { Volume = volume, Position = position });

    public override string ToString() => name;
}
