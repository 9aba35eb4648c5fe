namespace Driftwake.Quests.Journal;

/// <summary>A panel of the quest window.</summary>
public interface IQuest : IPanel;
