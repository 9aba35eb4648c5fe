/*
 * Checks that a Regrowth, told through Spent that an island's rocks are mined out, agrees with the
 * game about when they return. One test strikes real rocks, then compares IsBare with the game's
 * saved record as hours pass. The other strikes none: it calls Spent alone and exercises WaitFor,
 * with the world's clock running and standing still.
 */
using Brimora.Persistence;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Raft.Daylight;
using Driver;
using Driver.Islands;
using Driver.Items;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;
using Engine.Timing;

namespace Game.Tests.Quests;

/// <summary>The campaign bot's sense of when a mined-out island has grown its rocks again.</summary>
public sealed class RegrowthTests
{
    private const string Island = "1.1";

    [Fact]
    public void The_bot_rows_back_for_rocks_once_the_game_has_grown_them_and_not_before()
    {
        using var game = Play.OnRaft().OnIsland(Island).WithBackpack(("PickAxe", 1));
        var strike = game.Get<PickaxeHit>();
        foreach (var rock in Scene.FindAll<ResOnIslandComponentMarker>().Where(node => node.Type == ResType.Plumbum))
            for (var hit = 0; hit < 6; hit++)
                strike.Fire(rock.SceneObject);
        var regrowth = new Regrowth(game);
        regrowth.Spent(Island, ResType.Plumbum);
        var rocks = SpentRocks(game);
        Assert.True(rocks > 0);

        // The table's rock grows in 12 hours: at 11 both the bot and the game still see it spent.
        foreach (var (hours, spent) in new[] { (11, rocks), (1, 0) })
        {
            // The hours add up over the passes: 11 after the first and 12 after the second, which
            // is when the rocks are due.
            game.PassHours(hours);
            game.RowHome().Island(Island).MovingToIsland(1);
            game.WaitForBeach();
            Assert.Equal((spent > 0, spent), (regrowth.IsBare(Island, ResType.Plumbum), SpentRocks(game)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wait_for_rocks_ends_as_the_world_s_clock_runs_and_fails_naming_it_where_it_stands_still(bool sunUp)
    {
        using var game = Play.OnRaft();
        // The world's clock stands still while the sun is hidden, as it is under the open map.
        if (!sunUp)
            Scene.Find<Sun>()!.Show(false);
        var regrowth = new Regrowth(game);
        regrowth.Spent(Island, ResType.Plumbum);
        var start = Time.Now;

        void Wait() => regrowth.WaitFor(ResType.Plumbum, "Stone", [Island], () => game.Wait(30));

        if (sunUp)
        {
            Wait();
            Assert.InRange(Time.Now - start, 1, Regrowth.LongestWait);
            Assert.False(regrowth.IsBare(Island, ResType.Plumbum));
            return;
        }
        var failure = Assert.Throws<PlayException>(Wait);
        // The wait polls in steps of 30, so it can overrun its limit before it gives up; the
        // margin of 60 is two such steps.
        Assert.InRange(Time.Now - start, Regrowth.LongestWait, Regrowth.LongestWait + 60);
        Assert.Contains("the world's clock (WorldTime) moved 0.0 hours of the 12", failure.Message);
    }

    /// <summary>
    /// Counts the non-zero entries of DestroyTime in the island's saved record, so a rock that
    /// stands again must have gone back to zero there.
    /// </summary>
    private static int SpentRocks(Play game) =>
        game.Get<IDataService>()
            .GetObject(SpawningResOnIslandManager.SAVE_KEY + Island, new SpawningResOnIslandManager.SavedResources())
            .DestroyTime.Count(time => time != 0);
}
