namespace Driftwake.Shell.Save;

/// <summary>The keys under which services store their records. Changing one loses that record for every player.</summary>
[Table("shell/storage-keys")]
public sealed class SettingsPrefs : Installer
{
    private static readonly PerRun<PrefKey[]> Installed = new(() => []);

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
