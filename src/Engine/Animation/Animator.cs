namespace Engine.Animation;

/// <summary>
/// Plays a graph's clips on the parts below its object. Disabling it freezes the pose. Switching its object off and on
/// starts it afresh, though parameters set in between are kept.
/// </summary>
public sealed partial class Animator(AnimationGraph graph) : Component
{
    private static readonly PerRun<List<Animator>> Running = new(() => []);

    private Rig _rig = null!;
    private float _fade;
    private float _faded;
    private int _nextEvent;
    private int _entries;
    private bool _entering = true;
    private bool _settled;
    private bool _wasReset;

    /// <summary>Plays one clip whenever the object is switched on.</summary>
    public Animator(Clip clip)
        : this(new AnimationGraph(clip)) { }

    public IReadOnlyList<Clip> Clips => graph.Clips;
    public AnimationState State { get; private set; } = graph.States[0];
    public Clip Clip => State.Clip;

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime { get; private set; }

    public float NormalizedTime => Clip.Length > 0 ? ClipTime / Clip.Length : 1;

    /// <summary>The clip has played through at least once.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>Cuts to a state, overruling any trigger set before.</summary>
    public void Play(string state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(string state, float seconds, float normalizedTime = 0)
    {
        _cues.Clear();
        Enter(graph.Require(state), seconds, normalizedTime);
    }

    /// <summary>Moves on by hand and shows the pose, for one who cannot wait for the frame.</summary>
    public void Advance(float seconds)
    {
        TakeTransitions();
        if (_settled)
            return;

        var entry = _entries;
        ClipTime += seconds;
        _faded += seconds;
        while (Clip.IsLooping && ClipTime >= Clip.Length && Clip.Length > 0)
        {
            SendEvents();
            if (entry != _entries)
                return;
            (ClipTime, _nextEvent, HasFinished) = (ClipTime - Clip.Length, 0, true);
        }

        var atEnd = ClipTime >= Clip.Length;
        ClipTime = MathF.Min(ClipTime, Clip.Length);
        HasFinished |= atEnd;
        _settled = atEnd && _faded >= _fade;
        ShowPose();
        SendEvents();
    }

    internal static void StepAll()
    {
        using var animators = new Snapshot<Animator>(Running.Value);
        foreach (var animator in animators.Items)
            if (animator.IsActiveAndEnabled)
                Log.Guard(animator, static a => a.Advance(Time.Delta * MathF.Max(a.Speed, 0)));
    }

    protected internal override void OnAttach() => _rig = new Rig(SceneObject);

    protected internal override void OnEnable()
    {
        Running.Value.Add(this);

        // Otherwise the pose in which it was switched off could be seen for a frame.
        if (_wasReset)
            ShowPose();
        _wasReset = false;
    }

    protected internal override void OnDisable()
    {
        Running.Value.Remove(this);
        if (SceneObject.IsActiveInHierarchy)
            return;

        _parameters.Clear();
        _cues.Clear();
        Enter(graph.States[0], fade: 0);
        _wasReset = true;
    }

    private void Enter(AnimationState state, float fade, float normalizedTime = 0)
    {
        State = state;
        ClipTime = Clip.Length * (Clip.IsLooping ? Scalar.Repeat(normalizedTime, 1) : Scalar.Clamp01(normalizedTime));
        (_fade, _faded, _entering, _settled, HasFinished) = (fade, 0, true, false, false);
        _entries++;
        for (_nextEvent = 0; _nextEvent < Clip.Events.Count && Clip.Events[_nextEvent].Time < ClipTime; )
            _nextEvent++;
    }

    private void ShowPose()
    {
        if (_entering)
            _rig.Begin(Clip);
        _entering = false;
        _rig.Show(Clip, ClipTime, _faded < _fade ? Ease.Smooth.At(_faded / _fade) : 1);
    }

    /// <summary>A listener may change the state, which ends the sending.</summary>
    private void SendEvents()
    {
        var (entry, events) = (_entries, Clip.Events);
        while (
            entry == _entries && IsActiveAndEnabled && _nextEvent < events.Count && events[_nextEvent].Time <= ClipTime
        )
            events[_nextEvent++].Send(SceneObject);
    }
}
