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
        MapEventsManager Load() => new(store, settings, game.Get<PlayerManager>());

        var drawn = Load().GetEvent("Temple")!;
        Load().StartEvent("Temple");

        Assert.Equal(["Nail", "Plank", "Rope"], drawn.Rewards.Order());
        Assert.Equal(drawn.Rewards, Load().GetEvent("Temple")!.Rewards);
        Assert.True(Load().IsEventStarted());
        Load().Clear();
        Assert.Equal((false, 3), (Load().IsEventStarted(), store.GetInt("Map.Events.Seed")));
    }
}
