using Driftwake.Quests.Lifecycle;

namespace Driftwake.Crafting.Panels;

public static class Lessons
{
    /// <summary>True until the fifth tutorial quest is behind the player. Stations go easy on a beginner.</summary>
    public static bool AreEarly
    {
        get
        {
            if (Injector.Current.Resolve<TutorialManager>().CurrentTutorial() > 4)
                return false;
            return true;
        }
    }
}
