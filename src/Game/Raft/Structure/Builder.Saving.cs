using Brimora.Levels;
using Driftwake.Shell.Save;

namespace Driftwake.Raft.Structure;

public sealed partial class Builder
{
    public const string SaveKeySandbox = "save.sandbox.building";

    private static readonly PerRun<List<string>> MainGameBuildings = new(() => []);

    /// <summary>Section uids that a load clears away.</summary>
    internal static readonly string[] Unnecessary =
    [
        "HalloweenPumpkin",
        "HalloweenStation",
        "ChristmasTreeStation",
        "LobsterTrap",
        "NetForCatching",
    ];

    private readonly string _saveKey = SettingsPrefs.GetKey(nameof(Builder));
    private BuilderJson? _tempBuilding;
    private bool _loaded;

    private readonly RaftRecord _record = new();

    private string CurrentKey => SaveGameManager.SandboxEnabled ? SaveKeySandbox : _saveKey;

    /// <summary>As of the last time that a sandbox game was loaded.</summary>
    public static bool IsBuildInMainGame(string uid) => MainGameBuildings.Value.Contains(uid);

    public bool IsItemInNormalModeBuilded(string element) =>
        (_tempBuilding ??= Read(_saveKey)).Sections.Exists(section => section.Element == element);

    public void Save()
    {
        // Before a load the raft is empty, and writing that would lose the saved one.
        if (!_loaded)
            return;

        _buildingsChange.Fire(GetBuildedItems());
        List<Section> sections = [.. _instances.Values.Select(piece => piece.Section)];
        if (!_record.IsWritten(_dataService, CurrentKey, sections))
            _record.Write(_dataService, CurrentKey, sections);
        _dataService.Save();
    }

    /// <returns>Whether there was a raft to load.</returns>
    public bool Load()
    {
        if (Scene.Active.Name is SceneNames.Map or SceneNames.Splash or SceneNames.GameOver)
            return false;

        Clear();
        CreateParent();
        var record = Read(CurrentKey);
        foreach (var section in record.Sections)
        {
            section.Element = Renamed(section.Element);
            if (_constructions.FindSafe(section.Element, out var construction))
                Add(section, construction, counted: false);
        }
        // Once for the whole raft: after each piece, a big raft's load took time that grew with the square of its size.
        Measure();

        _loaded = true;
        _woodChop.ShowConstructions(Scene.Active.Name == SceneNames.Game);
        RemoveUnnecessaryBuilding();
        _buildingsChange.Fire(GetBuildedItems());
        if (SaveGameManager.SandboxEnabled)
            MainGameBuildings.Value = Read(_saveKey).Sections.ConvertAll(section => section.Element);
        return record.Sections.Count > 0;
    }

    /// <summary>Old saves know the wooden pieces by shorter names.</summary>
    internal static string Renamed(string element) =>
        element is "Wall" or "Fence" or "Foundation" ? "Wooden" + element : element;

    private void RemoveUnnecessaryBuilding()
    {
        foreach (var uid in Unnecessary.Where(_instances.ContainsKey))
            RemoveObject(uid);
    }

    private BuilderJson Read(string key) => _dataService.GetObject<BuilderJson>(key) ?? new();
}
