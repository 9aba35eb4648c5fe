namespace Engine.Storage;

/// <summary>Keeps the preferences from one run to the next inside a single process.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    public Dictionary<string, string> Entries { get; private set; } = [];

    public StorageNotice Notice { get; set; }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), $"driftwake-{Guid.NewGuid():N}");

    public Dictionary<string, string> Read() => new(Entries);

    public void Write(Dictionary<string, string> snapshot) => Entries = snapshot;

    public void SetAsideUnreadable() => Notice = StorageNotice.PartlyUnreadable;
}
