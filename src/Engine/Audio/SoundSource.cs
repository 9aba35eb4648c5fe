namespace Engine.Audio;

/// <summary>Sounds that follow an object and fall silent with it: one clip of its own and any number of one-shots.</summary>
/// <param name="ambience">A clip to loop whenever the source is enabled.</param>
public sealed class SoundSource(SoundClip? ambience) : Component
{
    private Voice? _own;

    public SoundSource()
        : this(null) { }

    public float Volume { get; set; } = 1;

    /// <summary>False for what is all around, such as rain, or the player's own.</summary>
    public bool IsSpatial { get; set; } = true;

    /// <summary>One-shots count; what is paused does not.</summary>
    public bool IsPlaying
    {
        get
        {
            foreach (var voice in Mixer.Voices)
                if (voice.Source == this && !voice.IsPaused && !voice.IsOver)
                    return true;
            return false;
        }
    }

    /// <summary>Plays over whatever else is sounding.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Begin(clip, loops: false, volume);

    /// <summary>Plays once, in place of the source's own clip.</summary>
    public void Play(SoundClip? clip)
    {
        StopLoop();
        _own = Begin(clip, loops: false);
    }

    /// <summary>Repeats, in place of the source's own clip. If it is looping already, it goes on undisturbed.</summary>
    public void Loop(SoundClip? clip)
    {
        if (_own is not { Loops: true, IsOver: false } || _own.Clip != clip)
        {
            StopLoop();
            _own = Begin(clip, loops: true);
        }
        _own?.IsPaused = false;
    }

    /// <summary>Ends the source's own clip and lets its one-shots ring out.</summary>
    public void StopLoop() => _own?.WasStopped = true;

    public void Stop() => Each(static voice => voice.WasStopped = true);

    public void Pause() => Each(static voice => voice.IsPaused = true);

    public void Resume() => Each(static voice => voice.IsPaused = false);

    protected internal override void OnEnable()
    {
        if (ambience is not null)
            Loop(ambience);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    // Asks the object, not this component: a neighbour may play a sound as it wakes, before the source has.
    private Voice? Begin(SoundClip? clip, bool loops, float volume = 1) =>
        clip is not null && IsAlive && Enabled && SceneObject.IsActiveInHierarchy
            ? Mixer.Start(
                new Voice(clip)
                {
                    Source = this,
                    Loops = loops,
                    Volume = volume,
                }
            )
            : null;

    private void Each(Action<Voice> action)
    {
        foreach (var voice in Mixer.Voices)
            if (voice.Source == this)
                action(voice);
    }
}
