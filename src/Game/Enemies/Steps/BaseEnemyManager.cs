using System.Globalization;
using Driftwake.Player.Combat.HealthBars;

namespace Driftwake.Enemies.Steps;

/// <summary>
/// An enemy that goes from step to step: it starts the action of the current one, an act reports how that ended, and
/// the outcome names the next. A report may come from inside <see cref="ActionStart"/>; the code after it then runs in
/// the new step.
/// </summary>
public abstract class BaseEnemyManager : IEnemyManager
{
    private const float AsGoodAsFull = 0.99f;
    private const float BarLingerSeconds = 3;

    [Inject]
    private readonly EnemyActionDone _actionDone = null!;

    [Inject]
    private readonly VehicleArrivedToPoint _vehicleArrivedToPoint = null!;

    [Inject]
    private readonly EnemyFabric _enemyFabric = null!;

    [Inject]
    private readonly HealthBarManager _barManager = null!;

    private UIHealthBarPanel _healthBar = null!;
    private bool _isReleased;

    public string GetUid { get; private set; } = "";
    public string GetTruncateUid => GetModel.Uid;
    public EnemyModel GetModel { get; private set; } = null!;
    public SceneObject GetObject { get; private set; } = null!;

    /// <summary>The id of the current step.</summary>
    public int MarkerForSequence { get; protected set; }
    public float CurrentHp { get; private set; }
    public bool IsDie { get; protected set; }

    /// <summary>Of two steps with one id, the later counts.</summary>
    protected abstract IReadOnlyList<Step> Sequence { get; }
    protected IEnemyMove Move { get; private set; } = null!;
    protected IEnemyAttack Attack { get; private set; } = null!;
    protected BaseDamageableView Damageable { get; private set; } = null!;

    [Inject]
    protected EnemyCreate EnemyCreate { get; private set; } = null!;

    [Inject]
    protected EnemyDestroy EnemyDestroy { get; private set; } = null!;

    [Inject]
    protected AddExpirience AddExpirience { get; private set; } = null!;

    public void Initialiaze(SceneObject body, EnemyModel model)
    {
        (GetObject, GetModel, GetUid, CurrentHp) = (body, model.Clone(), model.Uid + body.Id, model.MaxHP);
        Move = body.Require<IEnemyMove>();
        Attack = body.Require<IEnemyAttack>();
        Damageable = body.Require<BaseDamageableView>();
        _healthBar = _barManager.Create(body);

        Attack.Listen();
        _actionDone.Listen(OnActionDone);
        _vehicleArrivedToPoint.Listen(OnVehicleMoved);
    }

    public virtual void StartEnemy()
    {
        Prepare();
        EnemyCreate.Fire(this);
        ActionStart();
    }

    public void OnActionDone(string uid, TypeEndAction type)
    {
        // A report that comes once the body is gone would start its next step on nothing.
        if (uid != GetUid || !GetObject.IsAlive)
            return;
        if (Sequence.LastOrDefault(step => step.Id == MarkerForSequence) is { } current)
            GoTo(current.After(type));
    }

    public virtual void OnVehicleMoved(string name, int point) { }

    public int ScoreDamage() => (int)Rng.Range(GetModel.MinDamage, GetModel.MaxDamage + 1);

    /// <summary>
    /// Death comes once: a later hit changes nothing. Were every lethal hit to die again, each would pay the
    /// experience again and put the body back into its dying step, whose late reports set a dead swimmer swimming.
    /// </summary>
    public virtual void DoDamage(float damage)
    {
        if (IsDie)
            return;

        CurrentHp -= damage;
        if (CurrentHp <= 0)
        {
            Log.Info("[BaseEnemyManager] Enemy DIE!!!");
            IsDie = true;
            OnDie();
            return;
        }

        if (CurrentHp >= AsGoodAsFull * GetModel.MaxHP)
        {
            CurrentHp = GetModel.MaxHP;
            Tween.RealDelay(BarLingerSeconds, HideHealthBar).For(_healthBar);
        }
        _healthBar.SetNormalizedValue(CurrentHp / GetModel.MaxHP);
        _healthBar.AvailableToShow = true;
        if (damage > 0)
            Damageable.OnDamage();
    }

    public virtual void OnDie()
    {
        MakeDropContainer();
        GetObject.Tag = Tags.DropContainer;
        Damageable.OnDie();
        AddExpirience.Fire(GetModel.Exp);
        _enemyFabric.Destroy(GetObject, player: true);
        Attack.Unlisten();
    }

    public virtual void Pause()
    {
        Move.Pause();
        Attack.Pause();
    }

    public virtual void Resume()
    {
        Move.Resume();
        Attack.Resume();
    }

    public void Destroy() => Damageable.OnPickup();

    /// <summary>
    /// Each raid brings new minds: one that kept listening would hear of every later raider and raft. One whose vehicle
    /// is still at sea goes on hearing it until it has sent it away.
    /// </summary>
    public virtual void Release()
    {
        _isReleased = true;
        _actionDone.Unlisten(OnActionDone);
        Attack.Unlisten();
        if (!IsSteering)
            _vehicleArrivedToPoint.Unlisten(OnVehicleMoved);
    }

    protected static string Text(float parameter) => parameter.ToString(CultureInfo.InvariantCulture);

    protected abstract void ActionStart();

    /// <summary>It rides a vehicle that waits for its word to leave.</summary>
    protected virtual bool IsSteering => false;

    /// <summary>Its vehicle has gone. A mind whose body has gone too has nothing more to hear.</summary>
    protected void LetGoOfVehicle()
    {
        if (_isReleased)
            _vehicleArrivedToPoint.Unlisten(OnVehicleMoved);
    }

    /// <summary>Back to the first step, with the body told whose it is.</summary>
    protected void Prepare()
    {
        (MarkerForSequence, IsDie) = (0, false);
        Move.SetUid(GetUid);
        Attack.SetUid(GetUid);
        Damageable.SetModel(GetModel);
    }

    protected void GoTo(int step)
    {
        MarkerForSequence = step;
        ActionStart();
    }

    protected void Report(TypeEndAction outcome) => _actionDone.Fire(GetUid, outcome);

    protected void HideHealthBar()
    {
        _healthBar.AvailableToShow = false;
        _healthBar.Show(false);
    }

    protected void MakeDropContainer()
    {
        GetObject.TurnIntoLoot();
        EnemyDestroy.Fire(this);
    }
}
