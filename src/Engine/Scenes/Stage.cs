namespace Engine.Scenes;

/// <summary>Runs the scenes of one host: their loading, their components' callbacks and their destruction.</summary>
internal sealed class Stage
{
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly CallbackList _fixedUpdates = new(0, nameof(Component.FixedUpdate), static c => c.FixedUpdate());
    private readonly CallbackList _updates = new(1, nameof(Component.Update), static c => c.Update());
    private readonly CallbackList _lateUpdates = new(2, nameof(Component.LateUpdate), static c => c.LateUpdate());
    private readonly Queue<Component> _starting = [];
    private readonly Queue<Component> _doomedComponents = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private int? _pendingScene;

    public Stage(IReadOnlyList<SceneDefinition> definitions)
    {
        _definitions = definitions;
        Active = Persistent = new Scene(this, "Persistent");
    }

    public Scene Active { get; private set; }
    public Scene Persistent { get; }

    /// <summary>False while a new scene is populated and its bindings are not there yet.</summary>
    public bool CanInject { get; private set; } = true;

    /// <summary>False until every object that a new scene starts with has been injected.</summary>
    public bool IsAwake { get; private set; } = true;

    public void LoadFirstScene(Action<Injector>? installProject)
    {
        Assemble(new SceneDefinition(Persistent.Name, Install: installProject));
        Load(0);
    }

    public void RequestScene(string name)
    {
        var index = _definitions.Select(definition => definition.Name).ToList().IndexOf(name);
        _pendingScene = index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".");
    }

    /// <param name="betweenScenes">Runs when the old scene is gone and the new one not yet there.</param>
    /// <returns>Whether a scene was loaded.</returns>
    public bool LoadPendingScene(Action? betweenScenes = null)
    {
        if (_pendingScene is not { } index)
            return false;
        _pendingScene = null;
        Unload(Active);
        betweenScenes?.Invoke();
        Load(index);
        return true;
    }

    public void Close()
    {
        Unload(Active);
        Unload(Persistent);
    }

    /// <summary>What outlives the scene must not hold on to its services, so the project injects it.</summary>
    public void Inject(Component component)
    {
        var scene = component.SceneObject.IsWithin(Persistent.Top) ? Persistent : Active;
        Log.Guard((scene.Injector, component), static pair => pair.Injector.Inject(pair.component));
    }

    public void Schedule(Component component, bool enabled)
    {
        _fixedUpdates.Set(component, enabled);
        _updates.Set(component, enabled);
        _lateUpdates.Set(component, enabled);
        if (enabled && !component.HasStarted)
            _starting.Enqueue(component);
    }

    public void Start()
    {
        while (_starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            component.HasStarted = true;
            Log.Guard(component, static c => c.Start());
        }
    }

    public void FixedUpdate()
    {
        _fixedUpdates.Run();
        Persistent.Injector.FixedTick();
        Active.Injector.FixedTick();
    }

    public void Update()
    {
        _updates.Run();
        Persistent.Injector.Tick();
        Active.Injector.Tick();
    }

    public void LateUpdate()
    {
        _lateUpdates.Run();
        Persistent.Injector.LateTick();
        Active.Injector.LateTick();
    }

    public void DestroyLater(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    public void DestroyLater(Component component) => _doomedComponents.Enqueue(component);

    public void FinishDestruction()
    {
        while (_doomedObjects.Count + _doomedComponents.Count > 0)
        {
            if (_doomedComponents.TryDequeue(out var component))
                component.SceneObject.Remove(component);
            else
                _doomedObjects.Dequeue().DestroyNow();
        }
    }

    private void Load(int index)
    {
        var definition = _definitions[index];
        Active = new Scene(this, definition.Name, Persistent.Injector);
        Assemble(definition);
    }

    private void Assemble(SceneDefinition definition)
    {
        CanInject = IsAwake = false;
        definition.Populate?.Invoke(Active);
        definition.Install?.Invoke(Active.Injector);

        CanInject = true;
        Persistent.Top.InjectTree();
        Active.Top.InjectTree();

        IsAwake = true;
        Persistent.Top.RefreshTree();
        Active.Top.RefreshTree();

        Active.Injector.Start();
        // The project's services initialize together with the first scene's, just before them, once that scene's
        // services are made: only the scenes after the first begin with a project that is ready.
        if (Active == Persistent)
            return;
        Persistent.Injector.Initialize();
        Active.Injector.Initialize();
    }

    private void Unload(Scene scene)
    {
        scene.NotifyUnloading();
        scene.Injector.End();

        // A dying object may leave a last effect behind it, which must go too.
        while (scene.Top.Children is [var first, ..])
            first.DestroyNow();
        FinishDestruction();
        ListenerList.DropSceneListeners();
    }
}
