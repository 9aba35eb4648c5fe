/*
 * Turns the attack, death and pause contracts into parameter, trigger and speed changes on one
 * body's animator. Construction throws if the body has no Animator, so the members use it without
 * a null check.
 */
namespace Driftwake.Enemies.Behaviours;

/// <summary>Knows the parameters of a crab's or spider's animator.</summary>
public sealed class AnimatorManager(SceneObject body) : IMortalAnimation, IAttackAnimation, IPause
{
    private readonly Animator _animator = body.Get<Animator>()
        ?? throw new InvalidOperationException($"[CrabAnimatorManager] can't find Animator in {body.Name}");

    private bool _alarm;

    public bool Move
    {
        get => _animator.GetBool("Move");
        set => _animator.SetBool("Move", value);
    }

    /// <summary>Sent on only when it changes.</summary>
    public bool Alarm
    {
        set
        {
            if (value == _alarm)
                return;
            _alarm = value;
            _animator.SetBool("Alarm", value);
        }
    }

    public bool Pause
    {
        // Speed 0 holds the pose where it is, and resuming sets the speed to 1 whatever it was
        // before.
        set => _animator.Speed = value ? 0 : 1;
    }

    public AnimationState GetState() => _animator.State;

    public void Attack() => _animator.SetTrigger("Hit");

    public void GetHit()
    {
        // Die clears Alive, so hits on a dead body set no trigger.
        if (_animator.GetBool("Alive"))
            _animator.SetTrigger("GetHit");
    }

    public void Die() => _animator.SetBool("Alive", false);
}
