using Brimora.AbTests;
using Driftwake.Shell.Save;

namespace Driftwake.Quests.Lifecycle;

/// <summary>The numbered lessons of the test group. The quests do the teaching, so the number stays at 0.</summary>
public sealed class TutorialManager(AbTestManager abTest)
{
    public const string EndTutorialQuestName = "Quest13";

    private static readonly string[] TestLessons = Array.ConvertAll(
        (
            "01 39 40 33 35_NewIsland 36_IslandZombie 37_FindBoxes 38_ReturnToRaft 41 42 08 43_Radar 44_Research "
            + "45_Swim 11 12 13 14 15 16 17 18 20 21 22 23 27 29 30 32"
        ).Split(' '),
        number => "Tutorial" + number
    );

    private readonly string[] _tutorialQuests = abTest.GetGroupData<string[]>([
        [],
        TestLessons,
    ]);

    public static string AWAIT_INDEX => SettingsPrefs.GetKey("AwaitIndex");

    public int CurrentTutorial() => 0;

    public string CurrentTutorialName() => _tutorialQuests.ElementAtOrDefault(CurrentTutorial()) ?? "";

    public int GetTutorialNumber(string uid) => Array.IndexOf(_tutorialQuests, uid);

    public bool IsTutorialIIsland() => false;

    public void SetDone(bool done) => Log.Info("!!! Set Tutor Done");
}
