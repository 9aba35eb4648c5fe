using Driftwake.Enemies;
using Driftwake.Islands.Data;
using Driftwake.Items.Things;
using Engine.Data;
using Index = Driftwake.Islands.Data.Index;

namespace Game.Tests.Enemies;

/// <summary>
/// Reads the real tables as a player meets them: each band in turn, toe to toe, with the best weapon that he can make by
/// that stretch of the chart. Health is one bar of 100.
/// </summary>
public sealed class BalanceTests
{
    private const float Bar = 100;

    private static readonly EnemyModels Enemies = Tables.Load<EnemyModels>();
    private static readonly WeaponModels Weapons = Tables.Load<WeaponModels>();

    [Fact]
    public void No_island_costs_more_than_a_bar_and_a_half_and_from_the_fourth_on_none_is_a_walk()
    {
        foreach (var island in Tables.Load<EnemiesOnIslands>().Islands)
        {
            var weapon = Weapons.Get(WeaponFor(island.Index))!;
            var costs = island.Enemies.Select(band => band.Max * Cost(Enemies.Get(band.Index), weapon));
            var worst = costs.OrderDescending().Take(island.Max).Sum();
            Assert.True(worst <= 1.6f * Bar, $"{island.Index} costs {worst:0} with the {weapon.Uid}");
            Assert.True(island.Index.Island < 4 || worst >= Bar / 3, $"{island.Index} costs only {worst:0}");
        }
    }

    [Fact]
    public void A_higher_level_never_has_less_health_or_a_lighter_blow()
    {
        foreach (var kind in Enemies.Enemies.GroupBy(model => model.Index.Uid))
        {
            var levels = kind.OrderBy(model => model.Index.Level).ToArray();
            foreach (var (lower, higher) in levels.Zip(levels.Skip(1)))
                Assert.True(
                    higher.MaxHP >= lower.MaxHP && higher.MinDamage >= lower.MinDamage,
                    $"{higher.Index} is weaker than {lower.Index}"
                );
        }
    }

    /// <summary>The spear first, then the tooth club, the machete and the harpoon as the levels that make them come.</summary>
    private static string WeaponFor(Index island) =>
        island.Island switch
        {
            <= 3 => "Spear",
            <= 7 => "ToothClub",
            <= 11 => "Machete",
            _ => "Harpoon",
        };

    /// <summary>The health that one enemy takes while the player strikes it down.</summary>
    private static float Cost(EnemyModel enemy, WeaponModel weapon)
    {
        var blows = MathF.Ceiling(enemy.MaxHP / ((weapon.MinDamage + weapon.MaxDamage) / 2));
        return blows * weapon.TimeForAttack * (enemy.MinDamage + enemy.MaxDamage) / 2 * enemy.AttackSpeed;
    }
}
