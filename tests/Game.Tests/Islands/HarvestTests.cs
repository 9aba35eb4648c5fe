/*
 * Checks one harvest point from first blow to regrowth, with a manager built over a small table of
 * its own and yields counted in the game's backpack. Time passes through the game, but the manager
 * notices it only when stepped by hand.
 */
using Driftwake.Islands.Harvest;
using Driftwake.Items.Containers;
using Driftwake.Items.Things;
using Driver;
using Driver.Items;
using Driver.Shell;

namespace Game.Tests.Islands;

public sealed class HarvestTests
{
    [Fact]
    public void A_harvest_point_yields_on_its_last_blow_of_the_right_tool_and_grows_back()
    {
        using var game = Play.OnRaft().WithBackpack();
        var table = new ResourcesDataBase(
            new Resource("Palm", "Plank", ThingUse.Axe, Min: 2, Max: 2, Refresh: 30, Health: 3)
        );
        var harvest = new ResourcesManager(table, game.Get<StackContainer>());
        var (full, empty) = (new SceneObject("Full"), new SceneObject("Empty"));
        var point = new ResourcesId("Palm", full, empty);
        point.Register(harvest);
        // Registering twice must not double the yield counted below.
        point.Register(harvest);
        Assert.Matches(@"^\d+acxz-?\d+$", point.Uid);

        void Blows(ThingUse tool, int count)
        {
            for (var i = 0; i < count; i++)
                harvest.Take(point, tool);
        }
        void Steps()
        {
            for (var i = 0; i < 10; i++)
                harvest.Step();
        }

        Blows(ThingUse.PickAxe, 5);
        Blows(ThingUse.Axe, 2);
        Assert.Equal(0, game.Count("Plank"));
        // The first of these is the third axe blow and yields 2; the other three hit an emptied
        // point and add nothing.
        Blows(ThingUse.Axe, 4);
        Assert.Equal((2, false, true), (game.Count("Plank"), full.IsActive, empty.IsActive));

        // Stepping alone, before the 30 of Refresh have passed, must not restore it.
        Steps();
        Assert.False(full.IsActive);
        game.Wait(31);
        Steps();
        Assert.True(full.IsActive && !empty.IsActive);
        Blows(ThingUse.Axe, 3);
        Assert.Equal(4, game.Count("Plank"));
    }
}
