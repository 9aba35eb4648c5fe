using Driftwake.Enemies;
using Driftwake.Shell.Statistics;

namespace Driftwake.Player.Combat;

/// <summary>Passes the player's blows on to the enemies, and counts them.</summary>
public sealed class DamageManager(StatisticsAdd statisticsAdd, Lazy<EnemyFabric> enemies)
{
    /// <returns>Whether the target is a live enemy and took the damage.</returns>
    public bool DoDamage(SceneObject target, float value)
    {
        if (target.Tag != Tags.Enemy || value == 0 || enemies.Value.GetManager(target) is not { } enemy)
            return false;

        enemy.DoDamage(value);
        Count(enemy.GetUid, enemy.GetTruncateUid, value);
        return true;
    }

    private void Count(string uid, string kind, float value)
    {
        statisticsAdd.Fire("player.damage." + uid, value);
        statisticsAdd.Fire("show.damage." + kind, value);
    }
}
