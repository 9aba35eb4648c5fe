using Brimora.Persistence;
using Driftwake.Islands.Data;
using Driftwake.Islands.Scenery;
using Driftwake.Islands.Voyage;
using Driftwake.Player;
using Driftwake.Shell.Save;

namespace Driftwake.Islands;

/// <summary>Owns the islands round the raft's anchor, and saves them.</summary>
public sealed class IslandsGenerator(
    IslandsFabric fabric,
    IDataService store,
    PlayerManager player,
    IslandsSystem system
) : IInitializable
{
    private readonly List<IslandManager> _islands = [];

    /// <summary>The island that the boat was rowing to when the game was left, read before the radar redraws them.</summary>
    private readonly Index? _rowingTo = store
        .GetObject<IslandModels>(Key)
        ?.Models.Find(model => model is { InMoving: true })
        ?.Index.Initialize();

    public IReadOnlyList<IslandManager> IslandManagers => _islands;

    private static string Key => SettingsPrefs.GetKey(nameof(IslandsGenerator));

    public void Initialize()
    {
        if (SaveGameManager.SandboxEnabled)
            return;
        if (!player.IsNewPlayer)
            Load();
        // The radar and the chart draw the islands afresh while the scene starts, so the trip waits until they have.
        Tween.RealDelay(0, ResumeRowing);
    }

    public void CreateIslandsForAnchor(int anchor)
    {
        if (!PlayerPositionManager.IsIslandVisible)
            return;
        DestroyIslands();
        system.GetIslandsFromAnchor(anchor).ForEach(place => CreateIsland(place.Uid));
        Save();
    }

    public void DestroyAllIslands()
    {
        DestroyIslands();
        Application.UnloadUnusedAssets();
        Save();
    }

    public void RegenerateIsland(Index index)
    {
        if (GetIsland(index) is not { } island)
        {
            Log.Error($"[{nameof(IslandsGenerator)}] can't find manager for island {index}");
            return;
        }
        island.DestroyIsland();
        _islands.Remove(island);
        Application.UnloadUnusedAssets();
        CreateIsland(index);
        Save();
    }

    public void StartIsland(Index index)
    {
        if (GetIsland(index) is { } island)
        {
            island.OnIslandClick();
            return;
        }
        Log.Warning($"Island not found {index}");
        CreateIsland(index);
    }

    public void StartIsland(Vector3 position) =>
        _islands.Find(island => island.Island.Position.Approximately(position))?.OnIslandClick();

    public void UpdateMarkers() => _islands.ForEach(island => island.UpdateMarker());

    public void UpdateMarker(Index index) => GetIsland(index)?.UpdateMarker();

    public IslandManager? GetIsland(Index index) => _islands.Find(island => island.GetModel().Index == index);

    public IslandManager? GetIsland(IslandView view) => _islands.Find(island => island.IslandView == view);

    public IslandManager? GetTutorialIsland() => GetIsland(Index.GetTutorial());

    public void Save()
    {
        Log.Info($"Save Islands Numbers !!!\n{DescribeKeys()}\n[archipelagoNumber.islandNumber.timerId]");
        store.SetObject(Key, new IslandModels { Models = [.. _islands.Select(island => island.GetModel())] });
        store.Save();
    }

    /// <summary>Whether there are islands afterwards. Those that the radar has already brought up are left alone.</summary>
    public bool Load()
    {
        if (_islands.Count > 0 || store.GetObject<IslandModels>(Key) is not { } record)
            return _islands.Count > 0;
        foreach (var model in record.Models)
        {
            if (model is null)
            {
                Log.Error("[IslandGenerator] in Load() null model");
                break;
            }
            model.Index = model.Index.Initialize();
            RepairContainers(model);
            _islands.Add(fabric.CreateFromModel(model, Save));
        }
        Log.Info($"Load Islands Numbers!!! [archipelagoNumber.islandNumber.timerId]\n{DescribeKeys()}");
        return _islands.Count > 0;
    }

    // The islands' record is the main game's: a sandbox that saved it at a pause would write its own empty list over it.
    private void Construct(Pause pause) =>
        pause.Listen(isPaused =>
        {
            if (isPaused && !SaveGameManager.SandboxEnabled)
                Save();
        });

    /// <summary>A stored box forgets its template, so the boxes of a loaded island are drawn again.</summary>
    private void RepairContainers(IslandModel model)
    {
        if (model.Containers is null)
            Log.Info($"[IslandGenerator] Null Containers in model {model.Index}\nisland type = {model.IslandType}");
        else if (model.Containers.Exists(entry => entry.Container is null))
            Log.Info(
                $"[IslandGenerator] Null Containers Count = {model.Containers.Count} in model {model.Index}\n"
                    + $"island type = {model.IslandType}"
            );
        else
            return;

        model.Containers = fabric.CreateContainersFromTable(model);
        Log.Info(
            $"[IslandGenerator] Create new containers on island {model.Index}\nisland type = {model.IslandType}\n"
                + $"new containers count = {model.Containers.Count}"
        );
    }

    /// <summary>The fare was paid before the game was left, so the boat goes on without taking it again.</summary>
    private void ResumeRowing()
    {
        if ((_islands.Find(island => island.GetModel().InMoving) ?? GetRowedTo()) is not { } rowing)
            return;
        rowing.GetModel().InMoving = true;
        rowing.MovingToIsland(0);

        IslandManager? GetRowedTo() => _rowingTo is { } key ? GetIsland(key) : null;
    }

    private void CreateIsland(Index index) => _islands.Add(fabric.CreateIsland(index, Save));

    private void DestroyIslands()
    {
        _islands.ForEach(island => island.DestroyIsland());
        _islands.Clear();
    }

    private string DescribeKeys() => string.Join(' ', _islands.Select(island => island.GetModel().Index));

    public sealed class IslandModels
    {
        public List<IslandModel?> Models = [];
    }
}
