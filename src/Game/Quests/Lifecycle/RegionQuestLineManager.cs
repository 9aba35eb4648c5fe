/*
 * Wakes a voyage by its index in a fixed list, after a delay, once the lesson number is high
 * enough. Start stores the index and schedules the wake-up, which fires the Awake signal and then
 * clears the stored index. Construct subscribes to quest completion and level unload, and Dispose
 * undoes both and cancels a pending wake-up.
 */
using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Quests.Targets;

namespace Driftwake.Quests.Lifecycle;

/// <summary>The voyages that follow the numbered lessons.</summary>
public sealed class RegionQuestLineManager(
    TutorialManager tutorial,
    QuestSignals signals,
    IDataService data,
    UpdateInterfaceTree updateTree,
    UnloadLevel unload
)
{
    public const string AWAIT_INDEX = "RegionQuest.Await.Index";
    private const int FirstLesson = 14;
    private const float Delay = 4;

    /// <summary>The voyage that waits for its turn; the line does not advance in this game.</summary>
    private const int CurrentQuest = 0;

    private static readonly string[] Voyages =
    [
        "Quest_Swim_3",
        "Quest_Swim_4",
        "Quest_Swim_5",
        "Quest_Swim_6",
        "Quest_Swim_7",
    ];

    private Tween? _delayCall;

    /// <summary>
    /// Gives the position in the list, so Quest_Swim_5 is 2, and -1 for a uid that is not a voyage.
    /// </summary>
    public int GetTutorialNumber(string uid) => Array.IndexOf(Voyages, uid);

    public void Load() { }

    public void Start(int index)
    {
        if (tutorial.CurrentTutorial() < FirstLesson || Voyages.ElementAtOrDefault(index) is not { } uid)
            return;

        Log.Info($"*** [RegionQuestLineManager] Start, quest - {uid} ***");
        updateTree.Fire();
        data.SetInt(AWAIT_INDEX, index);
        // Only one wake-up may be pending, so a second Start replaces the first instead of firing
        // Awake twice.
        _delayCall?.Kill();
        _delayCall = Tween.Delay(Delay, Begin).For(Scene.Active.Top);

        void Begin()
        {
            _delayCall = null;
            if (index != CurrentQuest)
                return;
            signals.Awake.Fire(uid);
            // Cleared only after Awake has fired, so until then the stored index still names the
            // waiting voyage.
            data.SetInt(AWAIT_INDEX, -1);
        }
    }

    private void OnDone(string uid) => Log.Info($"*** [RegionQuestLineManager] OnDone, quest - {uid} ***");

    private void Construct()
    {
        signals.Done.Listen(OnDone);
        unload.Listen(Dispose);
    }

    private void Dispose()
    {
        _delayCall?.Kill();
        _delayCall = null;
        signals.Done.Unlisten(OnDone);
        unload.Unlisten(Dispose);
    }
}
