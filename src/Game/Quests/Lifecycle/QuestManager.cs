using Brimora.Levels;
using Brimora.Observables;
using Brimora.Timers;
using Driftwake.Items.Intake;
using Driftwake.Quests.Conversations;
using Driftwake.Quests.Interaction;
using Driftwake.Quests.Records;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Analytics;
using Driftwake.Shell.Statistics;

namespace Driftwake.Quests.Lifecycle;

/// <summary>Starts, checks and ends quests.</summary>
public sealed partial class QuestManager(
    QuestsDatabase database,
    QuestSignals signals,
    QuestGauge gauge,
    QuestStarter starter,
    StatisticsManager statistics,
    StatisticsAdd statisticsAdd,
    GameplayAnalytics analytics,
    StackContainer held,
    ObserverManager observers,
    InteractionEnable interactionEnable,
    DialogSignals dialogs,
    AddItemGroup addItems
)
{
    public const string StartedUid = "QuestStartUid";

    private static readonly PerRun<Quest?> Superbox = new();

    private readonly Observable<string?> _startedUid = observers.GetObservable<string?>(StartedUid);
    private readonly HashSet<string> _completedConditions = [];
    private readonly List<QuestEntry> _quests = [];
    private Quest? _currentQuest;

    public static Quest? IsNowSuperboxQuestActive
    {
        get => Superbox.Value;
        set => Superbox.Value = value;
    }

    public List<QuestEntry> Started => _quests;

    public QuestEntry? Get(string uid) => _quests.Find(entry => entry.Uid == uid);

    public bool Has(string uid) => Get(uid) is not null;

    public bool GetQuiet(string uid) => database.Get(uid)?.Quiet == true;

    public bool IsEventQuest(string uid) => database.Get(uid) is { EventStart: not "" };

    public string IsActualQuest() => _quests.Find(entry => entry.State == QuestState.Awake)?.Uid ?? "";

    public QuestEntry? GetFirstMainQuest() =>
        _quests.Find(entry => entry.QuestTypes.Exists(step => step.Type == Quest.Type.Main));

    public void InteractionObjectsEnable() => _currentQuest?.InteractionObjects.ForEach(interactionEnable.Fire);

    public void Awake(string uid)
    {
        if (database.Get(uid) is not { } quest)
        {
            Log.Error("квеста нет " + uid);
            return;
        }

        _currentQuest = quest;
        InteractionObjectsEnable();
        SendQuestStep(quest, 0);
        _startedUid.SetValue(uid);
        var running = Get(uid);
        if (running is not null && !IsEventQuest(uid))
        {
            Announce(quest, running);
            return;
        }

        dialogs.Start.Fire("StartQuest." + uid);
        var entry = RegisterInteractable(quest);
        if (running is null)
            _quests.Add(entry);
        Announce(quest, entry);
        signals.Change.Fire(uid);
        if (quest.Opens(Quest.Type.Superbox))
            IsNowSuperboxQuestActive = quest;
        if (quest.Conditions.Count == 0)
            signals.Finish.Fire(uid);
        Refresh();
        Save();
        AddNeedItems(quest);
        if (!quest.Quiet)
            analytics.StartQuest(uid);
    }

    public void Start(string uid)
    {
        Log.Error($"*** [QuestManager] Start, quest - {uid} ***");
        Get(uid)?.State = QuestState.Start;
        signals.Change.Fire(uid);
    }

    public void Finish(string uid)
    {
        if (Get(uid) is not { } entry)
            return;

        entry.State = QuestState.Finished;
        ReleaseInteractable(uid);
        signals.Change.Fire(uid);
        statisticsAdd.Fire("quest.end." + uid, 1);
        if (
            OpensSuperbox(entry) && !_quests.Exists(other => other.State != QuestState.Finished && OpensSuperbox(other))
        )
            IsNowSuperboxQuestActive = null;
    }

    private static bool OpensSuperbox(QuestEntry entry) => entry.QuestTypes is [{ Type: Quest.Type.Superbox }, ..];

    public void Done(string uid)
    {
        Log.Info("quest done");
        if (Retire(uid) is not { } entry)
            return;

        // A quest that the data no longer holds has no card and nothing to pay.
        var loud = database.Get(uid) is { Quiet: false };
        if (loud)
            starter.DoneQuest(entry);
        signals.Change.Fire(uid);
        Save();
        if (loud)
            analytics.FinishQuest(uid);
    }

    public void ForceDone(string uid)
    {
        Retire(uid);
        signals.Change.Fire(uid);
        Save();
    }

    public void SendQuestStep(Quest quest, int step)
    {
        var key = quest.Uid + "." + step;
        if (!_completedConditions.Add(key))
            return;

        Log.Info("Quest Step Start " + key);
        signals.QuestStepStart.Fire(quest.Uid, step);
    }

    /// <summary>
    /// What a quest is to be done with is given as one group that waits in the mailbox when the backpack is full. Sent
    /// one by one, it would wait in the overflow buffer, and a player who let that go would never see it again: the
    /// quest hands it out only when it starts, so it could not be finished. The group is still taken in insensibly,
    /// as single stacks would be: silent, and counted under "item.add." + uid.
    /// </summary>
    public void AddNeedItems(Quest quest)
    {
        Cell[] lacking =
        [
            .. from need in quest.ItemsStarts
            where need.Amount > held.Count(need.Thing)
            select new Cell(need.Item, need.Amount - held.Count(need.Thing)),
        ];
        if (lacking.Length > 0)
            addItems.Fire(
                new()
                {
                    Cells = lacking,
                    Placement = "QuestStart",
                    IfNotEnoughPlaceThenSendToMail = true,
                    Insensibly = true,
                }
            );
    }

    /// <summary>A game that was left on the island resumes on the raft, with no way back to click.</summary>
    public void CheckCompleteQuestReturnToRaft()
    {
        if (Get(EventQuestStarter.END_TUTORIAL) is { State: QuestState.Awake })
            statisticsAdd.Fire("click.return.raft", 1);
    }

    private void Construct(
        StatisticEvent statisticEvent,
        StatisticsHappened happened,
        EndGameTimer endTimer,
        UnloadLevel unload,
        QuestRewards rewards
    )
    {
        signals.Awake.Listen(Awake);
        signals.Start.Listen(Start);
        signals.Finish.Listen(Finish);
        signals.Done.Listen(Done);
        statisticEvent.Listen((_, _) => Refresh());
        happened.Listen(OnStatisticsChange);
        endTimer.Listen(OnEndGameTimer);
        held.Listen(Refresh);
        starter.Listen(rewards.OnDone);
        unload.Listen(Leave);

        // The storages and the statistics outlive the scene.
        Scene.Active.Unloading += () => held.Unlisten(Refresh);
    }

    private void Leave()
    {
        // A scene left before its quests were loaded holds none, and saving that would erase the player's progress:
        // the game scene that finds the player dead gives way to the game-over scene before its quests load.
        if (IsLoaded)
            Save();
        // The statistics outlive the scene, and the next one listens again to what its quests need.
        _quests.ForEach(Release);
    }

    private void Announce(Quest quest, QuestEntry entry)
    {
        if (!quest.Quiet)
            starter.AddQuestToWindow(entry, GetFirstMainQuest());
    }

    private QuestEntry NewEntry(Quest quest) =>
        new()
        {
            Uid = quest.Uid,
            Timestart = Time.LocalNow.Ticks,
            State = QuestState.Awake,
            Conditions = quest.Conditions.ConvertAll(condition => new ConditionEntry { Key = condition.Key }),
            QuestTypes = [.. quest.QuestTypes],
            InterObjects = [.. quest.InteractionObjects],
            Icon = quest.Icon,
            EventStart = quest.EventStart,
        };

    private QuestEntry Run(QuestEntry entry)
    {
        _quests.Add(entry);
        entry.Conditions.ForEach(condition => statistics.Listen(condition.Key));
        return entry;
    }

    private void Release(QuestEntry entry) => entry.Conditions.ForEach(condition => statistics.Unlisten(condition.Key));

    private QuestEntry? Retire(string uid)
    {
        if (Get(uid) is not { } entry)
            return null;

        entry.State = QuestState.Done;
        _quests.Remove(entry);
        return entry;
    }
}
