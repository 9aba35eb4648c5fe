namespace Engine.Storage;

/// <summary>Why a save cannot be used as it stands.</summary>
/// <param name="Why">For the log.</param>
/// <param name="NewerVersion">
/// The version of the game that made it, where that is newer than this one and the save is whole: it is kept as it is,
/// under a name that says so, to be played again in that version. Null for a save that is damaged.
/// </param>
/// <param name="Unreadable">The file could not be read at all, so nothing is known of what it holds.</param>
public sealed record SaveRefusal(string Why, string? NewerVersion = null, bool Unreadable = false);
