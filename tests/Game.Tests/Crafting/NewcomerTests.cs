/*
 * Plays from a first launch through the tutorial, adds one more floor to the raft, and then lives
 * three days of game time. The world clock tells when those days are over, and the state at the
 * end must survive a restart.
 */
using Brimora.Observables;
using Driftwake.Raft.Daylight;
using Driver;
using Driver.Crafting;
using Driver.Items;
using Driver.Player;
using Driver.Quests;
using Driver.Raft;
using Driver.Shell;

namespace Game.Tests.Crafting;

public sealed class NewcomerTests
{
    /// <summary>
    /// At least one of these spots must be free after the tutorial, since First throws when none
    /// is.
    /// </summary>
    private static readonly (float X, float Z)[] BesideTheRaft = [(-1, 0), (-1, 2), (0, -1), (2, -1), (0, 3), (2, 3)];

    [Fact]
    public void A_newcomer_builds_a_net_and_a_catcher_and_lives_three_days_on_them()
    {
        using var game = Play.AtFirstLaunch().LearnControls();
        var pupil = new Pupil(game).FinishThrough("Quest5_2");
        var castaway = new Castaway(game);
        var ground = game.Builder.CountGround();

        // The tutorial widened the raft already: the next floor goes on a side it left free.
        var (x, z) = BesideTheRaft.First(spot => game.PieceAt("ThatchFoundation", spot.X, spot.Z) is null);
        pupil.Then("building a floor", () => castaway.Gather("Thatch", 4).Make("Rope").Build("ThatchFoundation", x, z));
        Assert.Equal(ground + 1, game.Builder.CountGround());
        var clock = game.Get<ObserverManager>().GetObserver<float>("WorldTime");
        var end = clock.Value + 3 * game.Get<WorldTime>().SecondsInDay;
        pupil.Then("living three days on the net and the catcher", () =>
        {
            while (clock.Value < end)
            {
                castaway.LiveAMoment();
                // Checked after each moment, so a vital that touches zero fails the test even if
                // it would recover.
                Assert.True(
                    Math.Min(game.Vital("Hunger"), game.Vital("Thirst")) > 0,
                    $"Starving with {game.Count("Thatch")} thatch and {end - clock.Value} s to go"
                );
            }
        });

        castaway.Dismiss();
        // The snapshot is taken before the restart closes this game, and Dismiss comes before
        // both, so the two are compared in like states.
        var before = SurvivalTests.Snapshot(game.Idle(5));
        Assert.Equal(before, SurvivalTests.Snapshot(game.Restart().Resume().Do(_ => castaway.Dismiss())));
    }
}
