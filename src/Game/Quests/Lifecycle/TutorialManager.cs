using Brimora.AbTests;
using Brimora.Levels;
using Brimora.Observables;
using Driftwake.Shell.Save;
using Driftwake.Shell.Signals;

namespace Driftwake.Quests.Lifecycle;

/// <summary>The numbered lessons of the test group. The quests do the teaching, so the number stays at 0.</summary>
public sealed class TutorialManager
{
    public const string EndTutorialQuestName = "Quest13";

    private static readonly string[] TestLessons = Array.ConvertAll(
        (
            "01 39 40 33 35_NewIsland 36_IslandZombie 37_FindBoxes 38_ReturnToRaft 41 42 08 43_Radar 44_Research "
            + "45_Swim 11 12 13 14 15 16 17 18 20 21 22 23 27 29 30 32"
        ).Split(' '),
        number => "Tutorial" + number
    );

    private readonly string[] _tutorialQuests;

    /// <summary>Where the numbered line stands; it is not advanced in this game.</summary>
    private const int CurrentQuest = 0;
    private readonly QuestSignals _signals;
    private readonly TutorialStepDone _stepDone;
    private readonly UnloadLevel _unload;

    /// <param name="StartQuest">The first quest of the tutorial, as the scene names it.</param>
    public sealed record Settings(string StartQuest);

    /// <param name="settings">The line is numbered by the test group, so the first quest is not kept.</param>
    public TutorialManager(
        Settings settings,
        AbTestManager abTest,
        QuestSignals signals,
        TutorialStepDone stepDone,
        UnloadLevel unload,
        ObserverManager observers
    )
    {
        (_signals, _stepDone, _unload) = (signals, stepDone, unload);
        _tutorialQuests = abTest.GetGroupData<string[]>([
            [],
            TestLessons,
        ]);
        // One past the last lesson, so 0 when the list has no such lesson: the line never gets there.
        EndTutorialQuestIndex = Array.IndexOf(_tutorialQuests, EndTutorialQuestName) + 1;
        signals.Done.Listen(OnDone);
        stepDone.Listen(OnStepDone);
        unload.Listen(Dispose);
        // Nobody reads these yet; they are made here so that the names are taken by their owner.
        observers.GetObservable<bool>("TutorialDone");
        observers.GetObservable<int>("TutorialIndex");
    }

    public static string AWAIT_INDEX => SettingsPrefs.GetKey("AwaitIndex");

    public int EndTutorialQuestIndex { get; }

    public int CurrentTutorial() => CurrentQuest;

    public string CurrentTutorialName() =>
        _tutorialQuests.Length == 0 ? "" : _tutorialQuests[Math.Min(CurrentQuest, _tutorialQuests.Length - 1)];

    public int GetTutorialNumber(string uid) => Array.IndexOf(_tutorialQuests, uid);

    public bool IsTutorialIIsland() => false;

    public string? GetJson() => null;

    public void SetDone(bool done) => Log.Info("!!! Set Tutor Done");

    // The numbered line does not run in this game: the quests carry the tutorial, and these stay as the line's hooks.
    public void Initialize() { }

    public void Start(int index) { }

    public void Load() { }

    public void CheckTutorialEnd() { }

    private void OnDone(string uid) { }

    private void OnStepDone(string uid) { }

    private void Dispose()
    {
        _signals.Done.Unlisten(OnDone);
        _stepDone.Unlisten(OnStepDone);
        _unload.Unlisten(Dispose);
    }
}
