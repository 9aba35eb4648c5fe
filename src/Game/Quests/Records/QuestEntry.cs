/*
 * Holds the state of a running quest, with its conditions, guidance and timing, apart from the
 * Quest record that defines it.
 */
namespace Driftwake.Quests.Records;

public enum QuestState
{
    None,
    Awake,
    Start,
    Finished,
    Done,
}

/// <summary>A quest that is running.</summary>
public sealed class QuestEntry
{
    public required string Uid;
    public long Timestart;
    public QuestState State;
    public List<ConditionEntry> Conditions = [];
    public List<QuestType> QuestTypes = [];
    public List<string> InterObjects = [];
    public bool IsShowed;
    public string Icon = "";
    public string EventStart = "";

    /// <summary>
    /// Returns the first condition with the key, or null when there is none.
    /// </summary>
    public ConditionEntry? Find(string key) => Conditions.Find(condition => condition.Key == key);
}
