using Brimora.Timers;
using Driftwake.Hud.Controls;
using Driftwake.Player.Combat;
using Driftwake.Raft.Markers;

namespace Driftwake.Enemies;

/// <summary>A live enemy's body: it shows the red marker, paces the return of health and times the dying.</summary>
public class BaseDamageableView : DamageView
{
    private const float MarkerDrawDistance = 0.1f;

    /// <summary>Smaller than the pickup's: a fight may show several at once.</summary>
    private const float MarkerScale = 0.66f;
    private const float RestoreInterval = 1;

    public static readonly Color MarkerRed = Color.Hex(0xd41818);

    [Inject]
    private readonly GameTimer _gameTimer = null!;

    [Inject]
    private readonly EndGameTimer _endGameTimer = null!;

    private float _timeForRestoreHP;
    private float _startTimeRestoreHP;
    private Action<bool>? _restoreHP;
    private Marker? _markerForEnemy;
    private int? _idDie;
    private Action? _dieAnimation;

    public virtual void OnDie() { }

    public virtual void CreateEnemyMarker(bool pulse)
    {
        if (_markerForEnemy is not null || Model is null)
            return;

        ShowEnemyMarker(
            new Marker(
                Model.Uid + SceneObject.Id,
                Model.MarkerIcon,
                SceneObject.Position,
                MarkerDrawDistance,
                MarkerRed,
                MarkerRed,
                pulse,
                MarkerScale,
                AttackMe,
                withFinger: false
            )
            {
                NewRomb = "Romb",
            }
        );
    }

    public void DestroyEnemyMarker() => HideMarker(ref _markerForEnemy);

    /// <summary>Calls once a second; the call that ends the time is told so.</summary>
    public void RestoreHP(float timeForRestoreToFull, Action<bool> restore)
    {
        Log.Info("RESTORE HP");
        (_timeForRestoreHP, _startTimeRestoreHP, _restoreHP) = (Time.Now + timeForRestoreToFull, Time.Now, restore);
    }

    public void StopRestoreHP() => _timeForRestoreHP = 0;

    public void StartDieAnimation(string uid, float delay, Action? endAnimation)
    {
        SceneObject.Get<Animator>()?.SetTrigger(uid);
        // Not kept over a restart: enemies are made afresh on every load, so a saved timer would wait there for a
        // dying body that no longer exists, and end into nothing when its scene next comes round.
        if (endAnimation is not null)
            (_idDie, _dieAnimation) = (
                _gameTimer.StartWithoutSave(delay, withPause: true, forAllScenes: false),
                endAnimation
            );
    }

    /// <summary>Whether the red marker is up; there is only ever one.</summary>
    protected bool HasEnemyMarker => _markerForEnemy is not null;

    protected void ShowEnemyMarker(Marker marker)
    {
        _markerForEnemy = marker;
        Place(marker, rise: 1);
        ShowMarker(marker);
    }

    protected void AttackMe() => Scene.Find<UIGameWorldRaycast>()?.AttackEnemy(this);

    protected override void OnEnable() => _endGameTimer.Listen(OnEndGameTimer);

    protected override void OnDisable() => _endGameTimer.Unlisten(OnEndGameTimer);

    /// <summary>
    /// A body taken away alive, as when the player rows off its island, would leave its red marker standing on the
    /// screen where it was last seen.
    /// </summary>
    protected override void OnDestroy() => DestroyEnemyMarker();

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (_markerForEnemy is not null)
            Place(_markerForEnemy, rise: 1);
        if (_timeForRestoreHP <= 0 || Time.Now - _startTimeRestoreHP < RestoreInterval)
            return;

        _startTimeRestoreHP = Time.Now;
        var isFinal = Time.Now >= _timeForRestoreHP;
        if (isFinal)
            StopRestoreHP();
        _restoreHP?.Invoke(isFinal);
    }

    private void OnEndGameTimer(int id)
    {
        if (id != _idDie)
            return;
        _idDie = null;
        _dieAnimation?.Invoke();
    }
}
