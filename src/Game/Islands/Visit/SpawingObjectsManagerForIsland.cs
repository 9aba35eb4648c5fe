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

    public IslandModel? GetModel() => _model;

    public int GetGeneratedCountContainers() => _objects.Count;

    /// <summary>How many of the boxes have been emptied.</summary>
    /// <remarks>
    /// Counted from the boxes themselves, and each drawn box strikes its own entry from the model when it goes (see
    /// <see cref="CreateContainers"/>). Reckoning by marker index against the model's list instead goes wrong once a
    /// scene brings boxes of its own: they come first among the markers but are never in the list, so they would count
    /// as taken from the start and an emptied box would strike another box's entry.
    /// </remarks>
    public int GetSeeObjects() => _objects.Count(container => !container.IsAlive);

    public void Create(EnvironmentModel? places, IslandModel? model)
    {
        _model = model;
        if (model is not null)
            model.Containers = fabric.Value.CreateContainersFromTable(model);
        if (places is null || !CreateContainers(places, model))
            return;
        CreateEnemies(places, model!);
    }

    public void Destroy()
    {
        RemoveEnemies();
        dropPrefabs.DisposeAll();
        _objects.ForEach(container => containers.Value.FullDestroy(container));
        _objects.Clear();
    }

    private void Construct(GetPickable getPickable, TutorialQuestStart questStart, OnPickupDropContainer onPickup)
    {
        getPickable.Listen(GetResource);
        questStart.Listen(OnQuestStart);
        onPickup.Listen(OnRemoveContainer);
    }

    /// <summary>Only checks what it was given: each drawn box strikes its own entry as it goes (see <see cref="GetSeeObjects"/>).</summary>
    private void OnRemoveContainer(DropContainerComponent? container)
    {
        if (container is null)
            Log.Error("[SpawingObjectsManagerForIsland] can't remove containet couse drop == null");
    }

    /// <summary>False when there is no model: the islands' record is wiped then, and the visit brings only the scene's own boxes.</summary>
    private bool CreateContainers(EnvironmentModel places, IslandModel? model)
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
                container.OnDestroy += () => model.Containers.Remove(entry);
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
        if (quest == "Tutorial37_FindBoxes")
            markers.CreateMarkers(_objects.Where(container => container.IsAlive), withArrow: true);
    }
}
