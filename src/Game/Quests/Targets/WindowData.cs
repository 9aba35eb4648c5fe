namespace Driftwake.Quests.Targets;

/// <summary>
/// One window of the target tree. Every window view is one, under the name of its class, and a button or a tab that
/// has no uid of its own goes by its name.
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
            Walk(child);

        void Walk(SceneObject each)
        {
            if (WindowOn(each) is { } inner)
            {
                if (!_windows.TryAdd(inner.WindowUid, new(inner, each.Children, WindowPath, onUpdate, onPress)))
                    throw new InvalidOperationException(
                        $"[WindowData : {WindowPath}] Can't dublicate window with uid: '{inner.WindowUid}'"
                    );
                return;
            }

            if (
                each.Get<IInteractableComponent>() is null
                && (each.Get<UISimpleButton>() is not null || each.Get<UITabSwitch>() is not null)
            )
                ((Widget)each).Targeted(each.Name);
            foreach (var target in each.GetAll<IInteractableComponent>())
            {
                target.Path = WindowPath;
                target.Listen(onPress);
                _components.Add(target);
            }
            foreach (var child in each.Children)
                Walk(child);
        }
    }

    public string WindowPath { get; }

    /// <summary>A segment that names no window sends the next one back to this window.</summary>
    public WindowData? Find(string path)
    {
        WindowData? found = null;
        foreach (var segment in path.Split('.', StringSplitOptions.RemoveEmptyEntries))
            found = (found ?? this)._windows.GetValueOrDefault(segment);
        return found;
    }

    public IInteractableComponent? Get(string uid) => _components.Find(target => target.ComponentUid == uid);

    public IInteractableComponent? GetShown(string uid) =>
        _components.Find(target => target.Widget.IsActiveInHierarchy && target.ComponentUid == uid);

    /// <summary>The last open window that has something to point at, or else the last that is open.</summary>
    public WindowData Topmost(Predicate<WindowData> hasPick)
    {
        List<WindowData> open =
        [
            .. _windows.Values.Where(inner => inner._window.IsActive).Select(inner => inner.Topmost(hasPick)),
        ];
        return open.FindLast(hasPick) ?? open.LastOrDefault() ?? this;
    }

    private static IInteractableWindow? WindowOn(SceneObject each) =>
        each.Get<IInteractableWindow>()
        ?? (each.Get<IWindowPrefab>() is { } view ? each.Add(new InteractableWindow(view.GetType().Name)) : null);
}
