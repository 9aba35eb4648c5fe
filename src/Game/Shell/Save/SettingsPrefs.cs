namespace Driftwake.Shell.Save;

/// <summary>The keys under which services store their records. Changing one loses that record for every player.</summary>
[Table("shell/storage-keys")]
public sealed class SettingsPrefs : Installer
{
    private static readonly PerRun<PrefKey[]> Installed = new(() => []);

    /// <summary>
    /// The key that each service's records have been saved under in every save there is. The table may name more, never
    /// these under another key or another service: a save read so would be judged by the wrong records, and refused.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Saved = new Dictionary<string, string>
    {
        ["AvailablePlacesManager"] = "Map.Places",
        ["AwaitIndex"] = "Tutorial.Await.Index",
        ["Builder"] = "Raft.Building",
        ["CameraManager"] = "Photo.Camera",
        ["CharacteristicSaveLoad"] = "Player.Characteristics",
        ["IslandsGenerator"] = "Map.Islands",
        ["Player"] = "Player.Record",
        ["PlayerPositionManager"] = "Map.Position",
    };

    public sealed record PrefKey(string Pref, string Key);

    public PrefKey[] Keys { get; set; } = [];

    public static string GetKey(string prefClass)
    {
        if (Array.Find(Installed.Value, row => row.Pref == prefClass) is { } found)
            return found.Key;

        Log.Error($"[SettingsPrefs] can't find pref = {prefClass}");
        return "";
    }

    public void SortPrefs() => Keys = [.. Keys.OrderBy(row => row.Pref)];

    protected override void InstallBindings() => Installed.Value = Keys;
}
