using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Driftwake.Art.Sounds;
using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>Plays the mix on the sound device, from the device's own thread, so that a slow frame leaves no gap.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int SampleBits = 32;
    private const int Stereo = 2;

    /// <summary>The device's callback carries no context of its own.</summary>
    private static Mixdown _mixdown = new();

    private readonly AudioStream _stream;

    private Speaker()
    {
        _mixdown = new Mixdown();
        foreach (var clip in Sfx.All.OrderBy(clip => clip.Length))
            clip.Prepare();

        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, SampleBits, Stereo);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null when there is no sound device. The game then runs silently.</summary>
    public static Speaker? TryOpen()
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    /// <summary>After each frame.</summary>
    public void Update() => _mixdown.Follow();

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixdown.Fill(new Span<Vector2>(buffer, (int)frames));
}
