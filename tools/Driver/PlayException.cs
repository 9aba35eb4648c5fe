namespace Driver;

/// <summary>The player could not do what was asked, or the game logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
