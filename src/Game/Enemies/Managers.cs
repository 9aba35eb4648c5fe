/*
 * Tells which manager a kind's uid calls for; EnemyFabric.Create makes no enemy on null, and
 * otherwise switches on the value.
 */
namespace Driftwake.Enemies;

/// <summary>
/// A new member needs its case in EnemyFabric.GetManager, which throws without one.
/// </summary>
public enum TypeManager
{
    Crab,
    Spider,
    ZombieTutorial,
    ZombieSwimmer,
    ZombieSwimmerOnRaft,
    ZombieCommando,
    ZombieCommandoOnRaft,
    ZombieSoldier,
    ZombieWalking,
    Shark,
}

public sealed class EnemyManagerData
{
    [Defines("Enemy")]
    public string Uid = "";
    /// <summary>
    /// Crab, the zero value, unless the row sets it.
    /// </summary>
    public TypeManager Manager;
}

/// <summary>Which mind each kind of enemy has.</summary>
[Table("enemies/managers")]
public sealed class Managers
{
    public List<EnemyManagerData> Enemies = [];

    public EnemyManagerData? Get(string uid)
    {
        var row = Enemies.Find(each => each.Uid == uid);
        if (row is null)
            Log.Error(
                $"[Driftwake.Islands.Data.Enemies.Managers] can't find manager for enemy with uid = {uid}.\nAnd return null."
            );
        return row;
    }
}
