/*
 * Carries a snapshot of a quest's progress, step by step.
 */
namespace Driftwake.Quests.Records;

public sealed record QuestProgress(string? Uid, StepProgress[] Steps);

public readonly record struct StepProgress(string Key, int Now, int Need, bool IsFinish);
