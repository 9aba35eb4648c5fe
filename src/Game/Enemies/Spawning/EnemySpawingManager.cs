using Brimora.Levels;
using Brimora.Stepping;
using Driftwake.Enemies.Shark;

namespace Driftwake.Enemies.Spawning;

/// <summary>Sees to it that the open sea always has its shark.</summary>
public sealed class EnemySpawingManager : IInitializable, IStepable
{
    public const float TIME_TO_RESURRECT_SHARK = 7;

    private readonly EnemyFabric _enemyFabric;
    private float? _timeFindShark;

    public EnemySpawingManager(EnemyFabric enemyFabric, Pause pauseInGame, UnloadLevel unloadLevel)
    {
        _enemyFabric = enemyFabric;
        pauseInGame.Listen(OnPauseInGame);
        unloadLevel.Listen(enemyFabric.DestroyAllEnemies);
    }

    public bool IsPaused { get; private set; }

    public void Initialize() => CreateShark();

    public void Step()
    {
        if (Time.Now >= _timeFindShark)
        {
            _timeFindShark = null;
            CreateShark();
        }
    }

    /// <summary>A carcass that is still afloat does not hold up the next shark.</summary>
    public void SharkRestart() => _timeFindShark = Time.Now + TIME_TO_RESURRECT_SHARK;

    public void CreateShark()
    {
        Log.Info("CREATE SHARK");
        _enemyFabric.Create(new(ManagerEnemyShark.Kind, 1), Vector3.Zero, Vector3.Zero);
    }

    private void OnPauseInGame(bool isPause)
    {
        _enemyFabric.PauseAll(isPause);
        IsPaused = isPause;
    }
}
