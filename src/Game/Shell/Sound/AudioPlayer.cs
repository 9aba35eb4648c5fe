using Driftwake.Art.Sounds;
using Engine.Audio;

namespace Driftwake.Shell.Sound;

/// <summary>Plays the scene's sounds that come from no place in it.</summary>
public sealed class AudioPlayer : Component
{
    private readonly SoundSource _source = new() { IsSpatial = false };

    /// <summary>The clip that was played last.</summary>
    public string ClipName { get; private set; } = "";

    public bool IsPlay => _source.IsPlaying;

    public void Play(SoundClip? clip)
    {
        if (clip is null)
            return;
        ClipName = clip.Name;
        _source.PlayOneShot(clip);
    }

    public void PlayConsume() => _source.PlayOneShot(Sfx.Eat);

    protected override void OnAttach() => SceneObject.Add(_source);
}
