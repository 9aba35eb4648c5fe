using Driftwake.Enemies.Drowned;
using Engine.Audio;

namespace Driftwake.Enemies.Commandos;

/// <summary>One blow at the player. It is given up at once if the player has stepped away.</summary>
public sealed class CommandoAttack : DrownedAttack
{
    private const float TimeToAttackRaft = 5;
    private const float CrampedRadius = 0.1f;

    private readonly Footing _footing = new();
    private float? _timerForBeginAttack;
    private bool _isAttackPlayer;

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

        var isHindered = Position.Y < 0 || _footing.FindObstacle(Position, CrampedRadius) is not null;
        if (isHindered || IsCycleOver || _timerForBeginAttack < Time.Now)
            Finish();
        else if (IsBlowPending)
        {
            RemoveExtraPieces();
            if (IsPlayerNear)
                StrikePlayer();
            else if (_isAttackPlayer)
                Finish();
        }
    }

    private void Finish()
    {
        _timerForBeginAttack = null;
        EndCycle();
    }
}
