using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Records;

public sealed class QuestConditionEntry(string key, [RefersTo("Sprite")] string keyIcon = "quest", double value = 1)
{
    public string Key = key;
    public string KeyIcon = keyIcon;

    /// <summary>Meeting it completes the whole quest.</summary>
    public bool IsBaseStep;

    /// <summary>It counts what the player has rather than what has happened since the quest began.</summary>
    public bool InInventory;
    public bool Visible = true;
    public ValueKeyEnum ValueKey;
    public double Value = value;
}
