/*
 * Checks that a drawn expedition is kept in the store until it is cleared, and that the menu gives
 * each location a position of its own on the sea. The first test builds its managers by hand over
 * the game's data service, and the second reads the views of the running menu.
 */
using Brimora.Persistence;
using Driftwake.Islands.Launcher;
using Driftwake.Player;
using Driver;
using Driver.Shell;

namespace Game.Tests.Islands;

public sealed class ExpeditionTests
{
    [Fact]
    public void An_expedition_is_drawn_once_kept_and_cleared()
    {
        using var game = Play.OnRaft();
        var (store, settings) = (
            game.Get<IDataService>(),
            new LocationEventsSetting { Events = [new("Temple", ["Plank", "Rope", "Nail"], 5, 10, 3, 4)] }
        );
        // Each call builds a new manager, so whatever it knows of earlier calls must have come
        // through the store.
        MapEventsManager Load() => new(store, settings, game.Get<PlayerManager>());

        var drawn = Load().GetEvent("Temple")!;
        Load().StartEvent("Temple");

        Assert.Equal(["Nail", "Plank", "Rope"], drawn.Rewards.Order());
        Assert.Equal(drawn.Rewards, Load().GetEvent("Temple")!.Rewards);
        Assert.True(Load().IsEventStarted());
        Load().Clear();
        Assert.Equal((false, 3), (Load().IsEventStarted(), store.GetInt("Map.Events.Seed")));
    }

    [Fact]
    public void The_menu_shows_every_place_apart_on_the_sea_and_its_raft_rides_the_swell()
    {
        using var game = Play.OnMenu();
        var places = LocationsDb.Locations.Select(location => game.Get<LocationView>(location.Sample.Uid)).ToList();
        var raft = Scene.FindByName("Raft")!;

        // Only the raft may stand at the origin; elsewhere zero would mean an unplaced view.
        Assert.All(places, place => Assert.True(place.GetPosition() != Vector3.Zero || place is RaftLocationView));
        Assert.Equal(places.Count, places.Select(place => place.GetPosition()).Distinct().Count());
        Assert.Equal(raft.Position, places.OfType<RaftLocationView>().Single().GetPosition());
        List<float> rises = [];
        for (var i = 0; i < 30; i++)
            rises.Add(game.Wait(0.2f).Get<LocationView>("Raft").GetPosition().Y);
        Assert.True(rises.Max() - rises.Min() > 0.1f);
    }
}
