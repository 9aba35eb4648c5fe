namespace Driftwake.Shell.Save;

public sealed class SaveGameManager
{
    public const string VersionKey = "Save.Version";

    private static readonly PerRun<bool> Sandbox = new();

    /// <summary>A sandbox game has no costs, wear or damage, and never writes the main game's records.</summary>
    public static bool SandboxEnabled
    {
        get => Sandbox.Value;
        set => Sandbox.Value = value;
    }
}
