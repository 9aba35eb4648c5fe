/*
 * Carries the message when a binding or request cannot be met.
 */
namespace Engine.Injection;

public sealed class InjectionException(string message) : Exception(message);
