/*
 * Drives the shark step by step: it patrols until a countdown ends, approaches a piece of the
 * raft, bites until the piece goes or its own health falls too low, and can turn aside to hunt the
 * player. ActionStart does the work of each step as it begins, and Sequence names what follows
 * when a step is reported over. _target marks an attack on the raft as open, from StartApproach
 * until EndAttack. _timerNextAttack holds the one countdown that all the steps share.
 */
using Brimora.Timers;
using Driftwake.Enemies.Spawning;
using Driftwake.Enemies.Steps;
using Driftwake.Islands;
using Driftwake.Raft.Structure;
using Driftwake.Shell.Save;
using Driftwake.Shell.Statistics;

namespace Driftwake.Enemies.Shark;

/// <summary>The shark circles the raft, bites a piece off it every few minutes, and hunts whoever swims.</summary>
public sealed class ManagerEnemyShark(
    StatisticsInc statisticsInc,
    EventMessage eventMessage,
    Builder builder,
    EnemySpawingManager enemySpawingManager,
    PlayerOnIsland playerOnIsland,
    GameTimer gameTimer,
    EndGameTimer endGameTimer,
    SharkAttacked sharkAttacked
) : BaseEnemyManager
{
    public const string Kind = "Shark";
    public const int MIN_DELAY_NEXT_ATTACK = 240;
    public const int MAX_DELAY_NEXT_ATTACK = 420;
    public const int DELAY_ATTACK_IF_PLAYER_FOOL = 180;
    public const float TIME_TO_RESTORE_HEALTH = 5;

    public const int Patrol = 0;
    public const int Approach = 1;
    public const int BiteRaft = 2;
    public const int PieceDestroyed = 3;
    public const int Hunt = 4;
    public const int BitePlayer = 5;
    public const int Dying = 6;
    public const int Carcass = 7;

    private const string AttackMessage = "SharkAttack";
    private const float ApproachAcceleration = 5;
    private const float HuntAcceleration = 3;
    private const float FleeingHealth = 0.8f;

    /// <summary>On its way to the raft or at it: the player has turned to the water to meet it.</summary>
    public bool IsAttacking => !IsDie && MarkerForSequence is Approach or BiteRaft or PieceDestroyed or BitePlayer;

    /// <summary>
    /// Its wait is over and it sets out for the raft within a second or two, or as soon as the player is back aboard:
    /// the raft is no longer calm, though the shark still circles.
    /// </summary>
    public bool IsAttackDue => !IsDie && !_isPlayerOnIsland && (_needAttack || _attackComing);

    /// <summary>
    /// Health when the restoring began. The shares are reckoned from this, since CurrentHp changes
    /// with each one.
    /// </summary>
    private float _fixedHP;
    /// <summary>
    /// The id of the countdown under way, or null when there is none.
    /// </summary>
    private int? _timerNextAttack;
    private SceneObject? _target;
    private bool _isPlayerOnIsland;
    private bool _isPause;
    /// <summary>
    /// The wait ran out during a pause; Resume turns this into a countdown of one second.
    /// </summary>
    private bool _needAttack;
    /// <summary>
    /// Set from the end of the wait until a step other than Patrol begins.
    /// </summary>
    private bool _attackComing;

    protected override IReadOnlyList<Step> Sequence { get; } =
    [
        new(Patrol, Approach, Patrol, Hunt),
        new(Approach, BiteRaft, Patrol, Hunt),
        new(BiteRaft, PieceDestroyed),
        new(PieceDestroyed, Patrol),
        new(Hunt, BitePlayer, Patrol, Hunt),
        new(BitePlayer, Hunt),
        new(Dying, Carcass, Step.None),
        new(Carcass, Step.None, Step.None),
    ];

    /// <summary>
    /// Four to seven minutes, both ends included.
    /// </summary>
    private static int RandomDelay => Rng.RangeInclusive(MIN_DELAY_NEXT_ATTACK, MAX_DELAY_NEXT_ATTACK);

    /// <summary>A circling shark is no threat yet, so it does not announce itself.</summary>
    public override void StartEnemy()
    {
        playerOnIsland.Listen(OnPlayerOnIsland);
        // Must be heard before ActionStart, whose patrol may start the first countdown.
        endGameTimer.Listen(OnEndGameTimer);
        Prepare();
        ActionStart();
    }

    public override void DoDamage(float damage)
    {
        base.DoDamage(damage);
        // It is the health left that counts, not the size of the blow: with a maximum of 100, a
        // shark that starts its bite at 85 flees after losing 5.
        if (MarkerForSequence == BiteRaft && CurrentHp <= GetModel.MaxHP * FleeingHealth)
            SailAway();
    }

    public override void OnDie()
    {
        HideHealthBar();
        Damageable.OnDie();
        Attack.Unlisten();
        if (!playerOnIsland.Unlisten(OnPlayerOnIsland))
            Log.Error("[ManagerEnemyShark] _playerOnIsland does not contain OnPlayerOnIslnad");
        if (MarkerForSequence == BiteRaft)
            eventMessage.Fire(AttackMessage, EventMessageType.Finish);
        // Only an open attack has a target, so a shark killed on patrol does not announce the end
        // of one.
        if (_target is not null)
            EndAttack();
        // The tests above ask which step death broke in on, so this has to follow them.
        GoTo(Dying);
        enemySpawingManager.SharkRestart();
    }

    public override void Release()
    {
        base.Release();
        // Here for a shark removed alive; after a death OnDie has already dropped this one, and
        // the carcass step the one below.
        playerOnIsland.Unlisten(OnPlayerOnIsland);
        endGameTimer.Unlisten(OnEndGameTimer);
    }

    public override void Pause()
    {
        base.Pause();
        _isPause = true;
    }

    public override void Resume()
    {
        base.Resume();
        if (_needAttack)
        {
            // Takes over from _needAttack, cleared below, so that IsAttackDue stays true through
            // the last second.
            _attackComing = true;
            RequestNextAttack(1);
        }
        (_isPause, _needAttack) = (false, false);
    }

    protected override void ActionStart()
    {
        // Patrol can follow itself with the attack still to come, so it leaves the flag alone.
        if (MarkerForSequence != Patrol)
            _attackComing = false;
        switch (MarkerForSequence)
        {
            case Patrol:
                StartPatrol();
                break;
            // Must stand before the plain cases for these steps, which are then reached only while
            // the player is off the islands. Coming from patrol there is no target yet, and
            // CallOffAttack does nothing.
            case Approach or BiteRaft when _isPlayerOnIsland:
                CallOffAttack();
                Report(TypeEndAction.Fail);
                break;
            case Approach:
                StartApproach();
                break;
            case BiteRaft:
                Damageable.CreateEnemyMarker(pulse: true);
                statisticsInc.Fire("shark.event");
                eventMessage.Fire(AttackMessage, EventMessageType.Start);
                Attack.MeleeAttack([SharkAttack.OnRaft]);
                break;
            case PieceDestroyed:
                DestroyPiece();
                break;
            case Hunt:
                // The hunt can follow an approach that has already chosen its piece, and that
                // attack has to be closed first.
                CallOffAttack();
                StartRestore();
                Move.MoveTo(HuntAcceleration, null);
                break;
            case BitePlayer:
                Attack.MeleeAttack([SharkAttack.OnPlayer, Text(ScoreDamage()), Text(GetModel.AttackSpeed)]);
                break;
            case Dying:
                // Halt stops Move, so the death animation has to be started after it.
                Halt();
                Move.StartAnimation(SharkMove.DeathAnimation, null);
                break;
            case Carcass:
                Halt();
                Damageable.CreateMarkerForPickUp();
                MakeDropContainer();
                endGameTimer.Unlisten(OnEndGameTimer);
                break;
        }
    }

    private void StartPatrol()
    {
        Damageable.DestroyEnemyMarker();
        StartRestore();
        Move.Idle([Text(GetModel.MovementSpeed)]);
        // During the lessons and in the sandbox no countdown starts here, and the shark goes on
        // circling.
        if (Lessons.AreOver && !SaveGameManager.SandboxEnabled)
            RequestNextAttack(RandomDelay);
    }

    private void StartApproach()
    {
        StartRestore();
        _target = Move.MoveToNearObject(ApproachAcceleration, null);
        // With nothing to bite, no attack is announced and none will need ending.
        if (_target is null)
            return;
        sharkAttacked.Fire(true);
        // StaticENSManager adds to its list without looking for duplicates, so a second call
        // before the matching EnemyDestroy would list the shark twice.
        EnemyCreate.Fire(this);
    }

    private void DestroyPiece()
    {
        // Read before EndAttack clears _target. The piece may be gone by now, and then there is
        // nothing to remove.
        var piece = _target is { IsAlive: true } ? _target.Get<ConstructionInstance>() : null;
        Attack.Stop();
        EnemyDestroy.Fire(this);
        statisticsInc.Fire("shark.destroyBuild");
        eventMessage.Fire(AttackMessage, EventMessageType.Finish);
        eventMessage.Fire("SharkDestroy", EventMessageType.Timer);
        EndAttack();
        if (piece is not null)
            builder.RemoveObject(piece.Uid);
        Report(TypeEndAction.Done);
        RequestNextAttack(DELAY_ATTACK_IF_PLAYER_FOOL);
    }

    private void SailAway()
    {
        Attack.Stop();
        EnemyDestroy.Fire(this);
        Report(TypeEndAction.Fail);
        statisticsInc.Fire("Shark.SailAway");
        eventMessage.Fire(AttackMessage, EventMessageType.Finish);
        RequestNextAttack(RandomDelay);
        EndAttack();
    }

    /// <summary>
    /// Ends the attack on the raft once. The hunt of a swimmer comes round again after every bite, and each time would
    /// otherwise tell the enemy button and the stations once more that an attack that is over has ended.
    /// </summary>
    private void CallOffAttack()
    {
        if (_target is null)
            return;
        EnemyDestroy.Fire(this);
        EndAttack();
    }

    /// <summary>Every attack must end here, however it went: until then the backpack and the stations stay shut.</summary>
    private void EndAttack()
    {
        sharkAttacked.Fire(false);
        _target = null;
    }

    private void Halt()
    {
        // Restoring works through DoDamage and would otherwise go on giving health to a dead
        // shark.
        Damageable.StopRestoreHP();
        Damageable.DestroyEnemyMarker();
        Attack.Stop();
        Move.Stop();
    }

    private void StartRestore()
    {
        if (CurrentHp >= GetModel.MaxHP)
            return;
        _fixedHP = CurrentHp;
        Damageable.RestoreHP(TIME_TO_RESTORE_HEALTH, Restore);
    }

    /// <summary>
    /// Healing is negative damage. From 40 of 100, each share is (100 - 40) / 5 = 12; the final
    /// call passes the whole maximum, so hits taken meanwhile don't leave it short.
    /// </summary>
    private void Restore(bool isFinal) =>
        DoDamage(isFinal ? -GetModel.MaxHP : -(GetModel.MaxHP - _fixedHP) / TIME_TO_RESTORE_HEALTH);

    /// <summary>
    /// A countdown under way wins: a later request is dropped and neither shortens nor restarts it.
    /// </summary>
    private void RequestNextAttack(int delay) =>
        _timerNextAttack ??= gameTimer.StartWithoutSave(delay, withPause: false, forAllScenes: false);

    private void OnEndGameTimer(int id)
    {
        // The event carries the id of whichever timer ended. Null equals no id, so with no
        // countdown under way nothing passes.
        if (id != _timerNextAttack)
            return;

        // Cleared before the other tests, since RequestNextAttack starts nothing while an id is
        // held.
        _timerNextAttack = null;
        if (IsDie)
            return;
        if (_isPause)
            _needAttack = true;
        else
        {
            _attackComing = true;
            Attack.StartTimerForNextAttack();
        }
    }

    /// <summary>
    /// Only noted here: ActionStart reads it when an approach or a bite begins, so landing on an
    /// island does not itself cut a bite short.
    /// </summary>
    private void OnPlayerOnIsland(bool isOnIsland, Index island) => _isPlayerOnIsland = isOnIsland;
}
