namespace Engine.Storage;

/// <summary>
/// Looks a save over before anything in the game reads it, and may repair entries in place. Answers why the save cannot
/// be used as it stands, or null when it can.
/// </summary>
public delegate SaveRefusal? SaveCheck(Dictionary<string, string> entries);
