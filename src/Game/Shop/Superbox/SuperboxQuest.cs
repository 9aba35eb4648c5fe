using Driftwake.Quests.Lifecycle;

namespace Driftwake.Shop.Superbox;

/// <summary>The running quest, if any, whose reward is a spin of the wheel.</summary>
internal static class SuperboxQuest
{
    public static string? Uid => QuestManager.IsNowSuperboxQuestActive?.Uid;

    public static bool IsActive => Uid is not null;
}
