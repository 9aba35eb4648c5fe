/*
 * Holds one quest card as it is stored, with its progress, rewards and state.
 */
namespace Driftwake.Quests.Journal;

/// <summary>A quest's card, which is kept until its rewards have been delivered.</summary>
public sealed class QuestJson
{
    public string Uid = "";
    public long StartTime;
    public string Icon = "";
    public List<Condition> Conditions = [];
    public List<Reward> Rewards = [];
    public CardState State;

    /// <summary>
    /// The order of the values matters: QuestsNewManager sorts by state descending, so New (2)
    /// comes before None (1) and Done (0).
    /// </summary>
    public enum CardState
    {
        Done,
        None,
        New,
    }

    public Condition? NextCondition() => Conditions.Find(condition => condition.Count < condition.Max);

    public sealed class Condition
    {
        public string Icon = "";
        public double Count;
        public double Max;
        public string Key = "";
    }

    public sealed class Reward
    {
        public Cell Cell = new();
    }
}
