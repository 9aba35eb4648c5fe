namespace Driftwake.Player.Statuses;

/// <summary>What one restore of health adds, by the level of the canopy.</summary>
[Table("player/health-regeneration")]
public sealed class HealthRegenerationSettings
{
    public int WithoutCanopy { get; init; }
    public int[] HealthByLevel { get; init; } = [];

    /// <param name="level">Negative when there is no canopy.</param>
    public int GetAmountRegeneration(int level) =>
        level < 0 ? WithoutCanopy : HealthByLevel[Math.Min(level, HealthByLevel.Length - 1)];
}
