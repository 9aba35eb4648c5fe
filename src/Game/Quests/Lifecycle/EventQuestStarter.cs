using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Quests.Records;
using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Lifecycle;

/// <summary>Starts each quest once in a game, when the statistic that it waits for is counted.</summary>
public sealed class EventQuestStarter
{
    public const string SAVE_EVENTS = "save.started.event.quests";
    public const string SAVE_EVENTS2 = "save.deffered.event.quests";
    public const string END_TUTORIAL = "Quest12";
    internal const string GameTimeKey = "player.gameTime";

    private static readonly PerRun<bool> HasLastLessonBegun = new();
    private static readonly PerRun<bool> HasReturnedFromIsland = new();

    private readonly QuestsDatabase _database;
    private readonly IDataService _data;
    private readonly QuestManager _quests;
    private readonly StatisticsHappened _happened;
    private readonly UnloadLevel _unload;
    private List<Quest>? _eventQuest;
    private List<string> _lastStartedQuests = [];

    /// <summary>Read from its record and kept for the save; nothing in the game takes from it.</summary>
    private Queue<string> _defferedQuests = [];

    [Inject]
    private readonly QuestAwake _awake = null!;

    private readonly TutorialDone _tutorialDone;

    public EventQuestStarter(
        QuestsDatabase database,
        IDataService data,
        QuestManager quests,
        StatisticsHappened happened,
        UnloadLevel unload,
        TutorialDone tutorialDone
    )
    {
        (_database, _data, _quests, _happened, _unload) = (database, data, quests, happened, unload);
        _tutorialDone = tutorialDone;
        happened.Listen(OnStatisticsChange);
        unload.Listen(Unlisten);
        LoadLastQuests();
        LoadDefferedQuests();
    }

    /// <summary>The tutorial is over once its last quest has been handled.</summary>
    public static bool TutorialDone => HasLastLessonBegun.Value;

    public static bool RETURN_FROM_ISLAND => HasReturnedFromIsland.Value;

    /// <summary>The quests that have begun in this game, each once, in the order they did.</summary>
    public IReadOnlyList<string> Started => _lastStartedQuests;

    public bool IsAlreadyStart(string uid) => _lastStartedQuests.Contains(uid);

    public List<Quest> GetNeededQuests(string name, int value) =>
        (_eventQuest ?? []).FindAll(quest => quest.StartsAt(name, value) && !IsAlreadyStart(quest.Uid));

    public void StartQuest(string uid)
    {
        SaveLastQuests(uid);
        if (!_quests.IsComplete(uid))
            _awake.Fire(uid);
    }

    public void Clear()
    {
        _data.Delete(SAVE_EVENTS);
        _data.Delete(SAVE_EVENTS2);
        _lastStartedQuests.Clear();
    }

    private void LoadLastQuests()
    {
        _lastStartedQuests = _data.GetObject<QuestsForSave>(SAVE_EVENTS)?.Quests ?? [];
        CheckTutorialEnd();
        // The map button reads this too: left false until the next count, a resumed game would hide it for a while.
        CheckQuest12End();
    }

    private void LoadDefferedQuests()
    {
        _defferedQuests = new(_data.GetObject<QuestsForSave>(SAVE_EVENTS2)?.Quests ?? []);
        _quests.CheckCompleteQuestReturnToRaft();
    }

    private void SaveLastQuests(string uid)
    {
        if (!IsAlreadyStart(uid))
            _lastStartedQuests.Add(uid);
        _data.SetObject(SAVE_EVENTS, new QuestsForSave { Quests = _lastStartedQuests });
        _data.Save();
    }

    private void CheckTutorialEnd()
    {
        HasLastLessonBegun.Value = IsAlreadyStart(END_TUTORIAL);
        if (HasLastLessonBegun.Value)
            _tutorialDone.Fire();
    }

    private void CheckQuest12End() => HasReturnedFromIsland.Value = IsAlreadyStart(END_TUTORIAL);

    private void OnStatisticsChange(string name, int value)
    {
        if (!_quests.IsLoaded || name == GameTimeKey)
            return;

        CheckTutorialEnd();
        CheckQuest12End();
        _eventQuest ??= _database.GetEventQuests();
        if (_eventQuest.Count == 0)
            return;
        GetNeededQuests(name, value).ForEach(quest => StartQuest(quest.Uid));
    }

    private void Unlisten()
    {
        _happened.Unlisten(OnStatisticsChange);
        _unload.Unlisten(Unlisten);
    }

    public sealed class QuestsForSave
    {
        public List<string> Quests = [];
    }
}
