using Brimora.Persistence;
using Driftwake.Quests.Records;
using Driftwake.Shell.Save;

namespace Driftwake.Quests.Lifecycle;

public sealed partial class QuestManager
{
    public const string QuestProgressEntry = "Quests.Progress";

    [Inject]
    private readonly IDataService _data = null!;

    [Inject]
    private readonly Lazy<EventQuestStarter> _eventStarter = null!;

    /// <summary>Never true in the sandbox, where quests stand still.</summary>
    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (SaveGameManager.SandboxEnabled)
            return;

        var record = _data.GetObject<QuestsJson>(QuestProgressEntry);
        foreach (var saved in record?.Quests ?? [])
            if (Restore(saved) is { } entry && !Has(entry.Uid))
                Run(entry);
        if (_currentInteractable == "")
            ClaimRestoredInteractable();
        foreach (var entry in _quests.FindAll(entry => entry.State == QuestState.Awake))
            signals.Awake.Fire(entry.Uid);
        IsLoaded = true;
        if (record is not null && _quests.Count == 0)
            BeginLostAgain();
    }

    /// <summary>
    /// The record is written only while it holds a quest, so one that holds none has lost them. The story goes on from
    /// what is known: each quest that began and never ended begins again, as its start had it, and the player is told.
    /// Left out, it would never start again, and the quests that wait for its end would never come.
    /// </summary>
    private void BeginLostAgain()
    {
        List<string> lost =
        [
            .. _eventStarter.Value.Started.Where(uid =>
                database.Get(uid) is not null && statistics.GetEntry("quest.end." + uid).Total == 0
            ),
        ];
        if (lost.Count == 0)
            return;
        _data.Mended(QuestProgressEntry, $"holds no quest, though {string.Join(", ", lost)} began and never ended");
        lost.ForEach(signals.Awake.Fire);
    }

    public void Save()
    {
        Log.Info("Save quests");
        if (_quests.Count > 0)
        {
            _data.SetObject(QuestProgressEntry, new QuestsJson { Quests = [.. _quests.Select(Store)] });
            _data.Save();
        }
        else if (!SaveGameManager.SandboxEnabled)
            _data.Delete(QuestProgressEntry);
    }

    public void Clear()
    {
        _data.Delete(QuestProgressEntry);
        _quests.ForEach(Release);
        _quests.Clear();
        TutorialStation = "";
    }

    private static QuestsJson.JsonQuestEntry Store(QuestEntry entry) =>
        new()
        {
            U = entry.Uid,
            T = entry.Timestart,
            I =
            [
                .. entry.Conditions.Select(each => new QuestsJson.ItemEntry
                {
                    K = each.Key,
                    I = each.Icon,
                    V = each.Value,
                    A = each.IsAnalized,
                }),
            ],
            S = entry.State,
            Qt = [.. entry.QuestTypes],
            InIt = [.. entry.InterObjects],
            Is = entry.IsShowed,
            Ic = entry.Icon,
            ES = entry.EventStart,
        };

    /// <summary>
    /// An entry whose quest has left the data comes back empty, and goes at the next check. A newer version's quest
    /// never gets here: its save is refused whole, by its version, before anything reads it.
    /// </summary>
    private QuestEntry? Restore(QuestsJson.JsonQuestEntry saved)
    {
        if (database.Get(saved.U) is not { } quest)
        {
            Log.Warning($"The saved quest {saved.U} is in no quest of this version; it ends.");
            return new()
            {
                Uid = saved.U,
                Timestart = saved.T,
                State = saved.S,
                IsShowed = saved.Is,
                Icon = saved.Ic,
            };
        }
        if (saved is not { Qt: { } types, InIt: { } objects })
            return null;

        return new()
        {
            Uid = saved.U,
            Timestart = saved.T,
            State = saved.S,
            Conditions = GetActualCondition(quest, saved),
            QuestTypes = [.. types],
            InterObjects = [.. objects],
            IsShowed = saved.Is,
            Icon = saved.Ic,
        };
    }

    /// <summary>A condition that the quest has gained since the save counts from now.</summary>
    private List<ConditionEntry> GetActualCondition(Quest quest, QuestsJson.JsonQuestEntry saved) =>
        quest.Conditions.ConvertAll(condition =>
            Array.Find(saved.I ?? [], stored => stored.K == condition.Key) is { } stored
                ? new ConditionEntry
                {
                    Key = condition.Key,
                    Icon = stored.I,
                    Value = stored.V,
                    IsAnalized = stored.A,
                }
                : new ConditionEntry
                {
                    Key = condition.Key,
                    Icon = condition.KeyIcon,
                    Value = gauge.Baseline(condition),
                }
        );
}
