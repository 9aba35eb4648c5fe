using Brimora.Observables;
using Brimora.Persistence;
using Driftwake.Quests.Records;
using Driftwake.Quests.Targets;

namespace Driftwake.Quests.Tutorial;

/// <summary>Moves the hand along a quest's steps, and back when the player strays to another window.</summary>
public sealed class InteractableTutorialStepManager(InteractableManager tree, IDataService data)
{
    public const string SaveKey = "Interactable.Tutorial";

    private List<SelectSteps>? _selectSteps;
    private int _currentStepIndex = -1;
    private SelectSteps? _now;
    private string _nowPath = "";
    private string _nowComponentUid = "";

    /// <summary>Nothing is written before the record was read or cleared, so a fresh scene cannot overwrite it.</summary>
    private bool _loaded;

    /// <summary>-1 until an entry was selected or restored.</summary>
    public int CurrentStepIndex => _currentStepIndex;

    /// <summary>The restored entry is pointed at once the interface is built, by <see cref="SelectStepByIndex"/>.</summary>
    public void Load()
    {
        if (data.GetObject<Saved>(SaveKey) is { } saved)
            (_selectSteps, _currentStepIndex) = (saved.L, saved.I);
        _loaded = true;
    }

    public void Save()
    {
        if (_loaded)
            data.SetObject(SaveKey, new Saved { I = _currentStepIndex, L = _selectSteps ?? [] });
    }

    public void Clear()
    {
        data.Delete(SaveKey);
        _loaded = true;
    }

    public void SetSelectSteps(List<SelectSteps>? steps)
    {
        if (steps is not { Count: > 0 })
        {
            DropSelectSteps();
            return;
        }

        _selectSteps = steps;
        SelectStepByIndex(0);
    }

    /// <summary>
    /// The record forgets the entry too: kept, it would bring the hand back onto a finished lesson at every restart,
    /// since nothing else takes it away while the quests that follow point at nothing.
    /// </summary>
    public void DropSelectSteps()
    {
        UnregisterStep();
        _selectSteps = null;
        _currentStepIndex = -1;
        Save();
    }

    public void SelectStepByIndex(int index)
    {
        _currentStepIndex = index;
        UnregisterStep();
        if (_selectSteps is not { } steps || index < 0 || index >= steps.Count || steps[index] is not { } entry)
        {
            Log.Error("SelectStepByIndex => _selectSteps[_currentStepIndex] = null!");
            return;
        }

        RegisterStep(entry);
        tree.Update();
        Save();
    }

    /// <summary>The support steps and the first main step: the later ones come one at a time.</summary>
    public void RegisterStep(SelectSteps entry)
    {
        foreach (var step in entry.SupportSteps)
            tree.AddSelectComponent(step.Path, step.ComponentUid);
        if (entry.MainSteps is [var first, ..])
        {
            tree.AddSelectComponent(first.Path, first.ComponentUid);
            SetNow(first.Path, first.ComponentUid);
        }
        _now = entry;
    }

    /// <summary>The target strings stay, so that a tap on them is still understood.</summary>
    public void UnregisterStep()
    {
        if (_now is null)
            return;

        foreach (var step in _now.SupportSteps)
            tree.RemoveSelectComponent(step.Path, step.ComponentUid);
        foreach (var step in _now.MainSteps)
            tree.RemoveSelectComponent(step.Path, step.ComponentUid);
        _now = null;
    }

    public void SetNow(string path, string componentUid) => (_nowPath, _nowComponentUid) = (path, componentUid);

    public void GoToStepByPath(string path, string componentUid)
    {
        if (_now is null)
            return;

        var main = _now.MainSteps.FindIndex(step => step.Path == path);
        if (main >= 0)
        {
            if (_now.MainSteps[main].ComponentUid != componentUid && !SetMainStepByIndex(main))
                tree.Update();
            return;
        }

        if (_now.SupportSteps.Find(step => step.Path == path) is { } support && !IsNow(support))
            MoveTo(support);
    }

    public bool SetMainStepByIndex(int index)
    {
        var step = _now!.MainSteps[index];
        if (IsNow(step))
            return false;

        MoveTo(step);
        return true;
    }

    public void SetSupportStepByIndex(int index)
    {
        if (_now!.SupportSteps[index] is var step && !IsNow(step))
            MoveTo(step);
    }

    private void Construct(ObserverManager observers)
    {
        observers.GetObserver<Select>(InteractableManager.Clicked).Update += OnClickElement;
        observers.GetObserver<Select>(InteractableManager.Selected).Update += OnSelectElement;
    }

    private bool IsNow(Select step) => step.Path == _nowPath && step.ComponentUid == _nowComponentUid;

    private void MoveTo(Select step)
    {
        tree.RemoveSelectComponent(_nowPath, _nowComponentUid);
        tree.AddSelectComponent(step.Path, step.ComponentUid);
        SetNow(step.Path, step.ComponentUid);
        tree.Update();
    }

    private void OnClickElement(Select pressed)
    {
        if (_selectSteps is null || _nowPath == "" || _nowComponentUid == "")
            return;

        if (!IsNow(pressed))
        {
            GoToStepByPath(pressed.Path, pressed.ComponentUid);
            return;
        }

        if (_now is null)
            return;

        // A press on a support step finds no main step, and so leads to the first.
        var index = _now.MainSteps.FindIndex(IsNow);
        if (index + 1 < _now.MainSteps.Count)
            MoveTo(_now.MainSteps[index + 1]);
        else if (_selectSteps.IndexOf(_now) + 1 is var next && next < _selectSteps.Count)
            SelectStepByIndex(next);
        else
            DropSelectSteps();
    }

    private void OnSelectElement(Select pick)
    {
        if (
            _selectSteps is not null
            && _nowPath != ""
            && _nowComponentUid != ""
            && pick.Path != _nowPath
            && pick.ComponentUid != _nowComponentUid
        )
            GoToStepByPath(pick.Path, pick.ComponentUid);
    }

    public sealed class Saved
    {
        /// <summary>-1, as a record without an entry reads.</summary>
        public int I = -1;
        public List<SelectSteps> L = [];
    }
}
