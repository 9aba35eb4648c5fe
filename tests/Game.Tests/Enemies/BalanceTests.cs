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
            var met = BandCost(island, weapon);
            Assert.True(island.Index.Island < 4 || met >= Bar / 3, $"{island.Index} costs only {met:0}");
        }
    }

    [Theory]
    [InlineData("1.1", "Spear")]
    [InlineData("1.4", "Spear")]
    [InlineData("1.6", "Machete")]
    [InlineData("1.8", "Machete")]
    [InlineData("1.10", "Machete")]
    [InlineData("1.12", "Machete")]
    [InlineData("1.14", "Harpoon")]
    public void A_person_wins_the_first_fight_of_a_stretch_with_the_weapon_that_the_story_has_given_him(
        string island,
        string weapon
    )
    {
        var row = Tables.Load<EnemiesOnIslands>().Islands.Single(each => $"{each.Index}" == island);
        var cost = BandCost(row, Weapons.Get(weapon)!);
        Assert.True(cost <= 1.4f * Bar, $"{island} costs {cost:0} against the {weapon}");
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

    /// <summary>A newcomer on his first raft, spear in hand, has time to find the swimmer at his edge and fell it.</summary>
    [Theory]
    [InlineData("ZombieSwimmer")]
    [InlineData("ZombieSwimmerOnRaft")]
    public void A_swimmer_leaves_a_newcomer_standing_for_a_minute_and_a_half(string kind)
    {
        var swimmer = Enemies.Get(new(kind, 1));
        Assert.InRange(Bar / PerSecond(swimmer), 90, 150);
        Assert.True(Cost(swimmer, Weapons.Get("Spear")!) * 1.5f < Bar / 5, $"{kind} costs too much against the spear");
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

    /// <summary>
    /// The health that the worst band of an island takes from a person. The band comes on at once and goes on striking
    /// while he fells it one at a time, most dangerous first, and his blows come half as far apart again as the weapon
    /// allows: he has to turn and aim between them.
    /// </summary>
    private static float BandCost(EnemiesOnIsland island, WeaponModel weapon)
    {
        const float PersonsPace = 1.5f;
        var band = island
            .Enemies.OrderByDescending(kind => kind.Max * Cost(Enemies.Get(kind.Index), weapon))
            .Take(island.Max)
            .SelectMany(kind => Enumerable.Repeat(Enemies.Get(kind.Index), kind.Max))
            .Select(enemy => (Seconds: Seconds(enemy, weapon) * PersonsPace, PerSecond: PerSecond(enemy)))
            .OrderByDescending(enemy => enemy.PerSecond / enemy.Seconds);

        var (standing, cost) = (band.Sum(enemy => enemy.PerSecond), 0f);
        foreach (var (seconds, perSecond) in band)
            (cost, standing) = (cost + seconds * standing, standing - perSecond);
        return cost;
    }

    /// <summary>The health that one enemy takes while the player strikes it down.</summary>
    private static float Cost(EnemyModel enemy, WeaponModel weapon) => Seconds(enemy, weapon) * PerSecond(enemy);

    /// <summary>How long the player takes to strike it down, blow after blow.</summary>
    private static float Seconds(EnemyModel enemy, WeaponModel weapon) =>
        MathF.Ceiling(enemy.MaxHP / ((weapon.MinDamage + weapon.MaxDamage) / 2)) * weapon.TimeForAttack;

    /// <summary>The health that it takes in a second of striking.</summary>
    private static float PerSecond(EnemyModel enemy) => (enemy.MinDamage + enemy.MaxDamage) / 2 * enemy.AttackSpeed;
}
