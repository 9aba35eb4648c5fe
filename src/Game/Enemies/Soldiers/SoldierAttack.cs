using Driftwake.Art.Soldiers;
using Driftwake.Art.Sounds;
using Driftwake.Enemies.Behaviours;

namespace Driftwake.Enemies.Soldiers;

/// <summary>Stands its ground and strikes at a steady beat, until the player is out of reach.</summary>
public sealed class SoldierAttack(ZombieVision[] visions) : UniversalAttack
{
    /// <summary>
    /// What the player's record keeps as the cause when this blow kills. Zombies once struck as spiders, which sent
    /// a player killed by zombies to a death screen about a spider bite; a record that says "Spider" still reads.
    /// </summary>
    private const string DamageKind = "Zombie";

    /// <summary>Keeps a player at the very edge of its reach from starting and ending an attack every frame.</summary>
    private const float ReachSlack = 0.15f;

    [Inject]
    private readonly Damage _damage = null!;

    [Inject]
    private readonly DamageWithPosition _damageWithPosition = null!;

    private Vector3 _startPositionZombie;
    private float _attackDistance;
    private float _attackTimeDelay;
    private float _timeForNextAttack;
    private int _attackDamage;
    private bool _isNowAttack;

    /// <param name="parameters">Attack distance, hits a second, and damage.</param>
    public override void MeleeAttack(string[] parameters)
    {
        if (IsStop)
            return;

        _startPositionZombie = SceneObject.Position;
        _attackDistance = Number(parameters[0]);
        _attackTimeDelay = 1 / Number(parameters[1]);
        _attackDamage = (int)Number(parameters[2]);
        _timeForNextAttack = Time.Now + _attackTimeDelay;
        _isNowAttack = true;

        // The blow lands at the end of the swing: played at this pace, it lands with the damage.
        Tempo = SoldierClips.SwingSeconds / _attackTimeDelay;
    }

    protected override void Update()
    {
        if (!_isNowAttack || IsStop)
            return;
        if (IsPause)
        {
            // The swing is frozen, and the blow has to land with it.
            _timeForNextAttack += Time.Delta;
            return;
        }

        var isSeen = ZombieVision.CheckForPlayer(visions, out var player);
        if (isSeen)
            LookAtPlayer(player);

        if (!isSeen || Vector3.Distance(player, SceneObject.Position) > _attackDistance + ReachSlack)
        {
            Log.Info("end attack");
            (_isNowAttack, Tempo) = (false, 1);
            EndAnimation();
        }
        else if (Time.Now > _timeForNextAttack)
            Strike();
    }

    private void LookAtPlayer(Vector3 player)
    {
        SceneObject.Face(player);
        SceneObject.Position = _startPositionZombie;
    }

    private void Strike()
    {
        _damage.Fire(DamageKind, _attackDamage);
        _damageWithPosition.Fire(DamageKind, _attackDamage, SceneObject.Position);
        PlaySound(Sfx.Snarl);
        _timeForNextAttack = Time.Now + _attackTimeDelay;
    }
}
