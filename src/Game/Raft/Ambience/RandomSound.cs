using Engine.Audio;

namespace Driftwake.Raft.Ambience;

/// <summary>Plays its clips without a break, in no order.</summary>
public sealed class RandomSound(params SoundClip[] clips) : Component
{
    protected override void Start() =>
        StartRoutine(Play(SceneObject.Get<SoundSource>() ?? SceneObject.Add<SoundSource>()));

    private IEnumerator<Wait> Play(SoundSource source)
    {
        while (true)
        {
            var clip = Rng.Pick(clips);
            source.PlayOneShot(clip);
            yield return Wait.RealSeconds(clip.Length);
        }
    }
}
