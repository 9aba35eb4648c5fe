/*
 * Builds islands from the tables and the chart. CreateIsland draws a new model with its position,
 * enemies and trash and hands it to CreateFromModel, where a loaded island enters directly with
 * its saved model. Containers are drawn separately through CreateContainersFromTable, which
 * IslandsGenerator calls when a loaded model lacks usable ones. The places that environment gives
 * for the island type cap each of these draws.
 */
using Brimora.Assets;
using Driftwake.Enemies;
using Driftwake.Islands.Chart;
using Driftwake.Islands.Data;
using Driftwake.Islands.Voyage;
using Driftwake.Items.Loot;
using Driftwake.Raft.Debris;

namespace Driftwake.Islands;

/// <summary>Draws what an island holds, and stands it in the direction in which the chart shows it.</summary>
public sealed class IslandsFabric(
    Injector injector,
    IslandsEnvironmentObjects environment,
    DropPrefabs dropPrefabs,
    EnemiesOnIslands enemies,
    MapIslandGenerator chart,
    IslandsSystem system,
    IslandDropData drops
)
{
    public const float MAX_DISTANCE = 400;

    /// <summary>
    /// Two thirds of 400 is about 267, so a bunker stands nearer than the other islands.
    /// </summary>
    private const float BunkerDistance = MAX_DISTANCE * 2 / 3;
    private const int AttemptsPerTrashSpot = 3;

    /// <summary>
    /// Created on first use and then kept, so the islands made here share one parent.
    /// </summary>
    public SceneObject GetParent => field ??= Scene.Active.Add("Islands");

    public IslandManager CreateIsland(Index index, Action save)
    {
        var type = system.GetModelIsland(index).Type;
        var room = environment.GetPlace(type);
        var model = new IslandModel
        {
            Index = index,
            IslandType = type,
            Position = GetPosition(index, type),
            Enemies = CreateEnemies(index, room),
            Trash = CreateTrash(environment.GetAvailableTrash(), room.MaxTrash),
        };
        return CreateFromModel(model, save);
    }

    /// <summary>
    /// The injector supplies the manager's services and only the save action is passed by hand. The
    /// manager has no model until its own CreateIsland has run, so both steps belong together.
    /// </summary>
    public IslandManager CreateFromModel(IslandModel model, Action save)
    {
        var island = injector.Create<IslandManager>(save);
        island.CreateIsland(model, GetParent);
        return island;
    }

    public List<DropContainersForIsland> CreateContainersFromTable(IslandModel model) =>
        CreateContainersFromTable(model.Index.GetUid(), model.IslandType);

    /// <summary>
    /// The limit applies before the containers are drawn, so a kind that yields none still uses up
    /// a place: with a limit of 3 and one failure, two come back.
    /// </summary>
    public List<DropContainersForIsland> CreateContainersFromTable(string islandIndex, IslandTypes type) =>
        [
            .. drops
                .GetDropContainers(islandIndex)
                .Take(environment.GetPlace(type).MaxContainer)
                .Select(CreateContainer)
                .OfType<DropContainersForIsland>(),
        ];

    private static List<TrashForIsland> CreateTrash(List<Trashes> kinds, int spots)
    {
        List<TrashForIsland> trash = [];
        // An attempt is lost when its spot is taken or no kind is drawn. Four spots allow 12
        // attempts, so the island may end up with fewer than four pieces, but no two share a spot.
        // Zero spots give an empty list.
        for (var attempt = 0; attempt < AttemptsPerTrashSpot * spots && trash.Count < spots; attempt++)
        {
            var (kind, spot) = (Weighted.Draw(kinds, each => each.Probability), Rng.Range(0, spots));
            if (kind is not null && !trash.Exists(piece => piece.Place == spot))
                trash.Add(new(kind.Uid, spot));
        }
        return trash;
    }

    private Vector3 GetPosition(Index index, IslandTypes type)
    {
        // Only the direction from the anchor counts, not the distance on the chart, and the
        // chart's Y becomes the scene's Z. An offset of (3, 4) becomes (0.6, 0, 0.8), which puts
        // an ordinary island at (240, 0, 320).
        var onChart = chart.GetIsland(index) - chart.GetAnchor(system.GetAnchor(index));
        return new Vector3(onChart.X, 0, onChart.Y).Normalized
            * (type == IslandTypes.Bunker ? BunkerDistance : MAX_DISTANCE);
    }

    private List<EnemyIndex> CreateEnemies(Index index, MaxPlaces room)
    {
        var drawn = enemies.GetEnemies(index);
        if (room.MaxEnemy > 0 && drawn.Count > room.MaxEnemy)
            Log.Info(
                $"Врагов больше чем мест для них !!! Для острова '{room.ForIsland}', и индекса = {index}\n "
                    + $"Врагов - {drawn.Count}, мест - {room.MaxEnemy}\nИспользуем только первые {room.MaxEnemy}"
            );
        // Keeps the first ones in the order drawn. A type with no room for enemies gets an empty
        // list, without the message above.
        drawn = [.. drawn.Take(room.MaxEnemy)];
        Log.Info($"[IslandFabric] Create {drawn.Count} enemies\n for island {index}");
        return drawn;
    }

    /// <summary>
    /// Null means that no container could be made, and the caller filters it out. Only one prefab
    /// of the kind is tried, so a failed draw is not repeated with another.
    /// </summary>
    private DropContainersForIsland? CreateContainer(TypeDropContainers kind)
    {
        const string cant = "[IslandsFabric] Can't CreateContainers(..) ";
        var paths = dropPrefabs.GetPrefabNames(kind);
        if (paths is null)
        {
            Log.Warning(cant + "prefabs == null");
            return null;
        }
        if (paths.Length > 0)
        {
            var drawn = Rng.Range(0, paths.Length);
            if (ResourceLoader.Get<Template>(paths[drawn]) is Template<DropContainerComponent> template)
                return new() { Container = template, Kind = kind };
            Log.Warning(
                $"{cant}cause can't find in prefab {paths[drawn]} (prefabs[{drawn}]) script DropContainerComponent"
            );
        }
        Log.Warning($"{cant} containers({kind}).Count == 0");
        return null;
    }
}
