/*
 * Lands a blow by firing both damage signals at once, with no projectile; AttackerBase decides
 * when, using the model's AttackRange.
 */
using Engine.Audio;

namespace Driftwake.Enemies.Behaviours;

public sealed class MeleeAttacker(SoundClip sound) : AttackerBase(sound), IAttacker
{
    [Inject]
    private readonly Damage _damage = null!;

    [Inject]
    private readonly DamageWithPosition _damageWithPosition = null!;

    public void Initialize(IAlive alive, IAttackAnimation animation, EnemyModel model, float reaction) =>
        Initialize(alive, animation, model, model.AttackRange, reaction);

    protected override void DoAttack(int damage)
    {
        _damage.Fire(Model.Index.Uid, damage);
        // Carries the attacker's own position, where a bullet's hit carries the bullet's.
        _damageWithPosition.Fire(Model.Uid, damage, SceneObject.Position);
    }
}
