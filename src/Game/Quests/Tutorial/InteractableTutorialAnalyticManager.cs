using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Quests.Records;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Analytics;

namespace Driftwake.Quests.Tutorial;

/// <summary>Reports the first press of each step of each lesson.</summary>
public sealed class InteractableTutorialAnalyticManager(IDataService data, GameplayAnalytics analytics)
{
    private const string SaveKey = "Interactable.Tutorial.Analytic";

    private readonly Loaded<string> _names = data.GetObject(SaveKey, new Loaded<string>());

    public void StartTutorialSteps(string name, List<SelectSteps> steps)
    {
        if (_names.List.Contains(name))
            return;

        _names.List.Add(name);
        data.SetObject(SaveKey, _names);
        data.SetObject(
            $"{SaveKey}.{name}",
            new Loaded<Step>
            {
                List =
                [
                    .. steps
                        .SelectMany(entry => entry.MainSteps)
                        .Select(step => new Step { P = step.Path, C = step.ComponentUid }),
                ],
            }
        );
    }

    /// <summary>The step lists are written as they change; the names go again at the scene's end.</summary>
    public void Save() => data.SetObject(SaveKey, _names);

    /// <summary>The stored records go; the names in memory stay, so a lesson seen in this run is not reported again.</summary>
    public void Clear()
    {
        _names.List.ForEach(name => data.Delete($"{SaveKey}.{name}"));
        data.Delete(SaveKey);
    }

    private void Construct(ObserverManager observers) =>
        observers.GetObserver<Select>(InteractableManager.Clicked).Update += OnComponentClicked;

    private void OnComponentClicked(Select pressed)
    {
        if (_names.List is not [.., var name] || data.GetObject<Loaded<Step>>($"{SaveKey}.{name}") is not { } steps)
            return;

        var index = steps.List.FindIndex(step => !step.D && step.P == pressed.Path && step.C == pressed.ComponentUid);
        if (index < 0)
            return;

        steps.List[index].D = true;
        analytics.OnTutorialStep($"{name.Replace("Tutorial", "")}.{index + 2:00}");
        data.SetObject($"{SaveKey}.{name}", steps);
    }

    public sealed class Loaded<T>
    {
        public List<T> List = [];
    }

    public sealed class Step
    {
        public string P = "";
        public string C = "";
        public bool D;
    }
}
