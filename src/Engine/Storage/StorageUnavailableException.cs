namespace Engine.Storage;

/// <summary>The game cannot start on this data folder. The message is one sentence meant for the player.</summary>
public sealed class StorageUnavailableException(string message, Exception cause) : Exception(message, cause);
