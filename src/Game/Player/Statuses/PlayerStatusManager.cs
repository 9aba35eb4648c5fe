/*
 * Links the signals for damage and meals to the characteristics, and advances the hunger and
 * thirst timers each tick. A blow comes in as Damage and is passed on as a change of health;
 * EffectDamage is answered separately, with the check for death, the vibration and the statistics.
 * Init subscribes the handlers, and unloading the level removes them.
 */
using Brimora.Levels;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Effects;
using Driftwake.Shell.Options;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Player.Statuses;

/// <summary>Turns blows into lost health, lost health into death, and meals into effects.</summary>
public sealed class PlayerStatusManager(
    PlayerStatus status,
    Consume consume,
    Die die,
    Damage damage,
    EffectDamage effectDamage,
    StatisticsAdd statisticsAdd,
    GameSettings settings,
    UnloadLevel unloadLevel,
    CharacteristicChanged characteristicChanged,
    ICharacteristicManager characteristics
) : ITickable
{
    public void Tick()
    {
        // Only counts up here; Health's timer is not advanced by this method.
        status.Hunger.TimerAdv += Time.Delta;
        status.Thirst.TimerAdv += Time.Delta;
    }

    [Inject]
    private void Init()
    {
        damage.Listen(OnDamage);
        effectDamage.Listen(OnEffectDamage);
        consume.Listen(OnConsume);
        unloadLevel.Listen(Unlisten);
    }

    /// <summary>
    /// Mirrors Init, its own subscription included, so a handler added there must be removed here
    /// too.
    /// </summary>
    private void Unlisten()
    {
        damage.Unlisten(OnDamage);
        effectDamage.Unlisten(OnEffectDamage);
        consume.Unlisten(OnConsume);
        unloadLevel.Unlisten(Unlisten);
    }

    private void OnDamage(string kind, int amount)
    {
        // In the sandbox the blow is dropped before it reaches health.
        if (!SaveGameManager.SandboxEnabled)
            characteristics.Change(PlayerStatus.HEALTH, new(EffectType.down, int.MinValue, amount, kind));
    }

    /// <param name="amount">Negative.</param>
    private void OnEffectDamage(string kind, int amount)
    {
        if (SaveGameManager.SandboxEnabled)
            return;

        // Expects the loss to have been applied already, since it reads the value that is left.
        // Each further blow at zero fires again, and DeathController answers only the first.
        if (status.Health.Value == 0)
            die.Fire(kind);
        settings.HandleVibration();
        // The kind is lowercased to form the key, and the amount keeps its sign: -5 of "Shark" is
        // sent as -5 under "player.damage.shark".
        statisticsAdd.Fire("player.damage." + kind.ToLowerInvariant(), amount);
    }

    private void OnConsume(Item item) => characteristicChanged.Fire(item.Uid + EffectsData.ON);
}
