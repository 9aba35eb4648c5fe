using Driftwake.Player.Characteristics;
using Driftwake.Player.Effects;
using Driftwake.Player.Statuses;
using Driftwake.Shell.Banners;

namespace Driftwake.Player.Life;

/// <summary>Raises the health maximum to the level's hit points.</summary>
public sealed class LevelUpManager(ICharacteristicManager characteristics, PlayerLevels levels, EffectFabric effects)
{
    private const float SplashDelay = 0.8f;

    [Inject]
    private readonly LevelUp _splash = null!;

    /// <param name="level">Counted from 0.</param>
    /// <param name="show">Also heals and celebrates; false only restores the maximum after a load.</param>
    public void LevelUp(int level, bool show)
    {
        if (characteristics.GetCharacteristic(PlayerStatus.HEALTH) is not { } health)
            return;

        // What clothes lend is not the level's own: counted in, a worn jacket would swallow the next level's gain.
        var gain = levels.Levels[level].HitPoints - (health.Max - effects.LentMaximum(health.Name));
        if (gain <= 0)
            return;

        characteristics.Change(health.Name, new(EffectType.maxLimit, gain, 0));
        if (!show)
            return;

        characteristics.Change(health.Name, new(EffectType.increment, 0, health.Max - health.Value));
        Tween.RealDelay(SplashDelay, () => _splash.Show(level + 1)).For(_splash.SceneObject);
    }
}
