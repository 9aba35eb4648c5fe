/*
 * Shoots a bullet towards where the player stands at that moment and passes pauses on to the
 * bullets it has shot. AttackerBase times the shots, with the model's RangeSpitting as the range.
 */
using Engine.Audio;

namespace Driftwake.Enemies.Behaviours;

public sealed class RangeAttacker(SoundClip sound, Template<Bullet> bulletPrefab, SceneObject? firePoint)
    : AttackerBase(sound),
        IAttacker
{
    private const float BulletDistance = 15;

    private readonly List<Bullet> _bullets = [];

    public override bool Pause
    {
        set
        {
            base.Pause = value;
            foreach (var bullet in _bullets)
                bullet.Pause = value;
        }
    }

    public void Initialize(IAlive alive, IAttackAnimation animation, EnemyModel model, float reaction)
    {
        Initialize(alive, animation, model, model.RangeSpitting, reaction);
        // Logged but not fatal: DoAttack then shoots from the body's own position.
        if (firePoint is null)
            Log.Error($"[{nameof(RangeAttacker)}] in {SceneObject.Parent?.Name} prefab Fire Point field is null");
    }

    protected override void DoAttack(int damage)
    {
        // The direction is taken from the body, not the fire point. The bullet hangs two levels
        // up, so the shooter's movement does not drag it along.
        var bullet = bulletPrefab.Spawn(
            (firePoint ?? SceneObject).Position,
            Quaternion.LookRotation(Player.Position - SceneObject.Position),
            SceneObject.Parent?.Parent
        );
        // Drops destroyed bullets at each shot, which keeps the list from growing through a long
        // fight.
        _bullets.RemoveAll(spent => !spent.Exists());
        _bullets.Add(bullet);
        bullet.Shoot(Model.BulletSpeed, damage, BulletDistance, Model.Index);
    }
}
