/*
 * Watches the running quests and finishes those whose conditions are met. Refresh measures each
 * one, lets go of what a complete quest held and starts a timer for it; OnEndGameTimer finishes
 * the quest when that timer ends. Tick repeats the pass periodically, and a counted statistic
 * brings it forward. IsComplete also stores counts and reports steps, so calling it is more than a
 * question.
 */
using Brimora.Timers;
using Driftwake.Quests.Records;

namespace Driftwake.Quests.Lifecycle;

// A quest whose conditions hold finishes a moment later, and only once no window is open.
public sealed partial class QuestManager : ITickable
{
    private const float UpdatePeriod = 2.5f;
    private const float FinishSpacing = 0.2f;

    [Inject]
    private readonly GameTimer _timer = null!;

    [Inject]
    private readonly WindowsController _windows = null!;
    private float _nextTimeUpdate = Time.Now + UpdatePeriod;

    // Each pass arms its own timers and forgets the earlier ones, so a finish waits for the latest pass.
    private Dictionary<int, string>? _questDoneTimers;
    private bool _isQuestDoneFilledNow;

    public void Tick()
    {
        if (!IsLoaded || Time.Now < _nextTimeUpdate)
            return;

        Refresh();
        _nextTimeUpdate = Time.Now + UpdatePeriod;
    }

    public void Refresh()
    {
        List<string> complete = [];
        // Works on a copy, because the checks fire signals whose listeners may change the list.
        foreach (var entry in _quests.ToArray())
            if (IsComplete(entry))
            {
                Release(entry);
                LetGoOfHand(entry.Uid);
                complete.Add(entry.Uid);
            }

        _questDoneTimers = [];
        _isQuestDoneFilledNow = true;
        // Finishes are spread out: three complete quests get 0.2, 0.4 and 0.6 seconds.
        for (var k = 0; k < complete.Count; k++)
            _questDoneTimers[_timer.Start(FinishSpacing * k + FinishSpacing, withPause: true, forAllScenes: false)] =
                complete[k];
        _isQuestDoneFilledNow = false;
    }

    public bool IsComplete(string uid) => Get(uid) is { } entry && IsComplete(entry);

    public bool IsComplete(QuestEntry entry)
    {
        // A quest gone from the data counts as complete, so its entry can end.
        if (database.Get(entry.Uid) is not { } quest)
            return true;

        var isComplete = true;
        foreach (var condition in quest.Conditions)
        {
            if (entry.Find(condition.Key) is not { } progress)
                continue;

            var value = gauge.ConditionValue(condition, progress.Value);
            // An unmet condition does not stop the loop, so the later ones still get their counts
            // and steps.
            if (value < condition.Value)
                isComplete = false;
            else
            {
                ReportStep(quest, entry.Conditions.IndexOf(progress) + 1);
                // One met base step completes the quest whatever the other conditions say, and
                // skips the rest of the check.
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

        // Holdings are not measured here: their steps read 0 and unmet; only statistics conditions show a count.
        StepProgress StepOf(QuestConditionEntry condition)
        {
            if (condition.InInventory || entry.Find(condition.Key) is not { } progress)
                return new(condition.Key, 0, (int)condition.Value, false);
            var now = gauge.ConditionValue(condition, progress.Value);
            // The count is cut to a whole number but the test is not: 2.9 of 3 shows 2 and is
            // unmet.
            return new(condition.Key, (int)now, (int)condition.Value, condition.Value <= now);
        }
    }

    private void ReportStep(Quest quest, int step)
    {
        // SendQuestStep adds the key to this set, so a step that stays met is reported once,
        // although each pass comes here.
        if (quest.Quiet || _completedConditions.Contains(quest.Uid + "." + step))
            return;

        analytics.FinishStep(quest.Uid, step);
        SendQuestStep(quest, step);
    }

    private void OnStatisticsChange(string key, int total)
    {
        if (!IsLoaded || key == EventQuestStarter.GameTimeKey)
            return;

        Refresh();
        _nextTimeUpdate = Time.Now + UpdatePeriod;
    }

    private void OnEndGameTimer(int id)
    {
        // A finish refused here is not lost: the quest is still in the list, and a later pass arms
        // a new timer while its conditions hold.
        if (
            _questDoneTimers is { Count: > 0 }
            && !_isQuestDoneFilledNow
            && _windows.OpenWindows() <= 1
            && _questDoneTimers.TryGetValue(id, out var uid)
        )
            Finish(uid);
    }
}
