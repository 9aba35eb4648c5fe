/*
 * Keeps a list of enemies fed by the create and destroy events, and on each step points the
 * panel's button at the one nearest the player. A press turns the view to that enemy, with input
 * locked for as long as the turn takes. The events and Step change the list, Step alone writes
 * _nearest, and a press only reads it.
 */
using Brimora.Stepping;
using Driftwake.Hud;
using Driftwake.Player.Body;
using Driftwake.Quests.Targets;
using Driftwake.Shell.Statistics;

namespace Driftwake.Enemies.Notification;

/// <summary>Shows the nearest threat on a button that turns the view to it, and counts the threats that end.</summary>
public sealed class StaticENSManager : HudPanel, IStepable
{
    private const float TurnSeconds = 0.1f;

    private readonly UIStaticENSPanel _panel;
    private readonly List<IEnemyManager> _enemyList = [];

    [Inject]
    private readonly Movement _player = null!;

    [Inject]
    private readonly PlayerLookAt _onLookAt = null!;

    [Inject]
    private readonly LockInput _lockInput = null!;

    [Inject]
    private readonly UpdateInterfaceTree _updateTree = null!;

    [Inject]
    private readonly StatisticsInc _statisticsInc = null!;

    /// <summary>
    /// Stays set when the list runs empty, so a press must test it for life, and the same enemy
    /// coming back needs no new icon.
    /// </summary>
    private IEnemyManager? _nearest;

    // Heard under windows too: an attack that began or ended there would leave the button wrong for good.
    public StaticENSManager(UIStaticENSPanel panel, EnemyCreate onCreate, EnemyDestroy onDestroy)
        : base(nameof(StaticENSManager), panel)
    {
        _panel = panel;
        onCreate.Listen(OnCreate);
        onDestroy.Listen(OnDestroy);
    }

    public bool IsPaused => false;

    public void Step()
    {
        // Drops enemies whose object has died without a destroy event, before their positions are
        // read.
        _enemyList.RemoveAll(static enemy => !enemy.GetObject.IsAlive);
        if (FindNearest() is not { } nearest)
        {
            _panel.Show(false);
            return;
        }

        if (nearest != _nearest)
            _panel.SetIcon(nearest.GetModel.MarkerIcon);
        _nearest = nearest;
        // Beyond this the button has just gone from hidden to shown, so the tree event fires once
        // for each appearance and not on every step.
        if (_panel.IsShown)
            return;
        _panel.Show(true);
        _updateTree.Fire();
    }

    protected override void OnListen() => _panel.Listen(OnLookAt);

    private IEnemyManager? FindNearest()
    {
        // Squares keep the order of distances: enemies 3 and 4 away compare as 9 and 16. The first
        // listed wins a tie, and an empty list gives null.
        var (nearest, least) = (default(IEnemyManager), float.PositiveInfinity);
        foreach (var enemy in _enemyList)
            if (Vector3.DistanceSquared(enemy.GetObject.Position, _player.Position) is var distance && distance < least)
                (nearest, least) = (enemy, distance);
        return nearest;
    }

    private void OnCreate(IEnemyManager enemy) => _enemyList.Add(enemy);

    private void OnDestroy(IEnemyManager enemy)
    {
        // Counted from the event and not from the list, since Step may have dropped the enemy
        // already.
        _statisticsInc.Fire("player.kill." + enemy.GetTruncateUid);
        _enemyList.Remove(enemy);
    }

    private void OnLookAt()
    {
        if (_nearest is null)
            return;

        if (_nearest.GetObject.IsAlive)
        {
            _lockInput.Fire(TurnSeconds);
            _onLookAt.Fire(_nearest.GetObject.Position, TurnSeconds);
        }
        _statisticsInc.Fire("interface.enemy." + _nearest.GetUid);
    }
}
