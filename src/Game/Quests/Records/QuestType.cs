/*
 * Pairs a kind of guidance with its parameter, empty by default.
 */
namespace Driftwake.Quests.Records;

public sealed class QuestType(Quest.Type type = Quest.Type.Other, string parameter = "")
{
    public Quest.Type Type = type;
    public string Parameter = parameter;
}
