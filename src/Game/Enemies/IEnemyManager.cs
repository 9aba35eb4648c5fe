namespace Driftwake.Enemies;

public interface IDestroy
{
    /// <summary>Lets go of what it holds, markers above all. It does not remove the body.</summary>
    void Destroy();
}

/// <summary>The mind of one live enemy. A pause or a resume may come twice, and the second changes nothing.</summary>
public interface IEnemyManager : IDestroy
{
    /// <summary>Kind, level and the id of the body.</summary>
    string GetUid { get; }

    /// <summary>Kind and level: "Shark.1".</summary>
    string GetTruncateUid { get; }
    EnemyModel GetModel { get; }
    SceneObject GetObject { get; }

    void Pause();
    void Resume();
    void Initialiaze(SceneObject body, EnemyModel model);
    void StartEnemy();

    /// <summary>A negative amount heals.</summary>
    void DoDamage(float damage);

    /// <summary>Its body is gone for good: it stops hearing the game's signals.</summary>
    void Release() { }
}

/// <summary>An enemy is a threat, and belongs on the enemy button.</summary>
public sealed class EnemyCreate : Signal<IEnemyManager>;

/// <summary>An enemy is a threat no longer: it is dead, gone, or done with its attack.</summary>
public sealed class EnemyDestroy : Signal<IEnemyManager>;
