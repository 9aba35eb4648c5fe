namespace Engine.Storage;

/// <summary>A save file that was moved out of the way as the run began, which the player is told of.</summary>
/// <param name="Name">Its own name, as save.dat.</param>
/// <param name="KeptAs">The name it is kept under, beside the save.</param>
/// <param name="NewerVersion">The newer version of the game that made it; null where it is damaged.</param>
public sealed record SetAsideFile(string Name, string KeptAs, string? NewerVersion)
{
    /// <summary>What the name it is kept under says after its own, for a file that could not be read at all.</summary>
    public const string UnreadableMark = "unreadable-";

    /// <summary>It could not be read, so whether it is damaged is not known: it is only kept as it is.</summary>
    public bool Unreadable =>
        NewerVersion is null && KeptAs.StartsWith($"{Name}.{UnreadableMark}", StringComparison.Ordinal);
}
