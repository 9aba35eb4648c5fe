using Brimora.Persistence;
using Driftwake.Quests.Records;
using Driftwake.Shell.Save;

namespace Driftwake.Quests.Lifecycle;

public sealed partial class QuestManager
{
    public const string QuestProgressEntry = "Quests.Progress";

    [Inject]
    private readonly IDataService _data = null!;

    /// <summary>Never true in the sandbox, where quests stand still.</summary>
    public bool IsLoaded { get; private set; }

    public void Load()
    {
        if (SaveGameManager.SandboxEnabled)
            return;

        foreach (var saved in _data.GetObject<QuestsJson>(QuestProgressEntry)?.Quests ?? [])
            if (!Has(saved.U) && saved is { Qt: not null, InIt: not null })
                Run(Restore(saved));
        foreach (var entry in _quests.FindAll(entry => entry.State == QuestState.Awake))
            signals.Awake.Fire(entry.Uid);
        IsLoaded = true;
    }

    public void Save()
    {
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

    /// <summary>A condition that the quest has gained since the save counts from now.</summary>
    private QuestEntry Restore(QuestsJson.JsonQuestEntry saved)
    {
        var entry = database.Get(saved.U) is { } quest ? NewEntry(quest) : new QuestEntry { Uid = saved.U };
        (entry.Timestart, entry.State, entry.IsShowed, entry.Icon) = (saved.T, saved.S, saved.Is, saved.Ic);
        foreach (var stored in saved.I)
            if (entry.Find(stored.K) is { } condition)
                (condition.Icon, condition.Value, condition.IsAnalized) = (stored.I, stored.V, stored.A);
        return entry;
    }
}
