using Brimora.Persistence;
using Driftwake.Quests.Targets;

namespace Driftwake.Quests.Lifecycle;

/// <summary>The voyages that follow the numbered lessons.</summary>
public sealed class RegionQuestLineManager(
    TutorialManager tutorial,
    QuestSignals signals,
    IDataService data,
    UpdateInterfaceTree updateTree
)
{
    public const string AWAIT_INDEX = "RegionQuest.Await.Index";
    private const int FirstLesson = 14;
    private const float Delay = 4;

    private static readonly string[] Voyages =
    [
        "Quest_Swim_3",
        "Quest_Swim_4",
        "Quest_Swim_5",
        "Quest_Swim_6",
        "Quest_Swim_7",
    ];

    public int GetTutorialNumber(string uid) => Array.IndexOf(Voyages, uid);

    public void Start(int index)
    {
        if (tutorial.CurrentTutorial() < FirstLesson || Voyages.ElementAtOrDefault(index) is not { } uid)
            return;

        Log.Info($"*** [RegionQuestLineManager] Start, quest - {uid} ***");
        updateTree.Fire();
        data.SetInt(AWAIT_INDEX, index);
        if (index == 0)
            Tween.Delay(Delay, Begin).For(Scene.Active.Top);

        void Begin()
        {
            signals.Awake.Fire(uid);
            data.SetInt(AWAIT_INDEX, -1);
        }
    }
}
