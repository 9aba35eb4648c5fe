/*
 * Gives acts such as DrownedAttack their pause handling and quick access to the body's parts.
 * Update is sealed and calls Act only outside a pause, so subclasses put their frame work in Act.
 */
using Driftwake.Enemies.Steps;
using Engine.Audio;

namespace Driftwake.Enemies.Drowned;

/// <summary>What the acts of the drowned share: they stand still and fall silent in a pause.</summary>
public abstract class DrownedAct : EnemyAct, IEnemyAct
{
    protected bool IsPause { get; private set; }
    protected Vector3 Position => SceneObject.Position;
    /// <summary>
    /// Looked up at first use and kept, so the component need not exist when the act is added.
    /// </summary>
    protected Animator Animator => field ??= SceneObject.Require<Animator>();
    protected SoundSource Audio => field ??= SceneObject.Require<SoundSource>();

    public virtual void Listen() { }

    public virtual void Unlisten() { }

    public abstract void Stop();

    public virtual void StartAnimation(string uid, Action? endAnimation) { }

    public virtual void Pause() => SetPause(true);

    public virtual void Resume() => SetPause(false);

    /// <summary>One frame's work, outside a pause.</summary>
    protected abstract void Act();

    protected abstract void OnPauseChanged();

    protected sealed override void Update()
    {
        if (!IsPause)
            Act();
    }

    protected void PlayOnce(SoundClip clip)
    {
        if (!IsPause)
            Audio.PlayOneShot(clip);
    }

    private void SetPause(bool isPause)
    {
        // A dead act ignores both calls and keeps the pause state it died with. Repeated calls do
        // not reach OnPauseChanged.
        if (!IsAlive || IsPause == isPause)
            return;

        IsPause = isPause;
        if (isPause)
            Audio.Pause();
        else
            Audio.Resume();
        // Comes last so that overrides read the new IsPause, as DrownedAttack does.
        OnPauseChanged();
    }
}
