namespace Engine.Diagnostics;

/// <summary>A failure after which the game cannot go on: no guarded callback swallows it, so it ends the run.</summary>
public abstract class FatalException(string message, Exception? cause = null) : Exception(message, cause);
