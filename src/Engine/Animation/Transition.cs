namespace Engine.Animation;

/// <summary>A trigger being set, or a bool or int taking a new value.</summary>
internal readonly record struct Cue(string Parameter, float Value);

/// <summary>Taken on its cue, or else whenever its condition holds. With no state to come from, it leaves any.</summary>
internal sealed record Transition(
    AnimationState? From,
    AnimationState To,
    float? Fade,
    Cue? Cue = null,
    Func<Animator, bool>? Condition = null
);
