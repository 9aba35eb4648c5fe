/*
 * Turns a quest condition into a number to compare with its target: statistics count from a
 * baseline, while inventory conditions read the present state and ignore it.
 */
using Driftwake.Islands.Voyage;
using Driftwake.Quests.Records;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Lifecycle;

/// <summary>Measures how far a condition has come.</summary>
public sealed class QuestGauge(
    StatisticsManager statistics,
    StackContainer held,
    Builder builder,
    Lazy<JourneyManager> journey
)
{
    /// <summary>
    /// Conditions on Last are compared as they stand; for the others, a figure of 40 at the start
    /// makes a later 43 count as 3.
    /// </summary>
    public double Baseline(QuestConditionEntry condition) =>
        condition.InInventory || condition.ValueKey == ValueKeyEnum.Last ? 0 : Figure(condition);

    public double ConditionValue(QuestConditionEntry condition, double baseline)
    {
        if (!condition.InInventory)
            return Figure(condition) - baseline;

        // The part after the last dot; a key without a dot is taken whole, since -1 + 1 is 0.
        var subject = condition.Key[(condition.Key.LastIndexOf('.') + 1)..];
        if (condition.Key.Contains("Radar.Take"))
            return journey.Value.GetOpenRegions().Count(region => $"{region}" == subject);
        if (condition.Key.Contains("craft.item"))
            return builder.IsItemAlreadyBuilded(subject) ? 1 : 0;
        return held.Count(subject);
    }

    public bool IsComplete(QuestConditionEntry condition, double baseline) =>
        ConditionValue(condition, baseline) >= condition.Value;

    private double Figure(QuestConditionEntry condition) => statistics.GetLocalEntry(condition.Key)[condition.ValueKey];
}
