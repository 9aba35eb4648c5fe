using Driftwake.Crafting.Records;
using Driftwake.Player.Characteristics;
using Driftwake.Player.Statuses;

namespace Driftwake.Crafting.Placed;

/// <summary>What the food store, the water store and the canopy do for the player for as long as they stand.</summary>
public sealed class StatusStations(
    Lazy<ICharacteristicManager> characteristics,
    PlayerStatus player,
    HealthRegenerationSettings regeneration
)
{
    /// <summary>What each level of a store adds to its status's maximum.</summary>
    public const int MaximumPerLevel = 20;

    private const int NoCanopy = -1;

    private readonly Dictionary<string, StationInstance> _standing = [];

    /// <summary>The status that a station of this record serves, if any.</summary>
    public static string? StatusOf(string station) =>
        station switch
        {
            StationIds.FoodStorage => PlayerStatus.HUNGER,
            StationIds.WaterStorage => PlayerStatus.THIRST,
            StationIds.Canopy => PlayerStatus.HEALTH,
            _ => null,
        };

    public StationInstance? Find(string station) => _standing.GetValueOrDefault(station);

    public void Add(StationInstance instance)
    {
        if (!Serves(instance))
            return;
        _standing[instance.Name] = instance;
        Apply(instance, levels: instance.Level + 1);
    }

    public void Remove(StationInstance instance)
    {
        if (!Serves(instance))
            return;
        _standing.Remove(instance.Name);
        Apply(instance, levels: -(instance.Level + 1));
    }

    public void LevelUp(StationInstance instance)
    {
        instance.LevelUp();
        Apply(instance, levels: 1);
    }

    private static bool Serves(StationInstance instance) =>
        instance.Kind == StationKinds.StatusStorage || instance.Name == StationIds.Canopy;

    private void Apply(StationInstance instance, int levels)
    {
        CheckStatusStorage(instance, levels);
        CheckCanopy(instance, levels);
    }

    /// <summary>A food or water store raises its status's maximum for each level that comes or goes.</summary>
    private void CheckStatusStorage(StationInstance instance, int levels)
    {
        if (instance.Name != StationIds.Canopy && StatusOf(instance.Name) is { } status)
            characteristics.Value.Change(status, new(EffectType.maxLimit, MaximumPerLevel * levels, 0));
    }

    /// <summary>The canopy heals at the pace of its level, and not at all once it is gone.</summary>
    private void CheckCanopy(StationInstance instance, int levels)
    {
        if (instance.Name == StationIds.Canopy)
            player.Health.Regenerate = regeneration.GetAmountRegeneration(levels > 0 ? instance.Level : NoCanopy);
    }
}
