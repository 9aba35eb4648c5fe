using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Soldiers;

/// <summary>An act that plays an animation and keeps a callback for its end. Once stopped, it stays so.</summary>
public abstract class UniversalAct : EnemyAct, IEnemyAct
{
    private Action? _endAnimation;

    protected bool IsPause { get; private set; }
    protected bool IsStop { get; private set; }

    /// <summary>The body's own, and any that plays over it.</summary>
    private List<Animator> Animators => field ??= SceneObject.GetAllInChildren<Animator>();

    public void StartAnimation(string uid, Action? endAnimation)
    {
        if (IsStop || !IsAlive)
            return;

        _endAnimation = endAnimation;
        foreach (var animator in Animators)
            animator.SetTrigger(uid);
    }

    public void EndAnimation()
    {
        if (!IsStop)
            _endAnimation?.Invoke();
    }

    public void Stop() => IsStop = true;

    public void Pause() => SetPause(true);

    public void Resume() => SetPause(false);

    private void SetPause(bool pause)
    {
        IsPause = pause;
        foreach (var animator in Animators)
            animator.Speed = pause ? 0 : 1;
    }
}
