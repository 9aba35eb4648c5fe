/*
 * Names a clip for transitions, which compare states by value: equal pairs match.
 */
namespace Engine.Animation;

public sealed record AnimationState(string Name, Clip Clip);
