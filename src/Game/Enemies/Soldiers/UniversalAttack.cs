/*
 * Gives attacks, on top of the shared animation handling, a one-shot sound that stays silent while
 * paused or stopped.
 */
using Driftwake.Enemies.Steps;
using Engine.Audio;

namespace Driftwake.Enemies.Soldiers;

public abstract class UniversalAttack : UniversalAct, IEnemyAttack
{
    public abstract void MeleeAttack(string[] parameters);

    protected void PlaySound(SoundClip clip)
    {
        if (!IsPause && !IsStop)
            SceneObject.Get<SoundSource>()?.PlayOneShot(clip);
    }
}
