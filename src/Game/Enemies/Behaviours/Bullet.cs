using Engine.Audio;
using Engine.Collision;
using Engine.Particles;

namespace Driftwake.Enemies.Behaviours;

/// <summary>Flies straight until it meets the player, or whatever stood in its way when it was shot.</summary>
public sealed class Bullet(SceneObject mesh, float radius, ParticleEmitter splash, SoundClip hit)
    : Component,
        IPause,
        ITriggerEnter
{
    private static readonly LayerMask Solid = Layers.Default | Layers.Island | Layers.DropContainer | Layers.Wall;

    [Inject]
    private readonly Damage _damage = null!;

    [Inject]
    private readonly DamageWithPosition _damageWithPosition = null!;

    private EnemyIndex _parent = null!;
    private Vector3 _start;
    private int _currentDamage;
    private float _speed;
    private float _distance;
    private bool _inEmptiness;
    private bool _end;

    public bool Pause { get; set; }

    public void Shoot(float speed, int damage, float maxDistance, EnemyIndex parent)
    {
        (_speed, _currentDamage, _parent, _start) = (speed, damage, parent, SceneObject.Position);
        _inEmptiness = !Physics.SphereCast(new(_start, SceneObject.Forward), radius, out var wall, maxDistance, Solid);
        _distance = _inEmptiness ? maxDistance : wall.Distance;
    }

    public void OnTriggerEnter(Collider other)
    {
        // A spent bullet flies on unseen until it is removed: it would hurt a player behind the wall that stopped it.
        if (_end || other.SceneObject.Tag != Tags.Player)
            return;

        _damage.Fire(_parent.Uid, _currentDamage);
        _damageWithPosition.Fire(_parent.ToString(), _currentDamage, SceneObject.Position);
        Hit(player: true);
    }

    protected override void LateUpdate()
    {
        if (Pause)
            return;

        SceneObject.Position += SceneObject.Forward * _speed * Time.Delta;
        if (!_end && PathOver())
            Hit(player: false);
    }

    private float SqrPath() => Vector3.DistanceSquared(SceneObject.Position, _start);

    private bool PathOver() => SqrPath() > _distance * _distance;

    private void Hit(bool player)
    {
        _end = true;
        if (player || !_inEmptiness)
        {
            // It flies on, unseen, until it is removed; the splash goes with it.
            mesh.IsActive = false;
            splash.Play();
            SceneObject.Require<SoundSource>().PlayOneShot(hit);
        }
        else
            SceneObject.ScaleTo(0, hit.Length).Ease(Ease.Linear);
        StartRoutine(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(hit.Length);
        SceneObject.Destroy();
    }
}
