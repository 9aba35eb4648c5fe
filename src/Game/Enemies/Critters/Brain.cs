/*
 * Builds the shared core of a critter: it looks up the health, movement and attack components on
 * the body and hands them itself, the animator and the model's numbers. The components report back
 * through InMove and CheckMoveActity, and subclasses answer in OnStateChanged. Body and Animator
 * are set first because the later steps use them.
 */
using Driftwake.Art.Critters;
using Driftwake.Enemies.Behaviours;

namespace Driftwake.Enemies.Critters;

/// <summary>Wires together the behaviour components on a body, and decides what it does from what they report.</summary>
public abstract class Brain : IEnemyController, IMoveController
{
    protected const float ReactionSeconds = 1;

    private readonly IMortal _mortal;
    private AnimationState? _stateAnimator;
    private bool _pause;

    protected Brain(SceneObject body, EnemyModel model)
    {
        Body = body;
        Animator = new(body);
        _mortal = body.Require<IMortal>();
        _mortal.Initialize(Animator, model.MaxHP);
        Mover = body.Require<IMover>();
        Mover.Initialize(this, model.MovementSpeed);
        Attacker = body.Require<IAttacker>();
        Attacker.Initialize(this, Animator, model, ReactionSeconds);
    }

    public bool Alive { get; private set; } = true;

    public bool InMove
    {
        set => Animator.Move = value;
    }

    public virtual bool Pause
    {
        // Assignment runs from right to left, so _pause is already set when the components hear of
        // the change.
        set => Attacker.Pause = Animator.Pause = Mover.Pause = _pause = value;
    }

    protected SceneObject Body { get; }
    protected AnimatorManager Animator { get; }
    protected IMover Mover { get; }
    protected IAttacker Attacker { get; }

    public virtual bool Damage(float damage)
    {
        Alive = !_mortal.Damage(damage);
        return !Alive;
    }

    public void Destroy() => _mortal.Destroy();

    public void CheckMoveActity()
    {
        // A state is handled once, on the first check that sees it. A change during a pause is not
        // recorded, so the first check after the pause still acts on it.
        if (_pause || ReferenceEquals(Animator.GetState(), _stateAnimator))
            return;

        _stateAnimator = Animator.GetState();
        OnStateChanged(isBusy: _stateAnimator.Name is CritterClips.AttackState or CritterClips.HurtState);
    }

    /// <param name="isBusy">It is striking or flinching, and cannot walk as well.</param>
    protected virtual void OnStateChanged(bool isBusy) => Mover.Pause = isBusy;
}
