using Driver;
using Driver.Items;
using Driver.Shell;

namespace Driftwake.Tests.Items;

public sealed class IntakeTests
{
    [Fact]
    public void Found_items_top_up_their_stacks_first()
    {
        using var game = Play.OnRaft().WithBackpack(("", 0), ("Plank", 18)).Give("Plank", 5);

        Assert.Equal([3, 20], game.Backpack.Quantities[..2]);
    }
}
