namespace Engine.Storage;

/// <summary>Text by case-sensitive key. A write is seen at once, and lasts once it has been saved.</summary>
public static class Preferences
{
    private static readonly PerRun<State> Run = new(() =>
        new State(Storage.Open(Host.Current.Options.CheckSave, Host.Current.Options.LastingRecords))
    );

    public static StorageNotice Notice => Storage.Notice;

    /// <inheritdoc cref="IPreferenceStorage.SetAside"/>
    public static IReadOnlyList<SetAsideFile> SetAside => Storage.SetAside;

    /// <summary>The user's data folder. It may not exist yet.</summary>
    public static string Folder => Storage.Folder;

    private static IPreferenceStorage Storage => Host.Current.Options.Storage;

    public static bool Has(string key) => Run.Value.Entries.ContainsKey(key);

    /// <summary>"" for a missing key.</summary>
    public static string Get(string key) => Run.Value.Entries.GetValueOrDefault(key, "");

    public static void Set(string key, string value)
    {
        Run.Value.Changed |= !Has(key) || Get(key) != value;
        Run.Value.Entries[key] = value;
    }

    public static void Delete(string key) => Run.Value.Changed |= Run.Value.Entries.Remove(key);

    public static void Clear()
    {
        Run.Value.Entries.Clear();
        Run.Value.Changed = true;
    }

    /// <summary>The player has seen this <see cref="Notice"/>.</summary>
    public static void Told(StorageNotice notice) => Storage.Told(notice);

    /// <summary>A record that was read cannot be used: the save as it was is kept, and the player told.</summary>
    public static void SetAsideUnreadable() => Storage.SetAsideUnreadable();

    /// <summary>Cheap enough to call after every write: the whole frame's writes go out together as it ends.</summary>
    public static void Save() => Run.Value.SaveRequested = true;

    internal static void Flush()
    {
        var state = Run.Value;
        if (state.SaveRequested && (state.Changed || Notice == StorageNotice.CannotWrite))
        {
            Storage.Write(new(state.Entries));
            state.Changed = false;
        }
        state.SaveRequested = false;
    }

    private sealed class State(Dictionary<string, string> entries)
    {
        public readonly Dictionary<string, string> Entries = entries;
        public bool Changed;
        public bool SaveRequested;
    }
}
