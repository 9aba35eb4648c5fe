namespace Driftwake.Quests.Targets;

/// <summary>
/// One window of the target tree: the objects that carry a window component are its windows, and the target components
/// under them its targets. The views give them their uids (<see cref="Targeting"/>); the tree only reads them.
/// </summary>
public sealed class WindowData
{
    private readonly OrderedDictionary<string, WindowData> _windows = [];
    private readonly List<IInteractableComponent> _components = [];
    private readonly IInteractableWindow _window;

    public WindowData(
        IInteractableWindow window,
        IEnumerable<SceneObject> content,
        string parentPath,
        Action onUpdate,
        Action<string, string> onPress
    )
    {
        _window = window;
        WindowPath = parentPath == "" ? window.WindowUid : $"{parentPath}.{window.WindowUid}";
        window.Listen(onUpdate);
        foreach (var child in content)
            if (!Walk(child))
                return;

        // False when the build stops at a configuration error; the stop goes up to the root.
        bool Walk(SceneObject each)
        {
            if (each.Get<IInteractableWindow>() is { } inner)
            {
                if (_windows.ContainsKey(inner.WindowUid))
                {
                    Log.Error($"[WindowData : {WindowPath}] Can't dublicate window with uid: '{inner.WindowUid}'");
                    IsStopped = true;
                    return false;
                }
                var data = new WindowData(inner, each.Children, WindowPath, onUpdate, onPress);
                _windows.Add(inner.WindowUid, data);
                IsStopped = data.IsStopped;
                return !IsStopped;
            }

            foreach (var target in each.GetAll<IInteractableComponent>())
            {
                target.Path = WindowPath;
                target.Listen(onPress);
                _components.Add(target);
            }
            foreach (var child in each.Children)
                if (!Walk(child))
                    return false;
            return true;
        }
    }

    public string WindowPath { get; }

    /// <summary>Set when a window uid came twice under one window: the build ended there.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>What the tutorial wants here, in the order it asked, without repeats.</summary>
    public List<string> Registered { get; } = [];

    public IEnumerable<WindowData> Windows => _windows.Values;

    /// <summary>The window and every window under it, depth first.</summary>
    public IEnumerable<WindowData> All => Windows.SelectMany(inner => inner.All).Prepend(this);

    /// <summary>The last of its targets that is marked as pointed at.</summary>
    public IInteractableComponent? Selected => _components.FindLast(target => target.IsSelected);

    /// <summary>
    /// The first wished-for target that shows, in the order of the wishes; an empty wish ends the search.
    /// </summary>
    public IInteractableComponent? Pick()
    {
        foreach (var uid in Registered)
        {
            if (uid == "")
                return null;
            foreach (var target in _components)
                try
                {
                    if (target.ComponentUid == uid && target.Widget.IsActiveInHierarchy)
                        return target;
                }
                catch (Exception exception)
                {
                    Log.Error("Null in [WindowData.SelectComponent] " + exception.Message);
                }
        }
        return null;
    }

    public void Unlisten()
    {
        _window.Unlisten();
        _components.ForEach(target => target.Unlisten());
        foreach (var inner in Windows)
            inner.Unlisten();
    }

    /// <summary>A segment that names no window sends the next one back to this window.</summary>
    public WindowData? Find(string path)
    {
        WindowData? found = null;
        foreach (var segment in path.Split('.', StringSplitOptions.RemoveEmptyEntries))
            found = (found ?? this)._windows.GetValueOrDefault(segment);
        return found;
    }

    public IInteractableComponent? Get(string uid) => _components.Find(target => target.ComponentUid == uid);

    /// <summary>The last open window that has something to point at, or else the last that is open.</summary>
    public WindowData Topmost()
    {
        List<WindowData> open = [.. from inner in Windows where inner._window.IsActive select inner.Topmost()];
        return open.FindLast(candidate => candidate.Pick() is not null) ?? open.LastOrDefault() ?? this;
    }
}
