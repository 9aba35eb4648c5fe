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

    private void RegisterInteractable(Quest quest)
    {
        List<SelectSteps> steps =
        [
            .. from pair in quest.Conditions.Zip(quest.InteractableSelect)
            where !pair.First.InInventory || !gauge.IsComplete(pair.First, 0)
            select pair.Second,
        ];
        IsInteractibleDisabled = !Points(steps);
        TutorialStation =
            EventQuestStarter.IsTutorialDone || IsInteractibleDisabled
                ? ""
                : quest.Conditions.Find(condition => condition.Key.Contains("craft.item"))?.Key.Split('.')[2] ?? "";
        if (IsInteractibleDisabled || _currentInteractable == quest.Uid)
            return;

        var info = new InteractableInfo(quest.Uid, steps, quest.TutorialDelay);
        if (_currentInteractable == "")
            CheckInteractable(info);
        else
            _cachedSteps.Enqueue(info);
    }

    private void CheckInteractable(InteractableInfo info)
    {
        _currentInteractable = info.Uid;
        if (info.Delay == 0)
            Register();
        else
            Tween.RealDelay(info.Delay, Register).For(Scene.Active.Top);

        void Register()
        {
            if (_currentInteractable == info.Uid)
                _registerStep.Fire(info.Uid, info.Steps);
        }
    }

    private void ReleaseInteractable(string uid)
    {
        if (_currentInteractable != uid)
            return;

        _unregisterStep.Fire();
        _currentInteractable = "";
        while (_currentInteractable == "" && _cachedSteps.TryDequeue(out var next))
            if (Get(next.Uid) is { State: not QuestState.Finished })
                CheckInteractable(next);
    }

    private sealed record InteractableInfo(string Uid, List<SelectSteps> Steps, int Delay);
}
