using Driftwake.Enemies.Drowned;

namespace Driftwake.Enemies.RaftZombie;

/// <summary>Strikes once if the player is in reach, then takes its time to turn after them.</summary>
public sealed class ZombieAttack : DrownedAttack
{
    private const float TurnSeconds = 2;

    public override void Vibration()
    {
        if (TryVibrate(onlyWhileShaking: false))
            Log.Info("Zombie Vibration");
    }

    protected override void Act()
    {
        if (!IsAttack)
            return;

        if (!IsPlayerNear || IsCycleOver)
        {
            IsAttack = false;
            Log.Info("end attack");
            SceneObject.TurnToward(Player.Position, TurnSeconds, yawOnly: true).OnComplete(EndCycle);
        }
        else if (IsBlowPending)
            StrikePlayer();
    }
}
