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

    /// <summary>What is being pointed at.</summary>
    public IInteractableComponent? Current { get; private set; }

    private WindowData Root =>
        _root ??= new(view, view.Canvases, "", Update, (path, uid) => _clicked.SetValue(new(path, uid)));

    public void AddSelectComponent(string windowsPath, string componentUid)
    {
        if (!_registered.Contains(new(windowsPath, componentUid)))
            _registered.Add(new(windowsPath, componentUid));
        Refresh();
    }

    public void RemoveSelectComponent(string windowsPath, string componentUid)
    {
        _registered.Remove(new(windowsPath, componentUid));
        Update();
    }

    public void Update() => view.UpdateState(Pass);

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
        PointAt(training.IsStop ? null : pick);
        _selected.SetValue(new(window.WindowPath, pick?.ComponentUid ?? ""));
    }

    private IInteractableComponent? Pick(WindowData window) =>
        _registered
            .Where(wish => Root.Find(wish.Path) == window)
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
