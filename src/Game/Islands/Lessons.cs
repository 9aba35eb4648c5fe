using Driftwake.Quests.Lifecycle;

namespace Driftwake.Islands;

/// <summary>Islands go easy on a player who is still being taught.</summary>
internal static class Lessons
{
    public static bool AreOver => EventQuestStarter.TutorialDone;
}
