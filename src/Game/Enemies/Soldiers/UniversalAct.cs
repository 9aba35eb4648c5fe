using Driftwake.Enemies.Steps;

namespace Driftwake.Enemies.Soldiers;

/// <summary>An act that plays an animation and keeps a callback for its end. Once stopped, it stays so.</summary>
public abstract class UniversalAct : EnemyAct, IEnemyAct
{
    private Action? _endAnimation;
    private float _tempo = 1;

    protected bool IsPause { get; private set; }
    protected bool IsStop { get; private set; }

    /// <summary>The body's own, and any that plays over it.</summary>
    private List<Animator> Animators => field ??= SceneObject.GetAllInChildren<Animator>();

    /// <summary>
    /// How fast the body's own clips play outside a pause, so that a slower beat is a slower swing. The attack sets it
    /// and resumes after the move, so its tempo is the one that holds.
    /// </summary>
    protected float Tempo
    {
        get => _tempo;
        set
        {
            _tempo = value;
            if (!IsPause)
                SceneObject.Require<Animator>().Speed = value;
        }
    }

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

    public void Stop() => (IsStop, Tempo) = (true, 1);

    public void Pause() => SetPause(true);

    public void Resume() => SetPause(false);

    private void SetPause(bool pause)
    {
        IsPause = pause;
        foreach (var animator in Animators)
            animator.Speed = pause ? 0 : 1;
        if (!pause)
            Tempo = _tempo;
    }
}
