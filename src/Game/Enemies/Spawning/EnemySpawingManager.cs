/*
 * Creates a shark at initialisation and again when the deadline set by SharkRestart passes, and
 * sends a zombie on a raft when a quest whose name ends in "06" awakes. Step must be called
 * repeatedly, since it alone acts on the shark deadline and on a raft held back by a pause. The
 * pause signal goes to the fabric's enemies and also sets the flag that decides whether the raft
 * waits.
 */
using Brimora.Levels;
using Brimora.Stepping;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Enemies.Shark;
using Driftwake.Enemies.Vehicles;

namespace Driftwake.Enemies.Spawning;

/// <summary>Sees to it that the open sea always has its shark, and sends the zombie that teaches fighting.</summary>
public sealed class EnemySpawingManager : IInitializable, IStepable
{
    public const float TIME_TO_RESURRECT_SHARK = 7;

    private readonly EnemyFabric _enemyFabric;
    private readonly VehiclesSpawingManager _vehiclesSpawing;
    private float? _timeFindShark;
    private bool _needCreateZombieTutorialRaft;

    public EnemySpawingManager(
        EnemyFabric enemyFabric,
        VehiclesSpawingManager vehiclesSpawing,
        QuestAwake questAwake,
        Pause pauseInGame,
        UnloadLevel unloadLevel
    )
    {
        (_enemyFabric, _vehiclesSpawing) = (enemyFabric, vehiclesSpawing);
        questAwake.Listen(InitialiazeZombieRaft);
        pauseInGame.Listen(OnPauseInGame);
        unloadLevel.Listen(enemyFabric.DestroyAllEnemies);
    }

    public bool IsPaused { get; private set; }

    public void Initialize() => CreateShark();

    public void Step()
    {
        if (_needCreateZombieTutorialRaft)
            CreateZombieTutorialRaft();
        // With no deadline the comparison with null is false. A restart at 100 sets 107, and the
        // first step from then on clears it and creates one shark.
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

    public void CreateZombieTutorialRaft()
    {
        // Cleared first, so that a postponed raft is sent once and not again on each later step.
        _needCreateZombieTutorialRaft = false;
        var raft = _vehiclesSpawing.CreateRaft(ModelVehicles.Raft);
        var zombie = _enemyFabric.Create(new(ManagerZombie.Kind, 1), Vector3.Zero, new(0, 90, 0))!;
        raft.SetPassenger(zombie.GetObject, Vector3.Up * VehicleTemplates.Deck);
        raft.StartMove();
    }

    /// <summary>The raft sets out at once, or on the first step after a pause.</summary>
    private void InitialiazeZombieRaft(string questName)
    {
        if (!questName.EndsWith("06", StringComparison.Ordinal))
            return;
        if (IsPaused)
            _needCreateZombieTutorialRaft = true;
        else
            CreateZombieTutorialRaft();
    }

    private void OnPauseInGame(bool isPause)
    {
        _enemyFabric.PauseAll(isPause);
        IsPaused = isPause;
    }
}
