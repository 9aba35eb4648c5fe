namespace Driftwake.Quests.Records;

public sealed class ConditionEntry
{
    public required string Key;
    public string Icon = "";

    /// <summary>The statistic's figure when the quest began.</summary>
    public double Value;
    public bool IsAnalized;

    /// <summary>The progress at the last check.</summary>
    public double Count;
}
