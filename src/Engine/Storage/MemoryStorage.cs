namespace Engine.Storage;

/// <summary>Keeps the preferences from one run to the next inside a single process.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    public Dictionary<string, string> Entries { get; private set; } = [];

    public StorageNotice Notice { get; set; }

    public IReadOnlyList<SetAsideFile> SetAside { get; set; } = [];

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), $"driftwake-{Guid.NewGuid():N}");

    public Dictionary<string, string> Read() => new(Entries);

    public void Write(Dictionary<string, string> snapshot) => Entries = snapshot;

    /// <summary>What a check refused, as it was, oldest first.</summary>
    public List<Dictionary<string, string>> Refused { get; } = [];

    public void SetAsideUnreadable() => Notice = StorageNotice.PartlyUnreadable;

    /// <summary>
    /// Judges what it holds at every start, as a file on a disk would be: it holds nothing older to fall back on, nor
    /// to measure what it holds against.
    /// </summary>
    public Dictionary<string, string> Open(SaveCheck? check, IReadOnlyCollection<string>? lasting = null)
    {
        if (check?.Invoke(Entries) is { } refusal)
        {
            Log.Warning($"The save cannot be used ({refusal.Why}); it is set aside, and the game starts afresh.");
            Refused.Add(Entries);
            (Entries, Notice) = ([], StorageNotice.Lost);
        }
        return Read();
    }

    public void Told(StorageNotice notice) { }
}
