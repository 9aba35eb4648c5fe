using Brimora.Persistence;
using Driftwake.Shell.Save;

namespace Driftwake.Player;

/// <summary>Owns the player record for the whole run.</summary>
public sealed class PlayerManager
{
    private readonly IDataService _store;
    private readonly ItemDatabase _items;
    private readonly ContainersFactory _containers;
    private PlayerJson? _player;

    public PlayerManager(IDataService store, ItemDatabase items, ContainersFactory containers)
    {
        (_store, _items, _containers) = (store, items, containers);
        Load();
        if (_player is null)
            return;

        containers.Load(_player);
        if (_player.RecipeUids is null or [])
            SetStartRecipes();
    }

    public static string SAVE_KEY => SettingsPrefs.GetKey("Player");

    public bool IsNewPlayer => _player is null or { IsDie: true, RespawnType: RespawnType.NewGame };

    private PlayerJson Player => _player ?? throw new InvalidOperationException("No game has been started yet.");

    /// <summary>The version that this run has updated the save to, or "No".</summary>
    public string Version { get; set; } = "No";

    public string OldVersion { get; set; } = "";

    /// <summary>Null until a first game has been started.</summary>
    public PlayerJson? GetPlayerJson() => _player;

    public PlayerJson? Load() => _player = LoadData();

    /// <summary>Reads the stored record without adopting it.</summary>
    public PlayerJson? LoadData() => _store.GetObject<PlayerJson>(SAVE_KEY);

    public PlayerJson Create()
    {
        _player = new PlayerJson();
        SetStartRecipes();
        return _player;
    }

    /// <summary>Stores the record with what the storages now hold.</summary>
    public void Save()
    {
        _containers.Save(Player);
        SaveData();
    }

    /// <param name="record">Becomes the current record, if given.</param>
    public void SaveData(PlayerJson? record = null)
    {
        _player = record ?? Player;
        if (!SaveGameManager.SandboxEnabled)
            _store.SetObject(SAVE_KEY, _player);
    }

    public void SetStartRecipes()
    {
        ClearRecipes();
        AddRecipes(
            _items
                .Recipes.Where(recipe => recipe.Time == 0 && recipe.Level <= Player.Level)
                .Select(recipe => recipe.Uid)
        );
    }

    public void ClearRecipes() => (Player.RecipeUids, Player.RecipeTimers) = ([], []);

    public void AddRecipes(IEnumerable<string> uids)
    {
        foreach (var uid in uids)
        {
            Player.RecipeUids.Add(uid);
            Player.RecipeTimers.Add(Time.LocalNow.Ticks);
        }
    }

    public void RemoveAllContainers()
    {
        // The station uids go with their values: a record whose two lists differ in length is taken for a damaged one.
        (Player.Containers, Player.UidEntries, Player.Entries) = ([], [], []);
        _containers.RemoveAllContainers();
    }
}
