/*
 * Signals that announce the stages of a quest or of the tutorial, with a string as payload;
 * QuestStepStart adds an int to it, and TutorialDone carries nothing.
 */
namespace Driftwake.Shell.Signals;

public sealed class QuestAwake : Signal<string>;

public sealed class QuestStart : Signal<string>;

public sealed class QuestFinish : Signal<string>;

public sealed class QuestDone : Signal<string>;

public sealed class QuestChange : Signal<string>;

public sealed class QuestStepStart : Signal<string, int>;

public sealed class TutorialQuestStart : Signal<string>;

public sealed class TutorialStepDone : Signal<string>;

/// <summary>The tutorial's line of quests is complete.</summary>
public sealed class TutorialDone : Signal;
