using Driftwake.Art.Critters;
using Driftwake.Player.Body;
using Engine.Audio;

namespace Driftwake.Enemies.Behaviours;

/// <summary>Attacks whenever the player is in range. Stepping away during the wind-up dodges the blow.</summary>
public abstract class AttackerBase(SoundClip sound) : Component, IPause, IEnable
{
    private const float TimeCheck = 0.05f;
    private const float AttackDelay = CritterClips.StrikeSeconds;

    private IAlive? _alive;
    private IAttackAnimation _animation = null!;
    private float _timeForAttack;
    private float _range;
    private float _reaction;
    private bool _inAttack;

    /// <summary>Counted in checks.</summary>
    private float _coolDown;

    public virtual bool Pause { get; set; }

    public bool Attacking
    {
        get;
        set
        {
            field = value;
            if (!value || _inAttack || _coolDown > 0)
                return;

            _coolDown = (_timeForAttack - AttackDelay) / TimeCheck;
            _inAttack = true;
            SceneObject.Face(Player.Position);
            _animation.Attack();
            StartRoutine(StartAttack());
        }
    }

    [Inject]
    protected Movement Player { get; private set; } = null!;

    protected EnemyModel Model { get; private set; } = null!;

    private bool IsAble => _alive is { Alive: true } && !Pause;

    public void SetEnable(bool enable) => Enabled = enable;

    protected void Initialize(IAlive alive, IAttackAnimation animation, EnemyModel model, float range, float reaction)
    {
        (_alive, _animation, Model, _range, _reaction) = (alive, animation, model, range, reaction);
        _timeForAttack = 1 / model.AttackSpeed;
    }

    protected override void OnEnable() => InvokeRepeating(CanAttack, _reaction, TimeCheck);

    protected abstract void DoAttack(int damage);

    private void CanAttack()
    {
        if (!IsAble)
            return;
        if (_coolDown > 0)
            _coolDown--;
        Attacking = Vector3.Distance(Player.Position, SceneObject.Position) < _range;
    }

    private IEnumerator<Wait> StartAttack()
    {
        yield return Wait.Seconds(AttackDelay);
        _inAttack = false;
        if (!Attacking || !IsAble)
            yield break;

        SceneObject.Get<SoundSource>()?.PlayOneShot(sound);
        // The game's one random source, not a generator seeded from the clock: a run with the same seed, a test's or a
        // reported soak's, deals the same blows again.
        DoAttack(Rng.RangeInclusive((int)Model.MinDamage, (int)Model.MaxDamage));
    }
}
