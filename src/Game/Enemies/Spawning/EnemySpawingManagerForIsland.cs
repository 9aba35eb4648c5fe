namespace Driftwake.Enemies.Spawning;

/// <summary>Makes an island's enemies, and takes them away with it.</summary>
public sealed class EnemySpawingManagerForIsland
{
    private readonly EnemyFabric _enemyFabric;
    private readonly List<IEnemyManager> _enemies = [];

    public EnemySpawingManagerForIsland(EnemyFabric enemyFabric, Pause pauseInGame)
    {
        _enemyFabric = enemyFabric;
        pauseInGame.Listen(enemyFabric.PauseAll);
    }

    public IEnemyManager? Spawn(EnemyIndex index, SceneObject place) =>
        Create(index, place.Position, place.EulerAngles);

    /// <summary>
    /// Turned any way about the vertical only: a crab that walks on the ground keeps its body level, and one spawned
    /// on its back or its side would stay so until it first moved.
    /// </summary>
    public void CreateCrab(Vector3 position) => Create(new("Crab", 1), position, Vector3.Up * Rng.Range(0f, 360));

    public void RemoveAllEnemies()
    {
        if (_enemies.Count == 0)
            return;

        Log.Info($"enemy destroy {_enemies.Count}");
        foreach (var enemy in _enemies)
            _enemyFabric.Destroy(enemy.GetObject, player: false);
        // Those gone are forgotten, or the list would hold every island's dead for the rest of the scene.
        _enemies.Clear();
    }

    private IEnemyManager? Create(EnemyIndex index, Vector3 position, Vector3 angles)
    {
        var enemy = _enemyFabric.Create(index, position, angles);
        if (enemy is not null)
            _enemies.Add(enemy);
        return enemy;
    }
}
