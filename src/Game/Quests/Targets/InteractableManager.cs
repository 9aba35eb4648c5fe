using Brimora.Observables;
using Driftwake.Quests.Tutorial;

namespace Driftwake.Quests.Targets;

/// <summary>
/// Knows which targets the tutorial wants, points at the first that shows in the topmost window, and publishes every
/// press. While nothing is wanted the interface is not looked at.
/// </summary>
public sealed class InteractableManager(InteractableView view, ObserverManager observers, StopTrainingManager training)
{
    public const string Selected = "ComponentSelect";
    public const string Clicked = "ComponentClicked";

    private readonly Observable<Select> _selected = observers.GetObservable<Select>(Selected);
    private readonly Observable<Select> _clicked = observers.GetObservable<Select>(Clicked);

    // Windows are made when they are first opened, so a wish outlasts the lack of its window.
    private readonly List<Select> _registered = [];
    private WindowData? _root;
    private string _openedPath = "";
    private Action? _pass;

    /// <summary>What is being pointed at.</summary>
    public IInteractableComponent? Current { get; private set; }

    private WindowData Root =>
        _root ??= new(view, view.Canvases, "", Update, (path, uid) => _clicked.SetValue(new(path, uid)));

    public void AddSelectComponent(string windowsPath, string componentUid)
    {
        if (!_registered.Contains(new(windowsPath, componentUid)))
            _registered.Add(new(windowsPath, componentUid));
        Refresh();

        // In the open window the wish is shown at once; the pass alone would keep the hand where it is.
        if (OpenedWindow(windowsPath) is { } window && Pick(window) is { } candidate)
            if (Current is null || Current.ComponentUid != candidate.ComponentUid)
                PointAt(training.IsStop ? null : candidate);
    }

    public void RemoveSelectComponent(string windowsPath, string componentUid)
    {
        if (OpenedWindow(windowsPath) is { } window && Current?.Path == window.WindowPath)
            PointAt(null);
        _registered.Remove(new(windowsPath, componentUid));
        Update();
    }

    /// <summary>Asked a few times a second, so the pass is made a delegate once.</summary>
    public void Update() => view.UpdateState(_pass ??= Pass);

    public void Refresh()
    {
        _root = null;
        Update();
    }

    public Widget? GetComponentTransform(string windowsPath, string componentUid) =>
        Root.Find(windowsPath)?.Get(componentUid)?.Widget;

    public void SetVisible(bool on) => view.SetVisible(on);

    private void Construct(
        UpdateInterfaceTree updateTree,
        RegisterInteractable register,
        UnregisterInteractable unregister,
        Pause pause
    )
    {
        updateTree.Listen(Refresh);
        register.Listen(AddSelectComponent);
        unregister.Listen(RemoveSelectComponent);
        pause.Listen(_ => Refresh());
        view.Glancing += Update;
    }

    private void Pass()
    {
        if (_registered.Count == 0)
        {
            PointAt(null);
            return;
        }

        var window = Root.Topmost(open => Pick(open) is not null);
        var pick = Pick(window);
        Select shown = new(window.WindowPath, pick?.ComponentUid ?? "");
        _openedPath = window == Root ? "" : window.WindowPath;

        // Another target of the same window, or one of the same name elsewhere, leaves the hand where it is.
        if (pick is null || Current is not { Widget.IsAlive: true } || _selected.Value?.IsWhollyOther(shown) != false)
            PointAt(training.IsStop ? null : pick);
        _selected.SetValue(shown);
    }

    /// <summary>The window found topmost by the last pass, when the path leads to it.</summary>
    private WindowData? OpenedWindow(string windowsPath) =>
        _openedPath != "" && Root.Find(windowsPath) is { } window && window.WindowPath == _openedPath ? window : null;

    /// <summary>An empty wish ends the window's list: what was wished for after it is not pointed at.</summary>
    private IInteractableComponent? Pick(WindowData window) =>
        _registered
            .Where(wish => Root.Find(wish.Path) == window)
            .TakeWhile(wish => wish.ComponentUid != "")
            .Select(wish => window.GetShown(wish.ComponentUid))
            .FirstOrDefault(target => target is not null);

    private void PointAt(IInteractableComponent? target)
    {
        if (target == Current)
            return;

        if (Current is not null)
            view.Deselect(Current);
        Current = target;
        if (target is not null)
            view.Select(target);
    }
}
