namespace Driftwake.Crafting.Records;

/// <summary>The keys of a station's saved numbers. Saves hold them, spelling and all.</summary>
public static class EntryKeys
{
    /// <summary>Local ticks for a timed slot and the lottery box; seconds of UTC file time for a production.</summary>
    public const string Timestamp = "Timestamp";

    /// <summary>In ticks.</summary>
    public const string Duration = "Duration";
    public const string Cell = "Cell";

    /// <summary>Seconds into a production's current step.</summary>
    public const string Progress = "Progress";

    /// <summary>The chosen recipe of a production; for timed slots, the one that the marker shows.</summary>
    public const string Recipe = "Recipie";
    public const string Level = "Level";

    /// <summary>Cooks since the last level-up.</summary>
    public const string ProcessCount = "ProcessCount";
    public const string Dublons = "Dublons";
}
