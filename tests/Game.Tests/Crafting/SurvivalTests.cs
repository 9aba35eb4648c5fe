/*
 * Plays long stretches of the game through the Play driver, with a Castaway acting for the player,
 * and checks the state left behind. One test survives three days and restarts the game, comparing
 * a Snapshot from before with one from after. The other dies and follows the player through to
 * renewed play.
 */
using Brimora.Levels;
using Brimora.Observables;
using Driftwake.Crafting.Placed;
using Driftwake.Raft.Daylight;
using Driver;
using Driver.Crafting;
using Driver.Enemies;
using Driver.Items;
using Driver.Player;
using Driver.Raft;
using Driver.Shell;

namespace Game.Tests.Crafting;

public sealed class SurvivalTests
{
    [Fact]
    public void A_new_player_lives_three_days_on_what_drifts_by_and_finds_it_all_again()
    {
        using var game = Play.OnRaft().SetSharkAside();
        var castaway = new Castaway(game);

        castaway.Build("RainCatcher", 2, 0).Gather("Thatch", 6).Make("Rope").Make("Rope");
        castaway.Build("FishNet", 2, 2).Build("ThatchFoundation", -1, 0);
        var clock = game.Get<ObserverManager>().GetObserver<float>("WorldTime");
        // The lowest reading starts at int.MaxValue so that the first pass of the loop replaces it
        // with a real vital.
        var (end, lowest) = (clock.Value + 3 * game.Get<WorldTime>().SecondsInDay, int.MaxValue);
        while (clock.Value < end)
        {
            castaway.LiveAMoment();
            lowest = Math.Min(lowest, Math.Min(game.Vital("Hunger"), game.Vital("Thirst")));
            Assert.True(lowest > 0, $"Starving with {game.Count("Thatch")} thatch and {end - clock.Value} s to go");
        }

        castaway.Dismiss();
        var before = Snapshot(game.Idle(5));
        Assert.Equal(before, Snapshot(game.RestartAndResume()));
    }

    [Theory]
    [InlineData(1000, 3)]
    [InlineData(1, 0)]
    public void A_castaway_who_dies_goes_through_the_game_over_screens_and_plays_on(int dublons, int kept)
    {
        using var game = Play.OnRaft().SetSharkAside().Give("Scrap", 3);
        var castaway = new Castaway(game);
        game.Record.Dublon = dublons;

        game.DieOf("Shark");
        castaway.LiveAMoment();

        // With 1000 doubloons the three Scrap outlast the death; with 1 they are gone.
        Assert.Equal((SceneNames.Game, false, kept), (Scene.Active.Name, game.Record.IsDie, game.Count("Scrap")));
        castaway.LiveAMoment();
    }

    /// <summary>
    /// Constructions are sorted, so a different order after loading makes no difference. Backpack
    /// slots keep their order, so a stack that has moved shows up as a change.
    /// </summary>
    internal static List<string> Snapshot(Play game) =>
        [
            .. game.Builder.GetConstructions().Select(piece => $"{piece.Element} {piece.Section.Position}").Order(),
            .. game.Backpack.Uids.Zip(game.Backpack.Quantities, (uid, count) => $"{count} {uid}"),
            .. from uid in (string[])["FishNet", "RainCatcher"]
            from station in game.Get<StationManager>().FindStations(uid)
            select $"{uid} {station.StorageOutput.Uids[0]} {string.Join(' ', station.Data.Select(entry => entry.Value))}",
            $"Level {game.Record.Level}, {game.Record.CurrentExpirience} experience, {game.Record.Dublon} doubloons",
        ];
}
