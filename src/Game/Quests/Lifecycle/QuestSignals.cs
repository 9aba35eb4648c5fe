/*
 * Groups the quest signals so that listeners take one dependency.
 */
namespace Driftwake.Quests.Lifecycle;

public sealed record QuestSignals(
    QuestAwake Awake,
    QuestStart Start,
    QuestFinish Finish,
    QuestDone Done,
    QuestChange Change,
    QuestStepStart QuestStepStart
);
