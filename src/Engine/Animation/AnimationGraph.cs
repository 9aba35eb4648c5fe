namespace Engine.Animation;

/// <summary>
/// States and the ways between them; any number of animators can share one. Each clip given is a state of the same
/// name, and the first state is where an animator starts. Of two transitions that apply, the earlier is taken.
/// </summary>
/// <example><code>
/// new AnimationGraph(idle, walk, attack).Fade(0.15f)
///     .While("Move", on: "Walk", off: "Idle")
///     .On("Hit", "Attack").Then("Attack", "Idle")
/// </code></example>
public sealed class AnimationGraph(params IEnumerable<Clip> clips)
{
    /// <summary>The state in which the ready-made graphs start: the rest pose.</summary>
    public const string Idle = "Idle";

    private readonly List<AnimationState> _states = [.. clips.Select(clip => new AnimationState(clip.Name, clip))];

    public IReadOnlyList<AnimationState> States => _states;
    public IReadOnlyList<Clip> Clips => [.. _states.Select(state => state.Clip).Distinct()];

    internal List<Transition> Transitions { get; } = [];
    internal Dictionary<string, float> Defaults { get; } = [];
    internal float DefaultFade { get; private set; }

    /// <summary>The trigger named as a clip plays it, and its last pose stays. A clip named "Idle" plays first.</summary>
    public static AnimationGraph Triggers(params Clip[] clips) =>
        Triggers([.. clips.Select(clip => (clip.Name, clip))]);

    /// <summary>For clips that are not named as their triggers. The states are.</summary>
    public static AnimationGraph Triggers(params (string Trigger, Clip Clip)[] clips)
    {
        var graph = new AnimationGraph().State(Idle, clips.FirstOrDefault(pair => pair.Trigger == Idle).Clip);
        foreach (var (trigger, clip) in clips)
            (trigger == Idle ? graph : graph.State(trigger, clip)).On(trigger, trigger);
        return graph;
    }

    /// <summary>A bool chooses between two clips. Without an <paramref name="off"/> clip, off is the rest pose.</summary>
    public static AnimationGraph Toggle(string parameter, Clip on, Clip? off = null, float fade = 0.1f) =>
        new AnimationGraph(off ??= new Clip(Idle, 0), on).Fade(fade).While(parameter, on.Name, off.Name);

    /// <summary>Adds a state under a name of its own. With no clip it is the rest pose.</summary>
    public AnimationGraph State(string name, Clip? clip = null)
    {
        _states.Add(new AnimationState(name, clip ?? new Clip(name, 0)));
        return this;
    }

    /// <summary>The seconds of cross-fade for every change of state that names none.</summary>
    public AnimationGraph Fade(float seconds)
    {
        DefaultFade = seconds;
        return this;
    }

    public AnimationGraph Default(string parameter, bool value) => Default(parameter, value ? 1 : 0);

    public AnimationGraph Default(string parameter, float value)
    {
        Defaults[parameter] = value;
        return this;
    }

    /// <summary>When the trigger is set. It restarts a state that is already playing.</summary>
    public AnimationGraph On(string trigger, string to, string? from = null, float? fade = null) =>
        On(trigger, 1, to, from, fade);

    /// <summary>At the moment the bool changes to this value.</summary>
    public AnimationGraph On(string parameter, bool value, string to, string? from = null, float? fade = null) =>
        On(parameter, value ? 1 : 0, to, from, fade);

    /// <summary>At the moment the int changes to this value.</summary>
    public AnimationGraph On(string parameter, int value, string to, string? from = null, float? fade = null) =>
        Add(from, to, fade, cue: new Cue(parameter, value));

    /// <summary>Whenever the condition holds.</summary>
    public AnimationGraph When(Func<Animator, bool> condition, string to, string? from = null, float? fade = null) =>
        Add(from, to, fade, condition: condition);

    /// <summary>Back and forth between two states, as the bool has it.</summary>
    public AnimationGraph While(string parameter, string on, string off, float? fade = null) =>
        When(animator => animator.GetBool(parameter), on, off, fade)
            .When(animator => !animator.GetBool(parameter), off, on, fade);

    /// <summary>When the clip of <paramref name="from"/> has played through.</summary>
    public AnimationGraph Then(string from, string to, float? fade = null) =>
        When(animator => animator.HasFinished, to, from, fade);

    /// <summary>Sends every state so far whose clip does not loop back to the first state, once it has played.</summary>
    public AnimationGraph ThenReturn(params string[] except)
    {
        foreach (var state in _states.Skip(1).Where(state => !state.Clip.IsLooping && !except.Contains(state.Name)))
            Then(state.Name, _states[0].Name);
        return this;
    }

    /// <summary>By its own name, or else by its clip's.</summary>
    public AnimationState? Find(string name) =>
        _states.Find(state => state.Name == name) ?? _states.Find(state => state.Clip.Name == name);

    internal AnimationState Require(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no animation state \"{name}\".");

    private AnimationGraph Add(
        string? from,
        string to,
        float? fade,
        Cue? cue = null,
        Func<Animator, bool>? condition = null
    )
    {
        Transitions.Add(new Transition(from is null ? null : Require(from), Require(to), fade, cue, condition));
        return this;
    }
}
