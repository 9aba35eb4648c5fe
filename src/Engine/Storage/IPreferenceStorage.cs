namespace Engine.Storage;

/// <summary>Something about the saved game that the player must be told.</summary>
public enum StorageNotice
{
    None,

    /// <summary>The save was set aside, or missing; the one before it was loaded.</summary>
    RestoredFromBackup,

    /// <summary>No save could be loaded: the game starts afresh.</summary>
    Lost,

    /// <summary>The latest write failed; the save on disk is the last good one.</summary>
    CannotWrite,

    /// <summary>A record in the save could not be read and starts afresh; the save as it was has been set aside.</summary>
    PartlyUnreadable,
}

/// <summary>Where <see cref="Preferences"/> lie between runs.</summary>
public interface IPreferenceStorage
{
    StorageNotice Notice { get; }

    /// <summary>The files that the notice tells of having been moved out of the way, in the order they were.</summary>
    IReadOnlyList<SetAsideFile> SetAside { get; }

    /// <summary>The user's data folder, for whatever else the game keeps.</summary>
    string Folder { get; }

    Dictionary<string, string> Read();

    /// <summary>
    /// What a run starts from. A save that was read from the disk and has not been judged yet is judged first: one that
    /// the check refuses is set aside, and the one before it is judged in its place.
    /// </summary>
    /// <param name="lasting">
    /// The records that, once a save holds them, every later save holds too: a save without one that the save before
    /// it holds has lost it, and is refused as well.
    /// </param>
    Dictionary<string, string> Open(SaveCheck? check, IReadOnlyCollection<string>? lasting = null);

    /// <summary>The player has been told this; if it was kept for a later run, in case this one ended first, it can go.</summary>
    void Told(StorageNotice notice);

    /// <summary>Takes the snapshot over. It lands whole or not at all, and may do so after this returns.</summary>
    void Write(Dictionary<string, string> snapshot);

    /// <summary>
    /// A record in what was read is unusable. Keeps what was read, as it was, before anything is written over it; while
    /// it cannot be kept, nothing is.
    /// </summary>
    void SetAsideUnreadable();
}
