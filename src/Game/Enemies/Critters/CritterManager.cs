using Driftwake.Enemies.Behaviours;

namespace Driftwake.Enemies.Critters;

/// <summary>Stands between the game and a <see cref="Brain"/>, and turns its dead body into loot.</summary>
public abstract class CritterManager : IEnemyManager
{
    [Inject]
    private readonly AddExpirience _addExpirience = null!;

    [Inject]
    private readonly EnemyDestroy _enemyDestroy = null!;

    private IEnemyController _brain = null!;

    public string GetUid => GetTruncateUid + GetObject.Id;
    public string GetTruncateUid => GetModel.Uid;
    public EnemyModel GetModel { get; private set; } = null!;
    public SceneObject GetObject { get; private set; } = null!;

    public virtual void Initialiaze(SceneObject body, EnemyModel model)
    {
        (GetObject, GetModel) = (body, model.Clone());
        body.Require<Mortal>().SetModel(GetModel);
        _brain = CreateBrain();
    }

    public virtual void StartEnemy() { }

    public void Pause() => _brain.Pause = true;

    public void Resume() => _brain.Pause = false;

    /// <summary>
    /// A body that has died stays at no health, and every further blow on it would die again: leave loot once more and
    /// pay its experience once more. Blows on the dead are ignored.
    /// </summary>
    public void DoDamage(float damage)
    {
        if (_brain.Alive && _brain.Damage(damage))
            OnDie();
    }

    public virtual void Destroy() => _brain.Destroy();

    protected abstract IEnemyController CreateBrain();

    protected virtual void OnDie()
    {
        MakeDropContainer();
        _addExpirience.Fire(GetModel.Exp);
    }

    private void MakeDropContainer()
    {
        GetObject.TurnIntoLoot();
        _enemyDestroy.Fire(this);
    }
}
