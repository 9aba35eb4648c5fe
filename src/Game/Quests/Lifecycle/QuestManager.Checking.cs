using Brimora.Timers;
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Lifecycle;

// A quest whose conditions hold finishes a moment later, and only once no window is open.
public sealed partial class QuestManager : ITickable
{
    private const float UpdatePeriod = 2.5f;
    private const float FinishSpacing = 0.2f;

    private readonly Dictionary<int, string> _questDoneTimers = [];

    [Inject]
    private readonly GameTimer _timer = null!;

    [Inject]
    private readonly WindowsController _windows = null!;
    private float _nextTimeUpdate;

    public void Tick()
    {
        if (IsLoaded && Time.Now >= _nextTimeUpdate)
            Refresh();
    }

    public void Refresh()
    {
        _nextTimeUpdate = Time.Now + UpdatePeriod;
        var place = 0;
        foreach (var entry in _quests.ToArray())
            // A timer that runs is left alone, or a busy statistic would put the finish off for ever.
            if (IsComplete(entry) && !_questDoneTimers.ContainsValue(entry.Uid))
                _questDoneTimers[
                    _timer.StartWithoutSave(FinishSpacing * ++place, withPause: true, forAllScenes: false)
                ] = entry.Uid;
    }

    public bool IsComplete(string uid) => Get(uid) is { } entry && IsComplete(entry);

    public bool IsComplete(QuestEntry entry)
    {
        if (database.Get(entry.Uid) is not { } quest)
            return true;

        var isComplete = true;
        foreach (var condition in quest.Conditions)
        {
            if (entry.Find(condition.Key) is not { } progress)
                continue;

            var value = gauge.ConditionValue(condition, progress.Value);
            if (value < condition.Value)
                isComplete = false;
            else
            {
                ReportStep(quest, entry.Conditions.IndexOf(progress) + 1);
                if (condition.IsBaseStep)
                    return true;
            }
            progress.Count = value;
        }
        starter.RefreshQuest(entry, GetFirstMainQuest());
        return isComplete;
    }

    public QuestProgress GetQuestProgress(string uid) => Get(uid) is { } entry ? GetProgress(entry) : new(null, []);

    public QuestProgress GetProgress(QuestEntry entry)
    {
        return database.Get(entry.Uid) is { } quest
            ? new(entry.Uid, [.. quest.Conditions.Where(condition => condition.Visible).Select(StepOf)])
            : new(null, []);

        // Holdings are counted as completion counts them, so that a card never shows a step as unmet that is met.
        StepProgress StepOf(QuestConditionEntry condition)
        {
            var now = entry.Find(condition.Key) is { } progress ? gauge.ConditionValue(condition, progress.Value) : 0;
            return new(condition.Key, (int)now, (int)condition.Value, now >= condition.Value);
        }
    }

    private void ReportStep(Quest quest, int step)
    {
        if (quest.Quiet || _completedConditions.Contains((quest.Uid, step)))
            return;

        analytics.FinishStep(quest.Uid, step);
        SendQuestStep(quest, step);
    }

    private void OnStatisticsChange(string key, int total)
    {
        if (IsLoaded && key != EventQuestStarter.GameTimeKey)
            Refresh();
    }

    private void OnEndGameTimer(int id)
    {
        if (_questDoneTimers.Remove(id, out var uid) && _windows.OpenWindows() <= 1)
            Finish(uid);
    }
}
