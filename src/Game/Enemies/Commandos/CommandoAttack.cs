using Driftwake.Enemies.Drowned;
using Engine.Audio;

namespace Driftwake.Enemies.Commandos;

/// <summary>One blow at the player. It is given up at once if the player has stepped away.</summary>
public sealed class CommandoAttack : DrownedAttack
{
    private const float TimeToAttackRaft = 5;
    private const float CrampedRadius = 0.1f;
    private const float MostPitch = 25;
    private const float LevellingSeconds = 0.7f;

    private readonly Footing _footing = new();
    private float? _timerForBeginAttack;
    private bool _isAttackPlayer;
    private Tween? _levelling;

    /// <param name="parameters">A fourth entry says that the blow is meant for the player and waits for nobody.</param>
    public override void MeleeAttack(string[] parameters)
    {
        base.MeleeAttack(parameters);
        _isAttackPlayer = parameters.Length > 3;
        if (_isAttackPlayer)
            _timerForBeginAttack = null;
    }

    public override void StartTimerForNextAttack() => _timerForBeginAttack = Time.Now + TimeToAttackRaft;

    /// <summary>For clips to call.</summary>
    public void PlaySound(SoundClip clip) => PlayOnce(clip);

    protected override void Act()
    {
        if (!IsAttack)
            return;

        StandUpright();
        var isHindered = Position.Y < 0 || IsCramped();
        if (isHindered || IsCycleOver || _timerForBeginAttack < Time.Now)
            Finish();
        else if (IsBlowPending)
        {
            RemoveExtraPieces();
            if (IsPlayerNear)
            {
                Log.Info("attack = " + PendingDamage);
                StrikePlayer();
            }
            else if (_isAttackPlayer)
            {
                Log.Info("1");
                Finish();
            }
        }
    }

    private bool IsCramped()
    {
        if (_footing.FindObstacle(Position, CrampedRadius) is not null)
            return true;
        Log.Info("пусто");
        return false;
    }

    /// <summary>Turning to a piece below may tip it forward. Pitch reads from 0 to 360, so any lean back counts too.</summary>
    private void StandUpright()
    {
        var angles = SceneObject.EulerAngles;
        if (angles.X > MostPitch && _levelling is not { IsActive: true })
            _levelling = SceneObject.RotateTo(angles with { X = 0 }, LevellingSeconds);
    }

    private void Finish()
    {
        _timerForBeginAttack = null;
        EndCycle();
    }
}
