using Engine.Routines;

namespace Engine.Scenes;

/// <summary>
/// Behaviour on a scene object. In order, it is: attached (as the template is built), injected (as its object enters
/// the scene), woken and enabled (once that object is active), started (before its first update), and in the end
/// disabled and destroyed.
/// </summary>
public abstract class Component
{
    private bool _injected;
    private bool _awake;
    private List<(Action Action, Routine Routine)>? _repeats;

    public SceneObject SceneObject { get; private set; } = null!;

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Routines started under an earlier number are over.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool HasStarted { get; set; }
    internal CallbackSlots Slots;

    /// <summary>On an inactive object the routine does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => new(this, body);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls after the delay and then at every interval, until disabled. A second start replaces the first.</summary>
    public void InvokeRepeating(Action action, float delay, float interval)
    {
        CancelInvoke(action);
        (_repeats ??= []).Add((action, StartRoutine(Repeat(action, delay, interval))));
    }

    /// <summary>Ends the repeating of one action, or of all.</summary>
    public void CancelInvoke(Action? action = null)
    {
        for (var i = (_repeats?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (action is not null && _repeats![i].Action != action)
                continue;
            _repeats![i].Routine.Stop();
            _repeats.RemoveAt(i);
        }
    }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => Host.Current.Stage.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    /// <summary>The place to build children. Nothing is injected yet, and the object may never enter a scene.</summary>
    protected internal virtual void OnAttach() { }

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Runs for every component that entered the scene, whether or not it ever woke.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Runs when the object's world pose or layer may have changed, and not again until someone has read the pose.
    /// </summary>
    internal virtual void OnMoved() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        SceneObject = sceneObject;
        OnAttach();
    }

    internal void Inject(Stage stage)
    {
        if (_injected)
            return;
        _injected = true;
        stage.Inject(this);
    }

    /// <summary>Runs whichever callbacks the flags now call for. Any of them may change the flags again.</summary>
    internal void Refresh()
    {
        if (!_injected)
            return;

        if (!_awake && IsAlive && SceneObject.IsRunning)
        {
            _awake = true;
            Log.Guard(this, static c => c.Awake());
        }

        var shouldRun = _awake && IsAlive && Enabled && SceneObject.IsRunning;
        if (shouldRun != IsActiveAndEnabled)
            SetRunning(shouldRun);
    }

    internal void Disable()
    {
        if (IsActiveAndEnabled)
            SetRunning(false);
    }

    internal void End()
    {
        if (!IsAlive)
            return;

        Disable();
        if (_injected)
            Log.Guard(this, static c => c.OnDestroy());
        IsAlive = false;
        Disable();
        StopAllRoutines();
    }

    private static IEnumerator<Wait> Repeat(Action action, float delay, float interval)
    {
        // Each call is due an interval after the last was due, not after it ran, so late frames do not add up.
        for (var due = Time.PreciseNow + delay; ; due = Math.Max(due + interval, Time.PreciseNow))
        {
            yield return Wait.Seconds((float)(due - Time.PreciseNow));
            Log.Guard(action);
        }
    }

    private void SetRunning(bool running)
    {
        IsActiveAndEnabled = running;
        if (!running)
            CancelInvoke();
        SceneObject.Stage!.Schedule(this, running);
        Log.Guard(this, running ? static c => c.OnEnable() : static c => c.OnDisable());
    }
}
