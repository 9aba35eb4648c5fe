/*
 * Meets island enemies of several kinds in the fight set up by the base class, and checks that
 * each is heard when hit and again, with its own cry, when killed.
 */
using Driftwake.Art.Sounds;
using Driver.Enemies;
using Engine.Audio;
using Game.Tests.Enemies;

namespace Game.Tests.Sounds;

public sealed class IslandCriesTests : IslandFight
{
    [Theory]
    [InlineData("Crab", nameof(Sfx.CritterDeath))]
    [InlineData("SpittingSpider", nameof(Sfx.CritterDeath))]
    [InlineData("ZombieSoldier", nameof(Sfx.EnemyDeath))]
    public void Each_island_enemy_is_heard_to_be_hit_and_to_die(string kind, string cry)
    {
        var enemy = Game.Meet(kind, metres: 3);
        Game.Step(2);
        Mixer.ForgetPlayed();
        // A single point first, so the hurt sound comes before the blow of 1000 that kills.
        enemy.DoDamage(1);
        Game.Step(2);
        Assert.Contains(Sfx.EnemyHurt, Mixer.Played);

        enemy.DoDamage(1000);
        Game.Step(3);
        Assert.Contains(Mixer.Played, clip => clip.Name == cry);
    }
}
