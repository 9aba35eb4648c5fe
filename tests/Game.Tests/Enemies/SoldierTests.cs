/*
 * Plays fights on an island against the soldier and the plain zombie, both run by
 * ManagerZombieSoldier, and checks when they idle, chase, fight and wander. A test places the
 * enemy with Meet at a distance, moves the player or fires a signal, and lets time pass. It then
 * compares MarkerForSequence with the states imported by the static using, or reads the hits in
 * Wounds.
 */
using Driftwake;
using Driftwake.Enemies.Soldiers;
using Driftwake.Items.Loot;
using Driftwake.Shell.Signals;
using Driver.Enemies;
using Driver.Player;
using Engine.Animation;
using Engine.Collision;
using static Driftwake.Enemies.Soldiers.ManagerZombieSoldier;

namespace Game.Tests.Enemies;

public sealed class SoldierTests : IslandFight
{
    [Fact]
    public void It_chases_whom_it_sees_strikes_at_a_steady_beat_and_follows_a_retreat()
    {
        var (beach, inSight) = (Game.Inland(0), Game.Inland(7));
        var soldier = Meet("ZombieSoldier", metres: 15);
        Game.Wait(12);
        Assert.Equal(Idle, soldier.MarkerForSequence);

        Game.StandOn(inSight).WaitUntil(() => soldier.MarkerForSequence == Fight, 6);
        var began = Time.Now;
        Game.WaitUntil(() => Wounds.Count == 2, 2 / soldier.GetModel.AttackSpeed + 1);
        // The second wound must come two full beats after the fight began, so the first blow takes
        // a whole beat as well. At an AttackSpeed of 0.5 that would be 4 seconds; a first blow
        // struck at once would make it 2.
        Assert.Equal(2 / soldier.GetModel.AttackSpeed, Wounds[1].Time - began, tolerance: 0.1f);
        Assert.Equal(("Zombie", Wounds[0].Amount), (Wounds[1].Kind, Wounds[1].Amount));

        Game.StandOn(beach);
        Assert.Equal(Chase, soldier.MarkerForSequence);
    }

    [Theory]
    [InlineData("ZombieSoldier", 1)]
    [InlineData("ZombieSoldier", 3)]
    [InlineData("Zombie", 3)]
    public void Its_blow_lands_as_its_swing_ends_at_every_level(string kind, int level)
    {
        var soldier = (ManagerZombieSoldier)Game.Meet(kind, metres: 1.5f, level);
        var motion = soldier.GetObject.Require<Animator>();
        var phases = new List<float>();
        Game.Get<Damage>().Listen((_, _) => phases.Add(motion.State.Name == "Attack" ? motion.NormalizedTime : -1));

        Game.WithVital("Health", 100).WaitUntil(() => phases.Count == 3, 3 / soldier.GetModel.AttackSpeed + 2);
        // A blow may fall in the last tenth of a swing or the first tenth of the next: 0.95 and
        // 0.05 pass, 0.5 fails.
        Assert.All(phases, phase =>
            Assert.True(phase is < 0.1f or > 0.9f, $"the blow landed {phase:0.00} into the swing")
        );
    }

    [Fact]
    public void It_stops_at_the_water_until_the_player_climbs_out()
    {
        var beach = Game.Inland(0);
        var soldier = Meet("ZombieSoldier", metres: 4);
        var seaward = (beach - Game.Inland(4)).Flat.Normalized;
        var isSwimming = false;
        Game.Get<Swimming>().Listen(swimming => isSwimming = swimming);
        // At most 80 steps of 0.4 go seaward, 32 in all, and they stop as soon as the game itself
        // reports swimming.
        for (var step = 0; step < 80 && !isSwimming; step++)
            Game.Do(_ => Game.Body.SetPosition(Game.Body.Position + seaward * 0.4f + Vector3.Up * 0.1f)).Wait(0.25f);

        Game.Wait(5);
        Assert.Equal(Idle, soldier.MarkerForSequence);
        Assert.InRange(soldier.GetObject.Position.Y, -0.5f, 0);

        Game.StandOn(beach).Wait(0.5f).Do(_ => soldier.DoDamage(1)).WaitUntil(() => Wounds.Count > 0, 10);
    }

    [Fact]
    public void A_walker_strolls_to_loot_and_back_and_still_fights_if_shot_on_the_way()
    {
        var (lootAt, walker) = (Game.Inland(21), Meet("Zombie", metres: 16));
        var body = walker.GetObject;
        Scene
            .FindAll<DropContainerComponent>()
            .FindAll(loot => loot.SceneObject != body)
            .ForEach(loot => loot.SceneObject.IsActive = false);
        // A layer and a collider, without a DropContainerComponent, are enough for the walker to
        // stroll here.
        Scene
            .Active.Add(new SceneObject("Loot") { Layer = Layers.DropContainer, LocalPosition = lootAt })
            .Add(new SphereCollider { Radius = 0.2f });

        Game.Wait(9.5f);
        var post = body.Position;
        Assert.Equal(Idle, walker.MarkerForSequence);
        Game.WaitUntil(() => Vector3.Distance(body.Position, lootAt) < 1.8f, 10);
        Game.WaitUntil(() => walker.MarkerForSequence == Idle, 10);
        Assert.InRange(Vector3.Distance(body.Position, post), 0, 1.8f);

        Game.WaitUntil(() => walker.MarkerForSequence == Wander, 11).Do(_ => walker.DoDamage(1));
        Game.StandOn(body.Position + body.Forward * 3).WaitUntil(() => Wounds.Count > 0, 6);
    }

    [Fact]
    public void A_walker_called_back_by_a_swim_stands_and_idles()
    {
        var walker = Meet("Zombie", metres: 16);
        var body = walker.GetObject;
        Scene
            .Active.Add(new SceneObject("Loot") { Layer = Layers.DropContainer, LocalPosition = Game.Inland(21) })
            .Add(new SphereCollider { Radius = 0.2f });
        Game.WaitUntil(() => walker.MarkerForSequence == Wander, 11).Wait(1);

        // The signal is fired by hand while the player stays ashore, so the walker answers to the
        // signal and not to where he is.
        Game.Get<Swimming>().Fire(true);
        var stood = body.Position;
        Game.Wait(3);

        // Rounding to one decimal lets a drift of less than 0.05 count as standing still.
        Assert.Equal((Idle, 0f), (walker.MarkerForSequence, MathF.Round(Vector3.Distance(body.Position, stood), 1)));
    }

    /// <summary>
    /// The cast fails at once if the kind is run by another manager.
    /// </summary>
    private ManagerZombieSoldier Meet(string kind, float metres) => (ManagerZombieSoldier)Game.Meet(kind, metres);
}
