using Brimora.Levels;
using Brimora.Observables;
using Driftwake.Hud.Controls;
using Driftwake.Quests.Tutorial;

namespace Driftwake.Quests.Targets;

/// <summary>
/// A mirror of the interface's windows and targets: knows which targets the tutorial wants in each window, points at
/// the first that shows in the topmost one, and publishes every press.
/// </summary>
public sealed class InteractableManager(
    InteractableView view,
    ObserverManager observers,
    StopTrainingManager training,
    Lazy<UIHudControlsPanel> controls
)
{
    public const string Selected = "ComponentSelect";
    public const string Clicked = "ComponentClicked";
    private const char Separator = '.';

    private readonly Observable<Select> _selected = observers.GetObservable<Select>(Selected);
    private readonly Observable<Select> _clicked = observers.GetObservable<Select>(Clicked);
    private WindowData? _root;

    /// <summary>
    /// Wishes for windows that the tree did not hold when they were made: a window is built when it first opens, and
    /// the lesson moves the hand into it with the press that opens it, before the tree is built again.
    /// </summary>
    private readonly List<(string Path, string Uid)> _awaited = [];

    private string[] _openedPath = [];
    private Action? _pass;

    /// <summary>What the hand is on.</summary>
    public IInteractableComponent? Current { get; private set; }

    private WindowData Root => _root ??= Build();

    public void AddSelectComponent(string windowsPath, string componentUid)
    {
        if (Find(windowsPath) is not { } window)
        {
            if (!_awaited.Contains((windowsPath, componentUid)))
                _awaited.Add((windowsPath, componentUid));
            return;
        }

        if (!window.Registered.Contains(componentUid))
            window.Registered.Add(componentUid);
        if (!IsOpened(windowsPath))
            return;

        var current = window.Selected;
        if (window.Pick() is { } candidate && (current is null || current.ComponentUid != candidate.ComponentUid))
            PointAt(candidate);
    }

    public void RemoveSelectComponent(string windowsPath, string componentUid)
    {
        _awaited.Remove((windowsPath, componentUid));
        if (Find(windowsPath) is not { } window)
            return;

        if (IsOpened(windowsPath) && window.Selected is { } selected)
            Deselect(selected);
        window.Registered.Remove(componentUid);
    }

    /// <summary>Asked often, so the pass is made a delegate once.</summary>
    public void Update() => view.UpdateState(_pass ??= Pass);

    public void Refresh()
    {
        Path[] registered =
        [
            .. from window in _root?.All ?? [] select new Path(window.WindowPath, [.. window.Registered]),
        ];
        (string Path, string Uid)[] awaited = [.. _awaited];
        _root?.Unlisten();
        _root = Build();
        _awaited.Clear();
        foreach (var window in registered)
            window.ComponentUids.ForEach(uid => AddSelectComponent(window.WindowPath, uid));
        foreach (var (path, uid) in awaited)
            AddSelectComponent(path, uid);
        Update();
    }

    public Widget? GetComponentTransform(string windowsPath, string componentUid) =>
        Find(windowsPath)?.Get(componentUid)?.Widget;

    public void SetVisible(bool on) => view.SetVisible(on);

    private void Construct(
        UpdateInterfaceTree updateTree,
        RegisterInteractable register,
        UnregisterInteractable unregister,
        UnloadLevel unload
    )
    {
        _root ??= Build();
        updateTree.Listen(Refresh);
        register.Listen(AddSelectComponent);
        unregister.Listen(RemoveSelectComponent);
        unload.Listen(Dispose);
        Update();

        void Dispose()
        {
            _root?.Unlisten();
            updateTree.Unlisten(Refresh);
            register.Unlisten(AddSelectComponent);
            unregister.Unlisten(RemoveSelectComponent);
            unload.Unlisten(Dispose);
        }
    }

    private WindowData Build() =>
        new(view, view.Canvases, "", Update, (path, uid) => _clicked.SetValue(new(path, uid)));

    /// <summary>A segment that names no window sends the next one back to the root, "Main" included.</summary>
    private WindowData? Find(string path) => Root.Find(path);

    private bool IsOpened(string path) =>
        path.Split(Separator, StringSplitOptions.RemoveEmptyEntries).SequenceEqual(_openedPath);

    private void Pass()
    {
        try
        {
            var previous = _openedPath.Length > 0 ? Find(string.Join(Separator, _openedPath))?.Selected : null;
            _openedPath = [];
            var found = Root.Topmost();
            if (found != Root)
                _openedPath = found.WindowPath.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

            if (found.Pick() is not { } pick)
            {
                if (previous is not null)
                    Deselect(previous);
                _selected.SetValue(new(found.WindowPath, ""));
                return;
            }

            // Another target of the same window, or one of the same name elsewhere, leaves the hand where it is.
            if (
                _selected.Value is not { } shown
                || (shown.Path != pick.Path && shown.ComponentUid != pick.ComponentUid)
            )
            {
                if (previous is not null)
                    Deselect(previous);
                PointAt(pick);
            }
            _selected.SetValue(new(pick.Path, pick.ComponentUid));
        }
        catch (Exception exception)
        {
            Log.Error($"[{nameof(InteractableManager)}] UpdateState exeption. {exception}");
        }
    }

    private void PointAt(IInteractableComponent target)
    {
        if (training.IsStop)
            return;

        Current = target;
        view.Select(target, isMainScreen: controls.Value.Root.IsActiveInHierarchy);
    }

    private void Deselect(IInteractableComponent target)
    {
        if (Current == target)
            Current = null;
        view.Deselect(target);
    }

    /// <summary>One window's registered uids, kept while the tree is rebuilt.</summary>
    private sealed record Path(string WindowPath, List<string> ComponentUids);
}
