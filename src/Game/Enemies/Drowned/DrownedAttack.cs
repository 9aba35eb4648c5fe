using Driftwake.Art.Sounds;
using Driftwake.Enemies.Steps;
using Driftwake.Player.Body;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Options;
using Engine.Collision;

namespace Driftwake.Enemies.Drowned;

/// <summary>A cycle of attack on the player: at most one blow, a wait after it, and a shaking view all the while.</summary>
public abstract class DrownedAttack : DrownedAct, IEnemyAttack
{
    private const string Kind = "Zombie";
    private const float VibrationSeconds = 4;
    private const float ClearingRadius = 0.35f;

    private readonly List<Collider> _near = [];

    [Inject]
    private readonly Damage _damage = null!;

    [Inject]
    private readonly DamageWithPosition _damageWithPosition = null!;

    [Inject]
    private readonly GameSettings _settings = null!;

    private float _attackDistance;
    private int _damageToPlayer;
    private float _timeToNextPlayerAttack;
    private float? _countTime;
    private float _vibrateTime;

    [Inject]
    protected Movement Player { get; private set; } = null!;

    [Inject]
    protected Builder Builder { get; private set; } = null!;

    protected bool IsAttack { get; set; }
    protected bool IsShaking { get; private set; }
    protected bool IsBlowPending => _damageToPlayer != 0;
    protected int PendingDamage => _damageToPlayer;
    protected bool IsCycleOver => _countTime < Time.Now;
    protected bool IsPlayerNear => Vector3.Distance(Position, Player.Position) <= _attackDistance;

    /// <param name="parameters">Reach in metres, damage, and blows a second.</param>
    public virtual void MeleeAttack(string[] parameters)
    {
        if (parameters is [var reach, var damage, var rate, ..])
        {
            _attackDistance = Number(reach);
            _damageToPlayer = (int)Number(damage);
            _timeToNextPlayerAttack = 1 / Number(rate);
            _countTime = null;
        }
        IsAttack = true;
        Shake(true);
    }

    public virtual void StartTimerForNextAttack() { }

    public override void Stop()
    {
        IsAttack = false;
        Shake(false);
    }

    /// <summary>Called by the attack's clip as the blow falls.</summary>
    public void Shot() => PlayOnce(Sfx.Snarl);

    /// <summary>Called by the attack's clip.</summary>
    public virtual void Vibration() => TryVibrate(onlyWhileShaking: true);

    /// <param name="onlyWhileShaking">Whether a still view holds it back.</param>
    /// <returns>False within four seconds of the last, or while the view is still when that holds it back.</returns>
    protected bool TryVibrate(bool onlyWhileShaking)
    {
        if (onlyWhileShaking && !IsShaking || Time.Now <= _vibrateTime)
            return false;
        _vibrateTime = Time.Now + VibrationSeconds;
        _settings.HandleVibration();
        return true;
    }

    protected override void OnDisable() => Stop();

    protected override void OnPauseChanged()
    {
        if (IsPause)
            SceneObject.PauseTweens();
        else
            SceneObject.PlayTweens();
        Shake(IsAttack && !IsPause);
    }

    /// <summary>The view is shared, so one who was not shaking it leaves it alone.</summary>
    protected void Shake(bool on)
    {
        if (on || IsShaking)
            Player.SceneObject.Get<Animator>()?.SetBool("Shaking", on);
        IsShaking = on;
    }

    protected void StrikePlayer()
    {
        var damage = _damageToPlayer;
        PlayOnce(Sfx.Claw);
        (_damageToPlayer, _countTime) = (0, Time.Now + _timeToNextPlayerAttack);
        _damage.Fire(Kind, damage);
        _damageWithPosition.Fire(Kind, damage, Position);
    }

    protected void EndCycle()
    {
        (IsAttack, _countTime) = (false, null);
        Report(TypeEndAction.Done);
    }

    /// <summary>Sweeps away the loose pieces within arm's reach.</summary>
    protected void RemoveExtraPieces()
    {
        foreach (var collider in Physics.OverlapSphere(Position, ClearingRadius, Layers.Default, into: _near))
            if (collider.SceneObject.Get<ConstructionInstance>() is { } piece)
                Builder.RemoveObject(piece.Uid);
    }
}
