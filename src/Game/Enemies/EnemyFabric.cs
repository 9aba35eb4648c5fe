using Brimora.Timers;
using Driftwake.Enemies.Commandos;
using Driftwake.Enemies.Critters;
using Driftwake.Enemies.RaftZombie;
using Driftwake.Enemies.Shark;
using Driftwake.Enemies.Soldiers;
using Driftwake.Enemies.Swimmers;
using Driftwake.Items.Loot;
using Driftwake.Player.Combat.HealthBars;
using Driftwake.Shell.Statistics;

namespace Driftwake.Enemies;

/// <summary>Makes every enemy, with its loot and its mind, and knows the live ones by their bodies.</summary>
public sealed class EnemyFabric(
    EnemyPrefab enemyPrefab,
    Managers managers,
    EnemyModels models,
    Injector injector,
    HealthBarManager barManager,
    StatisticsInc statisticsInc,
    EnemyDestroy enemyDestroy,
    DropContainerManager containerManager,
    GameTimer gameTimer
) : IInitializable
{
    private readonly Dictionary<int, IEnemyManager> _enemies = [];
    private SceneObject? _parent;

    public void Initialize() => CreateParent();

    /// <returns>The started enemy, or nothing for an index that names no known kind.</returns>
    public IEnemyManager? Create(EnemyIndex? index, Vector3 position, Vector3 angles)
    {
        if (index is null || index.Uid == "")
        {
            Log.Error($"[EnemyFabric] try to create enemy with corrupt Index = '{index}'");
            return null;
        }
        if (GetTypeManager(index.Uid) is not { } kind)
            return null;

        var model = models.Get(index);
        var manager = GetManager(kind);
        var body = CreateBody(index.Uid, model.Scale, position, angles);
        AddLoot(body, model.ContainerId);

        manager.Initialiaze(body, model);
        _enemies[body.Id] = manager;
        manager.StartEnemy();
        if (gameTimer.IsPause && index.Uid != ManagerEnemyShark.Kind)
            manager.Pause();
        return manager;
    }

    public IEnemyManager GetManager(TypeManager kind) =>
        kind switch
        {
            TypeManager.Crab => injector.Create<CrabManager>(),
            TypeManager.Spider => injector.Create<EnemyManager>(),
            TypeManager.ZombieSoldier => injector.Create<ManagerZombieSoldier>(),
            TypeManager.ZombieWalking => injector.Create<ManagerZombieSoldierWalking>(),
            TypeManager.ZombieTutorial => injector.Create<ManagerZombie>(),
            TypeManager.ZombieSwimmer => injector.Create<ManagerSwimmer>(),
            TypeManager.ZombieSwimmerOnRaft => injector.Create<ManagerSwimmerOnRaft>(),
            TypeManager.ZombieCommando => injector.Create<ManagerCommando>(),
            TypeManager.ZombieCommandoOnRaft => injector.Create<ManagerCommandoOnRaft>(),
            TypeManager.Shark => injector.Create<ManagerEnemyShark>(),
            _ => throw new ArgumentOutOfRangeException(
                nameof(kind),
                kind,
                "Не определено создание менеджера врага в EnemyFabric"
            ),
        };

    public TypeManager? GetTypeManager(string uid) => managers.Get(uid)?.Manager;

    public IEnemyManager? GetManager(SceneObject body) => GetManager(body.Id);

    public IEnemyManager? GetManager(int id) => _enemies.GetValueOrDefault(id);

    public IReadOnlyDictionary<int, IEnemyManager> GetManagers() => _enemies;

    /// <param name="uid">Kind and level.</param>
    public bool HasManager(string uid) => _enemies.Values.Any(enemy => enemy.GetTruncateUid == uid);

    public void PauseAll(bool pause)
    {
        foreach (var enemy in _enemies.Values.ToArray())
        {
            if (pause)
                enemy.Pause();
            else
                enemy.Resume();
        }
    }

    /// <param name="player">The player has killed and looted it.</param>
    public void Destroy(SceneObject body, bool player)
    {
        if (!_enemies.TryGetValue(body.Id, out var manager))
            return;
        // A body that went some other way, or whose root did, has nothing left to take down or to tell of. What is
        // kept of it still goes: its entry, or the registry would go on pausing, counting and announcing an enemy that
        // is not there, and its bar and loot, whose marker would stand where it fell.
        if (!body.IsAlive || body.Parent is not { IsAlive: true })
        {
            barManager.Remove(body);
            containerManager.Forget(body);
            Forget(body.Id, manager);
            return;
        }

        try
        {
            if (player)
                statisticsInc.Fire("player.enemyKills");
            else
                enemyDestroy.Fire(manager);
            barManager.Remove(body);
            // Its loot was registered as it was made; this manager outlives the island that the body leaves with.
            containerManager.Forget(body);
            body.Parent?.Destroy();
            enemyPrefab.DisposeUid(manager.GetModel.Index.Uid);
            if (_enemies.ContainsKey(body.Id))
                Forget(body.Id, manager);
        }
        catch (KeyNotFoundException e)
        {
            Log.Error($"[EnemyFabric] Destroy| Not key {e.Message}");
        }
    }

    /// <summary>
    /// Sweeps the registry as it stands. One that a listener adds on the way stops the sweep; it and those that were
    /// still to come are taken down after it all the same, as nothing would reach a body that the registry forgot.
    /// </summary>
    public void DestroyAllEnemies()
    {
        lock (_enemies)
        {
            try
            {
                foreach (var enemy in _enemies.Values)
                    Destroy(enemy.GetObject, player: false);
            }
            catch (InvalidOperationException e)
            {
                Log.Error($"[EnemyFabric] DestroyAllEnemies|{e.Message}");
                foreach (var enemy in _enemies.Values.ToArray())
                    Destroy(enemy.GetObject, player: false);
            }
            finally
            {
                _enemies.Clear();
                enemyPrefab.DisposeAll();
            }
        }
    }

    private void Forget(int id, IEnemyManager manager)
    {
        _enemies.Remove(id);
        manager.Destroy();
        manager.Release();
    }

    private SceneObject CreateParent() => _parent ??= Scene.Active.Add("Enemies");

    private SceneObject CreateBody(string kind, float scale, Vector3 position, Vector3 angles)
    {
        var root = enemyPrefab.GetPrefab(kind).Build();
        (root.Tag, root.Layer, root.LocalScale) = (Tags.Enemy, Layers.Enemy, new Vector3(scale));
        var body = root.Children[0];
        (body.Position, body.EulerAngles) = (position, angles);
        root.SetParent(CreateParent());
        return body;
    }

    /// <summary>The loot is drawn now and locked until death. When it goes, the enemy goes with it.</summary>
    private void AddLoot(SceneObject body, string containerId)
    {
        var container = body.Add(new DropContainerComponent(containerId, TypeDropContainers.Enemy) { Enabled = false });
        containerManager.CreateContainer(body);
        container.OnDestroy += () => Destroy(body, player: true);
    }
}
