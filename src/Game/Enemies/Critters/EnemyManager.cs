/*
 * Adds a marker and a choice of brain to the common critter handling. The base Initialiaze calls
 * CreateBrain before the marker field is set, so the brain's construction must not depend on it.
 */
using Driftwake.Enemies.Behaviours;

namespace Driftwake.Enemies.Critters;

/// <summary>A spider of either kind.</summary>
public sealed class EnemyManager(EnemyCreate enemyCreate) : CritterManager
{
    private const string Spitter = "SpittingSpider";

    private EnemyMarker _enemyMarker = null!;

    public override void Initialiaze(SceneObject body, EnemyModel model)
    {
        base.Initialiaze(body, model);
        if (body.Get<EnemyMarker>() is not { } marker)
        {
            Log.Error($"[{nameof(EnemyManager)}] can't find {nameof(EnemyMarker)} in prefab {body.Name}");
            marker = body.Add<EnemyMarker>();
        }
        _enemyMarker = marker;
        _enemyMarker.Initialize(model.Uid, model.MarkerIcon);
    }

    public override void StartEnemy() => enemyCreate.Fire(this);

    public override void Destroy()
    {
        base.Destroy();
        _enemyMarker.DestroyMarker();
    }

    /// <summary>
    /// Reads the cloned model, which the base sets before this call.
    /// </summary>
    protected override IEnemyController CreateBrain() =>
        GetModel.Index.Uid == Spitter
            ? new SpittingSpiderBrain(GetObject, GetModel)
            : new SpiderBrain(GetObject, GetModel);

    protected override void OnDie()
    {
        // If Destroy follows a death, DestroyMarker is called a second time, so it has to bear
        // repeated calls.
        _enemyMarker.DestroyMarker();
        base.OnDie();
    }
}
