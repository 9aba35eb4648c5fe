using Engine.Audio;

namespace Driftwake.Raft.Ambience;

/// <summary>Plays its clips without a break, in no order.</summary>
public sealed class RandomSound(params SoundClip[] clips) : Component
{
    // A seed of its own: which clip sounds must not change what the game deals out, such as an island's enemies.
    private readonly Variation _choice = new(Variation.SeedOf(nameof(RandomSound)));

    protected override void Start() =>
        StartRoutine(Play(SceneObject.Get<SoundSource>() ?? SceneObject.Add<SoundSource>()));

    private IEnumerator<Wait> Play(SoundSource source)
    {
        while (true)
        {
            var clip = _choice.Pick<SoundClip>(clips);
            source.PlayOneShot(clip);
            yield return Wait.RealSeconds(clip.Length);
        }
    }
}
