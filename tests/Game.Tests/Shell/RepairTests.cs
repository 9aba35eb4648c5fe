using Driver;
using Driver.Items;
using Driver.Shell;

namespace Game.Tests.Shell;

public sealed class RepairTests
{
    [Theory]
    [InlineData(0.1f, "ForIngredients")]
    [InlineData(0.95f, "ForIngredients")]
    [InlineData(0.5f, "Video")]
    public void A_repair_costs_the_worn_share_and_at_least_one_or_else_a_video(float left, string button)
    {
        using var game = Play.OnRaft();
        var price = game.Get<Driftwake.Items.Things.Items>().Get("Axe").IngredientsForRepair;
        var axe = game.WithBackpack([("Axe", 1), .. price.Select(each => (each.Thing.Uid, 10))]).Backpack.Cells[0];
        axe.SetDurability((int)(axe.Thing!.Durability * left));
        var worn = 1 - axe.DurabilityPercent;

        game.OpenBackpack().OpenCard("Axe").Click("Repair").Click($"RepairPanelView/{button}").Step();

        Assert.Equal(1, axe.DurabilityPercent);
        Assert.False(game.Shows("RepairPanelView"));
        Assert.NotEmpty(price);
        Assert.All(price, each =>
            Assert.Equal(
                button == "Video" ? 0 : Math.Max((int)(each.Amount * worn), 1),
                10 - game.Count(each.Thing.Uid)
            )
        );
    }
}
