using Driftwake.Quests.Records;
using Driftwake.Quests.Tutorial;

namespace Driftwake.Quests.Lifecycle;

// The hand serves one quest at a time. The others queue.
public sealed partial class QuestManager
{
    private static readonly PerRun<string?> FreeStation = new();
    private static readonly PerRun<bool> HasNoSteps = new();

    private readonly Queue<InteractableInfo> _cachedSteps = [];

    [Inject]
    private readonly RegisterTutorialStep _registerStep = null!;

    [Inject]
    private readonly UnregisterTutorialStep _unregisterStep = null!;
    private string _currentInteractable = "";

    /// <summary>Lessons done but not yet finished, whose hand was taken off at once.</summary>
    private readonly HashSet<string> _handLetGo = [];

    /// <summary>What the current lesson asks to be crafted, which costs nothing.</summary>
    public static string TutorialStation
    {
        get => FreeStation.Value ?? "";
        private set => FreeStation.Value = value;
    }

    public static bool IsInteractibleDisabled
    {
        get => HasNoSteps.Value;
        private set => HasNoSteps.Value = value;
    }

    private static bool Points(List<SelectSteps> steps) => steps is [{ MainSteps.Count: > 0 }, ..];

    /// <summary>Builds the quest's running entry, with its baselines, and hands its pointer steps on.</summary>
    private QuestEntry RegisterInteractable(Quest quest)
    {
        Log.Info("[QuestManager] Delay = " + quest.TutorialDelay);
        var entry = NewEntry(quest);
        List<SelectSteps> steps = [];
        for (var i = 0; i < quest.Conditions.Count; i++)
        {
            var condition = quest.Conditions[i];
            // Quests that nothing points at leave their steps out of the data.
            steps.Add(i < quest.InteractableSelect.Count ? quest.InteractableSelect[i] : new());
            if (!condition.InInventory)
            {
                entry.Conditions[i].Value = gauge.Baseline(condition);
                statistics.Listen(condition.Key);
            }
            else if (gauge.IsComplete(condition, 0))
                steps.RemoveAt(steps.Count - 1);
        }

        IsInteractibleDisabled = !Points(steps);
        TutorialStation = "";
        if (!EventQuestStarter.TutorialDone && !IsInteractibleDisabled)
            TutorialStation = quest
                .Conditions.Find(condition => condition.Key.Contains("craft.item"))
                ?.Key.Split('.')[2]
                ?? "";

        var info = new InteractableInfo(quest.Uid, steps, quest.TutorialDelay);
        if (ShowInteractable())
            CheckInteractable(info);
        else
            CacheInteractable(info);
        return entry;
    }

    /// <summary>The hand is free while no running quest points with it.</summary>
    private bool ShowInteractable() =>
        !_quests.Exists(entry => database.Get(entry.Uid) is { } quest && Points(quest.InteractableSelect));

    private void CacheInteractable(InteractableInfo info) => _cachedSteps.Enqueue(info);

    /// <summary>A lesson whose quest ended while it waited is passed over, or the hand would stay on it for good.</summary>
    private void CheckCached()
    {
        while (_cachedSteps.TryDequeue(out var next))
            if (Get(next.Uid) is { State: not QuestState.Finished })
            {
                CheckInteractable(next);
                return;
            }
    }

    private void CheckInteractable(InteractableInfo info)
    {
        if (info.Delay == 0)
            Register();
        else
            Tween
                .RealDelay(info.Delay, () =>
                {
                    if (Has(info.Uid))
                        Register();
                })
                .For(Scene.Active.Top);

        void Register()
        {
            _currentInteractable = info.Uid;
            _registerStep.Fire(info.Uid, info.Steps);
        }
    }

    /// <summary>
    /// After a restart the hand follows the sequencer's own record, not a registration made here. It was made for the
    /// first running quest that points, since the others queued behind it; that quest owns it again, so its end still
    /// releases it and lets in the lesson that queued behind, while the end of any other quest leaves it alone.
    /// </summary>
    private void ClaimRestoredInteractable() =>
        _currentInteractable = _quests
            .Find(entry =>
                entry.State != QuestState.Finished
                && database.Get(entry.Uid) is { } quest
                && Points(quest.InteractableSelect)
            )
            ?.Uid
            ?? "";

    /// <summary>
    /// The finish waits for the windows to close, but the hand must not: left on a lesson that is done, it kept
    /// pointing into the window still open, at a tab or button whose press had nothing more to teach. The lessons that
    /// queued behind still wait for the finish, as they did.
    /// </summary>
    private void LetGoOfHand(string uid)
    {
        if (_currentInteractable != uid)
            return;

        _unregisterStep.Fire();
        _currentInteractable = "";
        _handLetGo.Add(uid);
    }

    private void ReleaseInteractable(string uid)
    {
        if (_handLetGo.Remove(uid))
        {
            if (_currentInteractable == "")
                CheckCached();
            return;
        }
        if (_currentInteractable != uid)
            return;

        _unregisterStep.Fire();
        _currentInteractable = "";
        CheckCached();
    }

    private sealed record InteractableInfo(string Uid, List<SelectSteps> Steps, int Delay);
}
