/*
 * Puts crabs and an island's own enemies on the ground, and keeps the island's model in step with
 * those killed. CreateEnemies stores each spawned enemy's id in its model entry, and
 * OnEnemyDestroy finds the entry by that id.
 */
using System.Text;
using Driftwake.Enemies;
using Driftwake.Enemies.Spawning;
using Driftwake.Islands.Data;
using Driftwake.Islands.Scenery;

namespace Driftwake.Islands.Visit;

public sealed partial class SpawingObjectsManagerForIsland
{
    private const float CrabRadius = 20;
    private const int MostCrabs = 2;

    [Inject]
    private readonly EnemiesOnIslands _enemyTable = null!;

    [Inject]
    private readonly Lazy<EnemySpawingManagerForIsland> _enemies = null!;

    [Inject]
    private readonly EnemyDestroy _enemyDestroy = null!;

    public void CreateAnimals(Vector3 centre)
    {
        // Each trip's crabs differ from the last, whatever the run's seed; under a test's clock this stays repeatable.
        Rng.Reseed(Time.LocalNow.GetHashCode());
        for (var crabs = Rng.RangeInclusive(1, MostCrabs); crabs > 0; crabs--)
            _enemies.Value.CreateCrab(Ground.OpenNear(centre, CrabRadius));
    }

    private void CreateEnemies(EnvironmentModel places, IslandModel model)
    {
        var redrawn = "";
        // A single entry without a Uid has the whole list drawn again, sound entries included; an
        // empty list is left empty.
        if (model.Enemies.Exists(enemy => string.IsNullOrEmpty(enemy.Uid)))
        {
            Log.Warning($"[CreateEnemies] enemies is corrupt in Model {model.Index}. Regenerate enemies");
            model.Enemies = _enemyTable.GetEnemies(model.Index);
            redrawn = $"Regenerate enemies for island {model.Index}\n";
        }
        var line = new StringBuilder(redrawn).Append($"Create {model.Enemies.Count} enemies\n");
        foreach (var enemy in model.Enemies)
            line.Append(enemy).Append(" and ");
        Log.Info(line.ToString());

        var spots = new FreeSpots(places.GetMaxEnemyPlaces());
        // Until the lessons are over only the first enemy appears, at place 0. Afterwards each one
        // takes a random free place.
        foreach (var enemy in Lessons.AreOver ? model.Enemies : model.Enemies.Take(1))
        {
            var spot = places.GetPlaceForEnemy(Lessons.AreOver ? spots.Take() : 0);
            if (_enemies.Value.Spawn(enemy, spot) is { } spawned)
                enemy.UniqueUid = spawned.GetUid;
        }
    }

    private void OnEnemyDestroy(IEnemyManager enemy)
    {
        // With no model the lookup gives null, and for an unknown id it gives -1; neither matches
        // the pattern, so nothing is removed.
        if (_model?.Enemies.FindIndex(entry => entry.UniqueUid == enemy.GetUid) is int killed and >= 0)
            _model.Enemies.RemoveAt(killed);
    }
}
