namespace Engine.Storage;

/// <summary>A save file that was moved out of the way as the run began, which the player is told of.</summary>
/// <param name="Name">Its own name, as save.dat.</param>
/// <param name="KeptAs">The name it is kept under, beside the save.</param>
/// <param name="NewerVersion">The newer version of the game that made it; null where it is damaged.</param>
public sealed record SetAsideFile(string Name, string KeptAs, string? NewerVersion);
