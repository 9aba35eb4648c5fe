/*
 * Keeps, for each lesson by name, the list of its main steps and which of them were pressed, and
 * reports a step when its target is first clicked. StartTutorialSteps makes a new lesson current,
 * and OnComponentClicked matches clicks against the current lesson only. The names are stored
 * under one key and each lesson's steps under that key plus its name, so Load reads the names
 * first to find the rest.
 */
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

    private Loaded<string> _names = new();
    private readonly Dictionary<string, Loaded<Step>> _steps = [];
    private string? _current;

    public void Load()
    {
        _names = data.GetObject(SaveKey, new Loaded<string>());
        foreach (var name in _names.List)
            if (data.GetObject<Loaded<Step>>($"{SaveKey}.{name}") is { } steps)
                _steps[name] = steps;
            else
                Log.Info($"[{nameof(InteractableTutorialAnalyticManager)}] no steps for {name}");
        // Names are added in the order the lessons start, so the last one is the lesson to go on
        // with after a restart.
        if (_steps.Count > 0)
            _current = _names.List[^1];
    }

    public void StartTutorialSteps(string name, List<SelectSteps> steps)
    {
        // A known lesson keeps its pressed marks and is not made current again, so its steps are
        // not counted twice.
        if (_names.List.Contains(name))
            return;

        _current = name;
        _steps[name] = new Loaded<Step>
        {
            List =
            [
                .. steps
                    .SelectMany(entry => entry.MainSteps)
                    .Select(step => new Step { P = step.Path, C = step.ComponentUid }),
            ],
        };
        _names.List.Add(name);
        SaveStep(name);
    }

    public void SaveStep(string name)
    {
        data.SetObject(SaveKey, _names);
        data.SetObject($"{SaveKey}.{name}", _steps[name]);
    }

    /// <summary>At the scene's end.</summary>
    public void Save()
    {
        data.SetObject(SaveKey, _names);
        foreach (var (name, steps) in _steps)
            data.SetObject($"{SaveKey}.{name}", steps);
    }

    /// <summary>The stored records go; the lists in memory stay, so a lesson seen in this run is not reported again.</summary>
    public void Clear()
    {
        _names.List.ForEach(name => data.Delete($"{SaveKey}.{name}"));
        data.Delete(SaveKey);
    }

    private void Construct(ObserverManager observers)
    {
        observers.GetObserver<Select>(InteractableManager.Clicked).Update += OnComponentClicked;
        Load();
    }

    public void OnComponentClicked(Select pressed)
    {
        if (_current is not { } name || !_steps.TryGetValue(name, out var steps))
            return;

        // A target listed twice is matched in order: the first press marks the earlier step, the
        // next press the later one.
        var index = steps.List.FindIndex(step => !step.D && step.P == pressed.Path && step.C == pressed.ComponentUid);
        if (index < 0)
            return;

        steps.List[index].D = true;
        // The number is the index plus 2: the first step of a lesson named "Tutorial5" is reported
        // as "5.02".
        analytics.OnTutorialStep($"{name.Replace("Tutorial", "")}.{index + 2:00}");
        SaveStep(name);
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
