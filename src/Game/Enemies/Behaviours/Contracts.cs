/*
 * Small contracts that keep an enemy's components apart from the controllers that steer them.
 * Movers, attackers, locators and mortals are handed their partners through Initialize or
 * InitializeLocator, and movers and locators report back through set-only properties.
 */
namespace Driftwake.Enemies.Behaviours;

// The components only report and obey. What an enemy does is decided by the brain behind the controllers.

public interface IPause
{
    bool Pause { set; }
}

public interface IEnable
{
    void SetEnable(bool enable);
}

public interface IAlive
{
    bool Alive { get; }
}

public interface IDamage
{
    /// <returns>Whether this hit killed.</returns>
    bool Damage(float damage);
}

public interface ICheck
{
    bool Check();
}

public interface IAttackAnimation
{
    void Attack();
}

public interface IMortalAnimation
{
    void GetHit();

    void Die();
}

/// <summary>
/// How a mover answers its controller: Mover sets InMove on a change of motion and calls
/// CheckMoveActity every LateUpdate, even while paused.
/// </summary>
public interface IMoveController
{
    bool InMove { set; }

    void CheckMoveActity();
}

public interface INavigatorController
{
    Vector3 Point { set; }
}

public interface ILocatorController
{
    bool Locate { set; }
    /// <summary>
    /// PlayerLocator sets this before Locate and skips it when the player is not located, so it may
    /// then be stale.
    /// </summary>
    Vector3 LocateTarget { set; }
}

public interface IMover : IPause
{
    Vector3 Point { set; }

    void Initialize(IMoveController controller, float speed);
}

public interface IMortal : IDamage, IDestroy
{
    void Initialize(IMortalAnimation animator, float health);
}

public interface ILocator : IPause
{
    void InitializeLocator(ILocatorController locatorController, float radius);
}

public interface IAttacker : IPause, IEnable
{
    void Initialize(IAlive alive, IAttackAnimation animation, EnemyModel model, float reaction);
}
