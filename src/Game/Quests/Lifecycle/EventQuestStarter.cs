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

    private readonly List<Quest> _eventQuest;
    private readonly List<string> _lastStartedQuests;
    private readonly IDataService _data;

    [Inject]
    private readonly QuestManager _quests = null!;

    [Inject]
    private readonly QuestAwake _awake = null!;

    [Inject]
    private readonly TutorialDone _tutorialDone = null!;

    public EventQuestStarter(QuestsDatabase database, IDataService data, StatisticsHappened happened)
    {
        (_eventQuest, _data) = (database.GetEventQuests(), data);
        _lastStartedQuests = data.GetObject<QuestsForSave>(SAVE_EVENTS)?.Quests ?? [];
        HasLastLessonBegun.Value = IsAlreadyStart(END_TUTORIAL);
        happened.Listen(OnStatisticsChange);
    }

    /// <summary>The tutorial is over as soon as its last quest has begun.</summary>
    public static bool IsTutorialDone => HasLastLessonBegun.Value;

    public static bool RETURN_FROM_ISLAND => IsTutorialDone;

    public bool IsAlreadyStart(string uid) => _lastStartedQuests.Contains(uid);

    public List<Quest> GetNeededQuests(string name, int value) =>
        _eventQuest.FindAll(quest => quest.StartsAt(name, value) && !IsAlreadyStart(quest.Uid));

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

    private void SaveLastQuests(string uid)
    {
        if (!IsAlreadyStart(uid))
            _lastStartedQuests.Add(uid);
        _data.SetObject(SAVE_EVENTS, new QuestsForSave { Quests = _lastStartedQuests });
        _data.Save();
        if (uid != END_TUTORIAL)
            return;

        HasLastLessonBegun.Value = true;
        _tutorialDone.Fire();
    }

    private void OnStatisticsChange(string name, int value)
    {
        if (!_quests.IsLoaded || name == GameTimeKey)
            return;

        if (IsTutorialDone)
            _tutorialDone.Fire();
        GetNeededQuests(name, value).ForEach(quest => StartQuest(quest.Uid));
    }

    public sealed class QuestsForSave
    {
        public List<string> Quests = [];
    }
}
