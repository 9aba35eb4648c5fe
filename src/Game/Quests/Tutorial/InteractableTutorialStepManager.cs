using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Quests.Records;
using Driftwake.Quests.Targets;

namespace Driftwake.Quests.Tutorial;

/// <summary>Moves the hand along a quest's steps, and back when the player strays to another window.</summary>
public sealed class InteractableTutorialStepManager(InteractableManager tree, IDataService data)
{
    public const string SaveKey = "Interactable.Tutorial";

    private List<SelectSteps> _selectSteps = [];
    private int _currentStepIndex = -1;
    private SelectSteps? _now;
    private Select? _target;
    private Saved? _restored;

    /// <summary>The stored place is taken up when its quest, which is restored too, asks for the hand again.</summary>
    public void Load() => _restored = data.GetObject<Saved>(SaveKey);

    public void Clear() => data.Delete(SaveKey);

    public void SetSelectSteps(List<SelectSteps> steps)
    {
        var isResumed =
            _restored?.L.SelectMany(entry => entry.MainSteps).SequenceEqual(steps.SelectMany(entry => entry.MainSteps))
            == true;
        _selectSteps = steps;
        SelectStepByIndex(isResumed ? _restored!.I : 0);
        _restored = null;
    }

    public void DropSelectSteps() => SelectStepByIndex(_selectSteps.Count);

    public void SelectStepByIndex(int index)
    {
        _currentStepIndex = index;
        UnregisterStep();
        if ((_now = _selectSteps.ElementAtOrDefault(index)) is null)
            return;

        _now.SupportSteps.ForEach(step => tree.AddSelectComponent(step.Path, step.ComponentUid));
        MoveTo(_now.MainSteps.FirstOrDefault());
        data.SetObject(SaveKey, new Saved { I = index, L = _selectSteps });
    }

    private void Construct(ObserverManager observers)
    {
        observers.GetObserver<Select>(InteractableManager.Clicked).Update += OnClickElement;
        observers.GetObserver<Select>(InteractableManager.Selected).Update += OnSelectElement;
    }

    private void UnregisterStep()
    {
        foreach (var step in _now?.SupportSteps.Concat(_now.MainSteps) ?? [])
            tree.RemoveSelectComponent(step.Path, step.ComponentUid);
        _target = null;
    }

    private void OnClickElement(Select pressed)
    {
        if (_now is null || _target is null)
            return;

        if (pressed != _target)
            GoToStepByPath(pressed);
        else if (_now.MainSteps.ElementAtOrDefault(_now.MainSteps.IndexOf(pressed) + 1) is { } next)
            MoveTo(next);
        else
            SelectStepByIndex(_currentStepIndex + 1);
    }

    private void OnSelectElement(Select pick)
    {
        if (_target?.IsWhollyOther(pick) == true)
            GoToStepByPath(pick);
    }

    private void GoToStepByPath(Select place)
    {
        var main = _now!.MainSteps.Find(step => step.Path == place.Path);
        if (main != place || _target!.Path != place.Path)
            MoveTo(main ?? _now.SupportSteps.Find(step => step.Path == place.Path));
    }

    private void MoveTo(Select? step)
    {
        if (step is null || step == _target)
            return;

        if (_target is not null && !_now!.SupportSteps.Contains(_target))
            tree.RemoveSelectComponent(_target.Path, _target.ComponentUid);
        _target = step;
        tree.AddSelectComponent(step.Path, step.ComponentUid);
    }

    public sealed class Saved
    {
        public int I;
        public List<SelectSteps> L = [];
    }
}
