using Brimora.Levels;
using Brimora.Persistence;
using Driftwake.Islands.Data;
using Driftwake.Islands.Scenery;
using Driftwake.Items.Loot;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Islands.Visit;

/// <summary>Fills the island that the player visits, and keeps its model in step with what is taken and killed.</summary>
public sealed partial class SpawingObjectsManagerForIsland(
    MarkerInstaller markers,
    Lazy<DropContainerManager> containers,
    DropPrefabs dropPrefabs,
    IslandRequired required,
    Lazy<IslandsFabric> fabric,
    StatisticsInc statisticsInc,
    IDataService store
)
{
    /// <summary>The tutorial asks for this many boxes, and is given those that the island lacks.</summary>
    private const int TutorialBoxes = 3;

    private readonly List<DropContainerComponent> _objects = [];
    private IslandModel? _model;
    private bool _isListen;

    /// <summary>The entry of the model's list whose box was opened, to strike once it has been emptied; -1 for none.</summary>
    private int _forRemove = -1;

    private DropContainerComponent? _chosen;

    private GetPickable _getPickable = null!;
    private OnPickupDropContainer _onPickup = null!;
    private RemoveDropContainer _removeDropContainer = null!;

    public IslandModel? GetModel() => _model;

    public int GetGeneratedCountContainers() => _objects.Count;

    /// <summary>How many of the boxes have been emptied: those set out less those still in the model's list.</summary>
    public int GetSeeObjects() => _model is null ? 0 : _objects.Count - _model.Containers.Count;

    public void Create(EnvironmentModel? places, IslandModel? model)
    {
        _model = model;
        if (model is not null)
            model.Containers = fabric.Value.CreateContainersFromTable(model);
        if (places is null || !CreateContainers(places, model))
            return;
        CreateEnemies(places, model!);
        Listen();
    }

    public void Destroy()
    {
        Unlisten();
        _enemies.Value.RemoveAllEnemies();
        dropPrefabs.DisposeAll();
        _objects.ForEach(container => containers.Value.FullDestroy(container));
        _objects.Clear();
    }

    private void Construct(
        GetPickable getPickable,
        OnPickupDropContainer onPickup,
        RemoveDropContainer removeDropContainer,
        TutorialQuestStart questStart,
        UnloadLevel unload
    )
    {
        (_getPickable, _onPickup, _removeDropContainer) = (getPickable, onPickup, removeDropContainer);
        questStart.Listen(OnQuestStart);
        unload.Listen(Unlisten);
    }

    /// <summary>
    /// From arrival until the island goes: before, or after, what is taken and killed belongs to no island here, and
    /// those that leave with it have not been killed.
    /// </summary>
    private void Listen()
    {
        if (_isListen)
            return;
        _isListen = true;
        _onPickup.Listen(OnRemoveContainer);
        _removeDropContainer.Listen(RemoveMarkedContainer);
        _enemyDestroy.Listen(OnEnemyDestroy);
        _getPickable.Listen(GetResource);
    }

    private void Unlisten()
    {
        _isListen = false;
        _onPickup.Unlisten(OnRemoveContainer);
        _removeDropContainer.Unlisten(RemoveMarkedContainer);
        _enemyDestroy.Unlisten(OnEnemyDestroy);
        _getPickable.Unlisten(GetResource);
    }

    /// <summary>The boxes are marked in the order of the list, so a box's marker stands where its entry does.</summary>
    private void OnRemoveContainer(DropContainerComponent? container)
    {
        if (container is null)
        {
            Log.Error("[SpawingObjectsManagerForIsland] can't remove containet couse drop == null");
            return;
        }
        if (
            _model is not null
            && markers.GetMarkerIndex(container) is var index and >= 0
            && index < _model.Containers.Count
        )
            (_forRemove, _chosen) = (index, container);
    }

    /// <summary>
    /// Strikes the chosen entry only while its own box is the one being emptied. A box left full when it was closed
    /// stays chosen, and what is emptied next may be no island box at all (an enemy's loot, a chest at sea): struck
    /// for that, the box would count as taken while it still stands.
    /// </summary>
    private void RemoveMarkedContainer()
    {
        if (_model?.Containers is not { } list || _forRemove < 0 || _forRemove >= list.Count)
            return;
        if (_chosen is null || !containers.Value.IsCurrent(_chosen))
            return;
        list.RemoveAt(_forRemove);
        (_forRemove, _chosen) = (-1, null);
    }

    /// <summary>False when there is no model: the islands' record is wiped then, and the visit brings only the scene's own boxes.</summary>
    private bool CreateContainers(EnvironmentModel places, IslandModel? model)
    {
        for (var redrawn = false; ; redrawn = true)
        {
            try
            {
                return SetOutContainers(places, model);
            }
            // A mismatch that no one box accounts for: once, the boxes are drawn anew and set out again.
            catch (InvalidOperationException exception) when (!redrawn && model is not null)
            {
                Log.Error($"[SpawingObjectsManagerForIsland] Containers are set out again: {exception.Message}");
                _objects.Except(places.GetMyDropContainers()).ToList().ForEach(containers.Value.FullDestroy);
                model.Containers = fabric.Value.CreateContainersFromTable(model);
            }
        }
    }

    private bool SetOutContainers(EnvironmentModel places, IslandModel? model)
    {
        _objects.Clear();
        var row = model is null ? null : required.GetRequirements(model.Index);
        _objects.AddRange(places.GetMyDropContainers().Where(container => container.Exists()));
        if (model is null)
        {
            RegisterAll(row);
            Log.Error("[SpawingObjectsManagerForIsland] Null model");
            store.Delete(SettingsPrefs.GetKey(nameof(IslandsGenerator)));
            return false;
        }
        if (model.Containers is null)
        {
            Log.Error("[SpawingObjectsManagerForIsland] Null containers! Create new.");
            model.Containers = fabric.Value.CreateContainersFromTable(model);
        }

        var spots = new FreeSpots(places.GetMaxDropPlaces());
        foreach (var entry in model.Containers)
        {
            if (entry.Container is not { } template)
            {
                Log.Error("[SpawingObjectsManagerForIsland] One of containers is null! ");
                continue;
            }
            try
            {
                if (entry.Place == DropContainersForIsland.Unplaced)
                    entry.Place = spots.Take();
                var spot = places.GetPlaceForDropContainer(entry.Place);
                var container = template.Spawn(
                    Ground.At(spot.Position) ?? spot.Position,
                    spot.Rotation,
                    places.SceneObject
                );
                container.TypeDropContainers = entry.Kind;
                _objects.Add(container);
            }
            // A template that is not a loot box: the others are still set out.
            catch (InvalidOperationException exception)
            {
                Log.Error("Ошибка при создании контейнеров! " + exception.Message);
            }
        }

        RegisterAll(row);
        if (!Lessons.AreOver)
        {
            Log.Info($"Containers={model.Containers.Count}");
            for (var count = model.Containers.Count; count < TutorialBoxes; count++)
                statisticsInc.Fire("island.dropcontainers.get");
        }
        markers.CreateMarkers(_objects, withArrow: false);
        return true;
    }

    /// <summary>
    /// Registers the boxes once all of them stand, after every spot has been drawn: registering draws each box's
    /// contents, and drawing them between the spots would change every draw that follows, so a seed would no longer
    /// set out the island it always has.
    /// </summary>
    private void RegisterAll(IslandRequiredModel? row) =>
        _objects.ForEach(container =>
            containers.Value.CreateContainer(container, row?.Prize ?? "", row?.ProbalityPrize ?? 0)
        );

    private void OnQuestStart(string quest)
    {
        // Only the boxes still standing: a taken box is gone from the scene, so its marker would stay where it stood,
        // with nothing to take it down, and the lesson's arrows would lead to nothing.
        if (quest == "Tutorial37_FindBoxes")
            markers.CreateMarkers(_objects.Where(container => container.IsAlive), withArrow: true);
    }
}
