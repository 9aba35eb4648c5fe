using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Audio;

/// <summary>What is sounding, as heard from the main camera. It keeps time whether or not there is a speaker.</summary>
public static class Mixer
{
    public const float MinVolume = -80;
    public const float MaxVolume = 20;

    /// <summary>The game's full volume is +7.96 dB, two and a half times, and a clip at full scale must fit then.</summary>
    private const float Headroom = 0.38f;

    private const int RecordLength = 256;

    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>The master volume in decibels. The lowest is silence.</summary>
    public static float Volume
    {
        get => Run.Value.Volume;
        set => Run.Value.Volume = float.IsNaN(value) ? MinVolume : Math.Clamp(value, MinVolume, MaxVolume);
    }

    public static ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(Run.Value.Voices);

    /// <summary>The clips most lately started, oldest first.</summary>
    public static IReadOnlyCollection<SoundClip> Played => Run.Value.Played;

    internal static float MasterGain => Volume <= MinVolume ? 0 : Headroom * MathF.Pow(10, Volume / 20);

    public static void ForgetPlayed() => Run.Value.Played.Clear();

    internal static Voice Start(Voice voice)
    {
        var run = Run.Value;
        if (!voice.Loops)
            voice.Pitch = 1 + run.Variation.Spread(voice.Clip.PitchSpread);
        run.Voices.Add(voice);

        if (run.Played.Count == RecordLength)
            run.Played.Dequeue();
        run.Played.Enqueue(voice.Clip);
        return voice;
    }

    /// <summary>Last in the frame. What ends now stays listed until the next, so even the shortest sound is seen.</summary>
    internal static void Step()
    {
        Run.Value.Voices.RemoveAll(static voice => voice.IsOver);
        var listener = Camera.Main?.SceneObject;
        foreach (var voice in Voices)
            voice.Step(listener);
    }

    private sealed class State
    {
        public readonly List<Voice> Voices = [];
        public readonly Queue<SoundClip> Played = new(RecordLength);
        public readonly Variation Variation = new(0);
        public float Volume;
    }
}
