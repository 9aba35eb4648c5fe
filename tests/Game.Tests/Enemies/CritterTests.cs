/*
 * Checks how crabs, spiders and spitting spiders behave towards a player on a beach: when they
 * stir, chase, bite, spit or stop. Each test starts from the island and the spear that IslandFight
 * prepares, brings in its critters, and moves the player or the clock through Game. The outcome is
 * mostly read from Wounds, which the base class fills as damage is signalled.
 */
using Driftwake.Enemies;
using Driftwake.Enemies.Behaviours;
using Driftwake.Enemies.Spawning;
using Driftwake.Shell.Signals;
using Driver.Enemies;
using Driver.Player;
using Engine.Collision;

namespace Game.Tests.Enemies;

public sealed class CritterTests : IslandFight
{
    [Fact]
    public void A_crab_wanders_in_peace_until_it_is_hit_and_then_chases_and_bites()
    {
        var crab = Game.Meet("Crab", metres: 1.5f);
        Game.Step(2);
        var home = crab.GetObject.Position;
        Game.WaitUntil(() => Vector3.Distance(home, crab.GetObject.Position) > 0.5f, 60).Wait(3);
        Assert.Empty(Wounds);

        Game.StandOn(Game.Inland(9));
        crab.DoDamage(1);
        Game.WaitUntil(() => Wounds.Count == 3, 20);
        // The same use that would open a corpse's loot is tried on the living crab, aimed half a
        // metre above its origin.
        Game.TurnedTo(crab.GetObject.Position + Vector3.Up * 0.5f).Act().Step(5);
        Assert.False(Game.Shows("CollectAll"), "A live crab is not loot");
        Assert.All(Wounds, wound => Assert.InRange(wound.Amount, crab.GetModel.MinDamage, crab.GetModel.MaxDamage));
        Assert.Equal("Crab", Wounds[0].Kind);
    }

    [Fact]
    public void Crabs_come_ashore_level_facing_any_way()
    {
        var (spawner, fabric) = (Game.Get<EnemySpawingManagerForIsland>(), Game.Get<EnemyFabric>());
        // The keys known beforehand are set apart so that the checks look at just the twelve new
        // crabs, placed at 6, 6.5 and so on up to 11.5.
        var before = fabric.GetManagers().Keys.ToHashSet();

        for (var i = 0; i < 12; i++)
            spawner.CreateCrab(Game.Inland(6 + i * 0.5f));

        var crabs = fabric.GetManagers().Where(pair => !before.Contains(pair.Key)).Select(pair => pair.Value.GetObject);
        // The Y of the turned up vector is the cosine of the tilt, so 0.999 allows under three
        // degrees. Yaws are rounded to whole degrees, and twelve crabs must show at least seven
        // different ones.
        Assert.All(crabs, crab => Assert.True(Vector3.Transform(Vector3.Up, crab.Rotation).Y > 0.999f));
        Assert.True(crabs.Select(crab => MathF.Round(crab.EulerAngles.Y)).Distinct().Count() > 6);
    }

    [Fact]
    public void A_dead_crab_pays_its_experience_once_however_often_it_is_hit()
    {
        var crab = Game.Meet("Crab", metres: 3);
        var experience = new List<int>();
        Game.Get<AddExpirience>().Listen(experience.Add);

        crab.DoDamage(1000);
        crab.DoDamage(1000);
        Game.Wait(1.5f);
        crab.DoDamage(1000);

        Assert.Equal([crab.GetModel.Exp], experience);
    }

    [Fact]
    public void A_spider_waits_until_the_player_is_near_and_a_step_back_dodges_its_bite()
    {
        var (beach, nearer) = (Game.Inland(0), Game.Inland(6));
        var spider = Game.Meet("Spider", metres: 11);
        Game.Wait(3);
        Assert.InRange(DistanceTo(spider), 10.5f, 12);

        var attacker = spider.GetObject.Require<MeleeAttacker>();
        // The player is moved back as soon as the attack begins, before its bite lands, so half a
        // second later there must be no wound.
        Game.StandOn(nearer).WaitUntil(() => attacker.Attacking, 6).StandOn(beach).Wait(0.5f);
        Assert.Empty(Wounds);

        Game.WaitUntil(() => Wounds.Count == 2, 10);
        Assert.Equal("Spider", Wounds[0].Kind);
    }

    [Fact]
    public void A_spitter_keeps_its_distance_and_cannot_spit_through_a_wall()
    {
        var (wallAt, spitter) = (Game.Inland(1.5f), Game.Meet("SpittingSpider", metres: 10.5f));
        Game.WaitUntil(() => Wounds.Count == 2, 12);
        Assert.Equal("SpittingSpider", Wounds[0].Kind);
        Assert.InRange(DistanceTo(spitter), 6, spitter.GetModel.RangeSpitting);

        var wall = Scene.Active.Add("Wall", wallAt);
        wall.LookAt(spitter.GetObject.Position);
        wall.Add(new BoxCollider { Size = new(6, 6, 0.1f) });
        // Spittle already in flight when the wall goes up must be gone first. The next bullet is
        // then known to have been spat with the wall in place, and four seconds give it time to
        // land.
        Game.WaitUntil(() => Scene.Find<Bullet>() is null).WaitUntil(() => Scene.Find<Bullet>() is not null).Wait(4);
        Assert.Equal(2, Wounds.Count);
    }

    [Fact]
    public void A_crab_stops_at_the_water_when_the_player_swims_off_and_bites_when_he_is_back()
    {
        var beach = Game.Inland(0);
        var crab = Game.Meet("Crab", metres: 3);
        crab.DoDamage(1);
        Game.WaitUntil(() => Wounds.Count > 0, 10);

        var seaward = (beach - Game.Inland(4)).Flat.Normalized;
        var isSwimming = false;
        Game.Get<Swimming>().Listen(swimming => isSwimming = swimming);
        // At most 80 moves of 0.4 m, 32 m in all, carry the player out, and the Swimming signal
        // ends them early. Four more metres put him well off the shore.
        for (var step = 0; step < 80 && !isSwimming; step++)
            Game.Do(_ => Game.Body.SetPosition(Game.Body.Position + seaward * 0.4f + Vector3.Up * 0.1f)).Wait(0.25f);
        Game.Do(_ => Game.Body.SetPosition(Game.Body.Position + seaward * 4)).Wait(8);

        // Position and wounds are compared across four seconds, which tells a crab that has halted
        // from one that is still on its way.
        var (halt, bitten) = (crab.GetObject.Position, Wounds.Count);
        Game.Wait(4);
        Assert.InRange(halt.Y, -0.6f, 0.05f);
        Assert.InRange(Vector3.Distance(halt, crab.GetObject.Position), 0, 0.1f);
        Assert.Equal(bitten, Wounds.Count);

        Game.StandOn(beach).WaitUntil(() => Wounds.Count > bitten, 15);
    }
}
